namespace Vexlane.Game.DevTools;

/// <summary>
/// Mirrors one tile grid of the room model: one pickable tile object per cell, laid out cell by cell under this
/// object, each observing the palette entry of its cell.
/// </summary>
public abstract class PaletteAndGridTileDataObserver<TPaletteData, TPaletteObject, TTileMB>
    : Behaviour,
        IObserver,
        IRuntimeEditorWindowOpenable
    where TPaletteData : class, ObservableList<TPaletteData>.IContainerItem, new()
    where TPaletteObject : class, IObserver, ListObserver<TPaletteData, TPaletteObject>.IMadeByThis
    where TTileMB : PaletteAndIDObserverTile<TPaletteData, TPaletteObject, TTileMB>
{
    /// <summary>The grid it mirrors.</summary>
    public ObservablePaletteAndGridTileData<TPaletteData>? observablePaletteAndGridTileData;

    public PaletteObserver<TPaletteData, TPaletteObject>? paletteObserver;

    /// <summary>One tile per cell, in cell order.</summary>
    public List<TTileMB> componentOfTileList = [];

    /// <summary>
    /// The object that each tile is made from, with the renderers and collider that it needs; set in the scene. Without
    /// one a tile starts on an empty object, and shows nothing.
    /// </summary>
    public SceneObject? tileTemplate;

    List<IContainer> _containerList = null!;

    /// <summary>A tile's side of its one view.</summary>
    public interface IContainerItem
        : IContainerItem<PaletteAndGridTileDataObserver<TPaletteData, TPaletteObject, TTileMB>>;

    public List<IContainer> containerList
    {
        get => _containerList;
        set => _containerList = value;
    }

    /// <summary>Where the grid lies on the ground: from the view's world x and z, as wide and deep as its cells.</summary>
    public Rect rect
    {
        get
        {
            var units = observablePaletteAndGridTileData?.GetUnitXY() ?? Vector2.Zero;
            return new Rect(
                Transform.Position.X,
                Transform.Position.Z,
                units.X * GetOneBlockWidth(),
                units.Y * GetOneBlockHeight()
            );
        }
    }

    public abstract float GetOneBlockWidth();

    public abstract float GetOneBlockHeight();

    public static Vector2 NumberToVector2(int number, int rowLength) => new(number % rowLength, number / rowLength);

    public bool CanContainAsContainerItem(IContainer container) => true;

    public bool CanTakeOutAsContainerItem(IContainer container) => true;

    public void OnItemAdded(IContainer container)
    {
        if (container is not ObservablePaletteAndGridTileData<TPaletteData> grid)
            return;

        observablePaletteAndGridTileData = grid;
        paletteObserver ??= new PaletteObserver<TPaletteData, TPaletteObject>();
        paletteObserver.Init(grid.GetPalette());
    }

    public void OnItemRemoved(IContainer container)
    {
        if (container == observablePaletteAndGridTileData)
            observablePaletteAndGridTileData = null;
    }

    public virtual void ApplyObservableChange(IObservable toApply)
    {
        if (toApply != observablePaletteAndGridTileData || observablePaletteAndGridTileData == null)
            return;

        var grid = observablePaletteAndGridTileData;
        var cells = grid.GetPaletteIDsOfTiles();
        while (componentOfTileList.Count < cells.Count)
            MakeTile();
        while (componentOfTileList.Count > cells.Count)
        {
            var last = componentOfTileList[^1];
            last.RemoveFrom();
            last.SceneObject.Destroy();
        }

        var palette = grid.GetPalette().GetList();
        var rowLength = Math.Max(1, grid.unitX);
        for (var i = 0; i < componentOfTileList.Count; i++)
        {
            var tile = componentOfTileList[i];
            var cell = NumberToVector2(i, rowLength);
            tile.Transform.LocalPosition = new Vector3(cell.X * GetOneBlockWidth(), 0, cell.Y * GetOneBlockHeight());

            var entry =
                cells[i] >= 0 && cells[i] < palette.Count ? palette[cells[i]] : paletteObserver!.emptyTPaletteData;
            if (tile.containerList == null || !tile.containerList.Contains(entry))
                tile.InitAsObserver(entry);
        }
    }

    void MakeTile()
    {
        TTileMB tile;
        if (tileTemplate == null)
            tile = (TTileMB)typeof(TTileMB).MakeAndAttachToSceneObject()!;
        else
        {
            var carrier = tileTemplate.Clone();
            tile = carrier.GetComponent<TTileMB>() ?? carrier.AddComponent<TTileMB>();
            tile.InitAsObserver();
        }
        tile.Transform.SetParent(Transform, keepWorldPose: false);
        tile.AddTo(this);
    }

    /// <summary>A plain object's side of a view; nothing makes one.</summary>
    public sealed class ContainerItem : IContainerItem
    {
        PaletteAndGridTileDataObserver<TPaletteData, TPaletteObject, TTileMB>? _parentContainer;

        public PaletteAndGridTileDataObserver<TPaletteData, TPaletteObject, TTileMB>? parentContainer
        {
            get => _parentContainer;
            set => _parentContainer = value;
        }

        public bool ReadyToBeContained(
            PaletteAndGridTileDataObserver<TPaletteData, TPaletteObject, TTileMB> container
        ) => true;

        // A view's list holds only tiles, so a plain item has no place in it to take or leave.
        public void AddToListAndAfter() { }

        public bool ReadyToBeTakenOut() => true;

        public void RemoveFromListAndAfter() { }
    }
}
