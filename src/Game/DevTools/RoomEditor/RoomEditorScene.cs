namespace Vexlane.Game.DevTools;

/// <summary>
/// Runs the developer scene of the room editor: it gives the root the room of a floor-room row, and lets a developer
/// either paint the cells of the floor and walls, with the palette entry that the digit keys choose, or select the
/// markers of areas and props, while the cells sleep.
/// </summary>
public sealed class RoomEditorScene : Behaviour
{
    /// <summary>The key that empties a cell; 1 to 9 choose the palette's entries.</summary>
    public const Key EraseKey = Key.Digit0;

    /// <summary>The key that switches between painting and selecting.</summary>
    public const Key ModeKey = Key.Tab;

    static readonly Color SelectedColor = new(1, 1, 1, 0.8f);

    int chosenEntry = ObservablePaletteAndGridTileData<ObservableSpritePackAndNameData>.EmptyCell;
    SelectableInRuntime? selected;
    Color selectedWasColor;

    /// <summary>What the left button does.</summary>
    public enum Mode
    {
        Paint,
        Select,
    }

    public Mode mode { get; private set; }

    /// <summary>The marker chosen in <see cref="Mode.Select"/>, or null.</summary>
    public SelectableInRuntime? selectedMarker => selected;

    /// <summary>The root it serves.</summary>
    public RoomJSONObject root = null!;

    /// <summary>Shows which palette entry paints.</summary>
    public PlainText? status;

    /// <summary>The floor-room row to show; 0 shows an empty room.</summary>
    public int floorRoomKey;

    protected override void OnStart() => StartRoutine(CoOpenRoom());

    protected override void OnFrame()
    {
        for (var key = EraseKey; key <= Key.Digit9; key++)
        {
            if (Keyboard.WentDown(key))
                Choose(key - EraseKey - 1);
        }
        if (Keyboard.WentDown(ModeKey))
            SwitchMode();
        if (mode == Mode.Select && Pointer.WentDown)
            Select(MarkerUnderPointer());

        var cells = mode == Mode.Paint ? SelectableState.Selectable : SelectableState.Sleep;
        SetCells(root.floorTileGridObject, cells);
        SetCells(root.wallTileGridObject, cells);
        SetCells(root.wallTileGridWidthDoorObject, cells);
    }

    void SwitchMode()
    {
        mode = mode == Mode.Paint ? Mode.Select : Mode.Paint;
        if (mode == Mode.Paint)
            Select(null);
        ShowStatus();
    }

    static SelectableInRuntime? MarkerUnderPointer()
    {
        if (ObjectSizeFixCamera.active is not { } picker)
            return null;

        SelectableInRuntime? nearest = null;
        var distance = float.PositiveInfinity;
        foreach (var hit in picker.raycastHitArray)
        {
            if (hit.Distance < distance && hit.Collider.GetComponentInParent<SelectableInRuntime>() is { } marker)
                (nearest, distance) = (marker, hit.Distance);
        }
        return nearest;
    }

    void Select(SelectableInRuntime? marker)
    {
        if (selected is SelectableInRuntime_Area { } before && before != null)
            before.color = selectedWasColor;
        selected = marker;
        if (marker is SelectableInRuntime_Area area)
            (selectedWasColor, area.color) = (area.color, SelectedColor);
        marker?.OnSelected();
        ShowStatus();
    }

    /// <summary>The layout of the row, or null with an error that says why none is shown.</summary>
    public static RoomJSONData? LoadRoom(int floorRoomKey)
    {
        if (TableManager._DATA_FLOOR_ROOM.GetRow(floorRoomKey) is not { } floorRoom)
        {
            Log.Error($"There is no floor-room row {floorRoomKey}; the editor shows an empty room.");
            return null;
        }
        if (TableManager._DATA_ROOM.GetRow(floorRoom.m_RoomValue) is not { } layout)
        {
            Log.Error(
                $"Floor-room row {floorRoomKey} names the missing room {floorRoom.m_RoomValue}; the editor shows an empty room."
            );
            return null;
        }

        try
        {
            return RoomJSONData.FromRow(layout);
        }
        catch (ContentException fault)
        {
            Log.Error($"{fault.Message}; the editor shows an empty room.");
            return null;
        }
    }

    // The root makes its empty room when it starts, so the chosen one comes a frame later.
    IEnumerator CoOpenRoom()
    {
        yield return Wait.Frame;
        if (floorRoomKey != 0 && LoadRoom(floorRoomKey) is { } model)
            root.Edit(model);
        Choose(ObservablePaletteAndGridTileData<ObservableSpritePackAndNameData>.EmptyCell);
    }

    void Choose(int entry)
    {
        chosenEntry = entry;
        missing =
            ChooseIn(root.floorTileGridObject?.paletteObserver, entry, "floor")
            + ChooseIn(root.wallTileGridObject?.paletteObserver, entry, "wall")
            + ChooseIn(root.wallTileGridWidthDoorObject?.paletteObserver, entry, "door wall");
        ShowStatus();
    }

    string missing = "";

    void ShowStatus()
    {
        if (status == null)
            return;

        status.text =
            mode == Mode.Paint
                ? $"Paint {(chosenEntry < 0 ? "erase" : $"entry {chosenEntry + 1}")}{missing}  ·  0-9 entry · left paints · right pans · wheel zooms · Tab selects"
                : $"Select: {Describe(selected)}  ·  left picks an area or prop · Tab paints";
    }

    static string Describe(SelectableInRuntime? marker) =>
        marker switch
        {
            SelectableInRuntime_Area { areaData: { } area } =>
                $"area at ({area.GetPos().X:0}, {area.GetPos().Y:0}), {area.GetSize().X:0} x {area.GetSize().Y:0}",
            SelectableInRuntime_EtcObject { etcObjectData: { } prop } =>
                $"prop {prop.GetName()} at ({prop.GetPos().X:0}, {prop.GetPos().Z:0})",
            null => "nothing",
            _ => marker.GetType().Name,
        };

    static string ChooseIn(
        PaletteObserver<ObservableSpritePackAndNameData, SpritePackAndNameDataAsPaletteDataObserver>? palette,
        int entry,
        string name
    )
    {
        if (palette?.observerbleList == null)
            return "";
        var count = palette.observerbleList.GetList().Count;
        if (entry >= count)
            return $"  {name}: only {count}";
        palette.selectedPalettID = entry;
        return "";
    }

    static void SetCells<TTile>(
        PaletteAndGridTileDataObserver<
            ObservableSpritePackAndNameData,
            SpritePackAndNameDataAsPaletteDataObserver,
            TTile
        >? view,
        SelectableState state
    )
        where TTile : PaletteAndIDObserverTile<
                ObservableSpritePackAndNameData,
                SpritePackAndNameDataAsPaletteDataObserver,
                TTile
            >
    {
        if (view == null)
            return;
        foreach (var tile in view.componentOfTileList)
        {
            if (tile.selectableState != state)
                tile.selectableState = state;
        }
    }
}
