namespace Vexlane.Game.DevTools;

/// <summary>Mirrors a grid's palette with one plain observer per entry, and holds the entry chosen for painting.</summary>
public sealed class PaletteObserver<TPaletteData, TPaletteObject> : ListObserver<TPaletteData, TPaletteObject>
    where TPaletteData : class, ObservableList<TPaletteData>.IContainerItem, new()
    where TPaletteObject : class, IObserver, ListObserver<TPaletteData, TPaletteObject>.IMadeByThis
{
    TPaletteData? _emptyTPaletteData;

    /// <summary>The entry that painting writes into a cell; -1 empties it.</summary>
    public int selectedPalettID { get; set; }

    /// <summary>What a cell without an entry shows.</summary>
    public TPaletteData emptyTPaletteData => _emptyTPaletteData ??= new TPaletteData();

    public TPaletteData selectedObservablePaletteData =>
        observerbleList != null && selectedPalettID >= 0 && selectedPalettID < observerbleList.GetList().Count
            ? observerbleList.GetList()[selectedPalettID]
            : emptyTPaletteData;

    public override void OnItemAdded(IContainer container)
    {
        base.OnItemAdded(container);
        selectedPalettID = ObservablePaletteAndGridTileData<TPaletteData>.EmptyCell;
    }

    public override void AfterMakeNewObject(TPaletteObject obj) { }
}
