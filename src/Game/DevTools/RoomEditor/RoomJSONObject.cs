namespace Vexlane.Game.DevTools;

/// <summary>
/// The root of the room editor: it observes one room model and binds a view to each of its parts, and lays the grid
/// views out around the room's centre whenever the room's size changes. It works only in a developer scene, where the
/// model's containers tell their observers.
/// </summary>
public sealed class RoomJSONObject : Behaviour, IRuntimeEditorWindowOpenable, IObserver
{
    static readonly Color ChestAreaColor = new(0, 0.38039216f, 1, 0.5f);

    /// <summary>Whether the two wall views trade places; only a scene sets it.</summary>
    public bool wallPositionSwap;

    /// <summary>The model it observes; replaced when the root is given another.</summary>
    public RoomJSONData? roomJSONData;

    /// <summary>Set in the scene, as are the two wall views.</summary>
    public SpritePackAndNameFloorGridTile? floorTileGridObject;
    public SpritePackAndNameWallGridTile? wallTileGridObject;
    public SpritePackAndNameGridWithDoorTile? wallTileGridWidthDoorObject;

    /// <summary>Made at the first binding when the scene gives none.</summary>
    public EtcObjectPaletteAndGridTileObserver? etcObjectTileGridObject;

    public ArrayObserver<ObservableSpritePackAndNameData, object>? roomSpritesObject;
    public ObserverbleWaveDataListObserver? waveSetDataArrayObject;
    public ObserverbleAreaDataObserver? chestAreaSetDataArrayObject;
    public ObserverbleEtcObjectDataListObserver? etcObjectDataArrayObject;
    public NpcPosArrayObserver? npcPosArrayObserver;
    public OverlayTileListObserver? overlayTileDataArrayObserver;

    List<IContainer> _containerList = null!;

    public List<IContainer> containerList
    {
        get => _containerList;
        set => _containerList = value;
    }

    /// <summary>
    /// Whether the root can work here: in a scene with the game's flow the model tells no observer, so an editor there
    /// would show nothing and stay unbound.
    /// </summary>
    public bool CanEdit()
    {
        if (!GameSceneManager.isDeveloperEditorMode)
        {
            Log.Error("The room editor works only in a developer scene, without the game's flow; it stays empty here.");
            return false;
        }

        if (floorTileGridObject != null && wallTileGridObject != null && wallTileGridWidthDoorObject != null)
            return true;

        Log.Error("The room editor needs its floor, wall and door wall views in the scene; it stays empty.");
        return false;
    }

    /// <summary>Makes the root show another model; false, with an error, where it cannot work.</summary>
    public bool Edit(RoomJSONData model)
    {
        if (!CanEdit())
            return false;

        this.InitAsObserver(model);
        return true;
    }

    public bool CanContainAsContainerItem(IContainer container) => true;

    public bool CanTakeOutAsContainerItem(IContainer container) => true;

    public void OnItemAdded(IContainer container)
    {
        if (container is not RoomJSONData model)
            return;

        roomJSONData = model;
        floorTileGridObject!.InitAsObserver(model.floorTileGrid);
        wallTileGridObject!.InitAsObserver(model.wallTileGrid);
        if (etcObjectTileGridObject == null)
        {
            var holder = new SceneObject();
            etcObjectTileGridObject = holder.AddComponent<EtcObjectPaletteAndGridTileObserver>();
            holder.Name = "EtcObjectTileGridObject";
        }
        etcObjectTileGridObject.InitAsObserver(model.etcObjectDataGrid);
        wallTileGridWidthDoorObject!.InitAsObserver(model.wallTileDoorGrid);

        if (roomSpritesObject != null)
            roomSpritesObject.InitAsObserver(model.roomSprites);
        else
            roomSpritesObject = new(
                model.roomSprites,
                static () => null,
                null,
                null,
                OnEditorWindowGUIEvent_RoomSpriteObject
            );

        waveSetDataArrayObject ??= new();
        waveSetDataArrayObject.Init(model.waveSetDataArray);

        chestAreaSetDataArrayObject ??= new() { areaColor = ChestAreaColor };
        chestAreaSetDataArrayObject.Init(model.chestAreaSetDataArray);

        if (npcPosArrayObserver != null)
            npcPosArrayObserver.InitAsObserver(model.npcPosArray);
        else
            npcPosArrayObserver = new(model.npcPosArray);

        etcObjectDataArrayObject ??= new();
        etcObjectDataArrayObject.Init(model.etcObjectDataArray);

        overlayTileDataArrayObserver ??= new();
        overlayTileDataArrayObserver.Init(model.overlayTileDataArray);
    }

    public void OnItemRemoved(IContainer container)
    {
        if (container == roomJSONData)
            roomJSONData = null;
    }

    public void ApplyObservableChange(IObservable toApply)
    {
        if (toApply != roomJSONData || roomJSONData == null)
            return;

        var r = floorTileGridObject!.rect;
        var corner = new Vector3(-r.Width / 2, 0, -r.Height / 2);
        etcObjectTileGridObject!.Transform.Position = corner;
        floorTileGridObject.Transform.Position = corner;
        etcObjectTileGridObject.Transform.Position += new Vector3(RoomJSONData.uWidth / 2, 0, RoomJSONData.uHeight / 2);
        UpdateTwoWallPosition();
    }

    public void UpdateTwoWallPosition()
    {
        var r = floorTileGridObject!.rect;
        Transform first = wallTileGridObject!.Transform;
        Transform second = wallTileGridWidthDoorObject!.Transform;
        if (wallPositionSwap)
            (first, second) = (second, first);
        first.Position = new Vector3(-r.Width / 2, 0, r.Height / 2);
        second.Position = first.Position + new Vector3(r.Width + floorTileGridObject.GetOneBlockWidth(), 0, 0);
    }

    /// <summary>The room sprites' drawing hook for an inspecting window, which does not exist.</summary>
    public void OnEditorWindowGUIEvent_RoomSpriteObject() { }

    protected override void OnStart()
    {
        if (!CanEdit())
            return;

        this.InitAsObserver(new RoomJSONData());
        this.OpenRuntimeEditorWindow();
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Space))
            this.OpenRuntimeEditorWindow();
    }
}
