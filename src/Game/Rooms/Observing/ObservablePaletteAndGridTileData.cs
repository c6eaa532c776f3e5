namespace Vexlane.Game.Rooms;

/// <summary>A grid whose cells, row by row, each hold an index into a palette.</summary>
public class ObservablePaletteAndGridTileData<TData> : Observable, ISerializationCallbacks
    where TData : class, ObservableList<TData>.IContainerItem, new()
{
    public const int EmptyCell = -1;

    public int unitX = 8;
    public int unitY = 8;

    readonly CustomObservableList<TData> palette;

    // The palette's written form, which is only current around reading and writing.
    [Authored]
    List<TData> palet = [];

    // Empty until the first SetUnitXY.
    [Authored]
    List<int> paletteIDs = [];

    public ObservablePaletteAndGridTileData() =>
        palette = new() { OnAddEnd = OnAddPaletteItemEnd, OnRemoveEnd = OnRemovePaletteItemAtEnd };

    public enum ChangeType
    {
        UnitXY,
        AddPaletteItemEnd,
        RemovePaletteItemAtEnd,
        TileItemID,
    }

    public Vector2 GetUnitXY() => new(unitX, unitY);

    public CustomObservableList<TData> GetPalette() => palette;

    public List<int> GetPaletteIDsOfTiles() => paletteIDs;

    public TData GetPaletteItemOfTile(int tileID) =>
        paletteIDs[tileID] < 0 ? new TData() : palette.GetList()[paletteIDs[tileID]];

    /// <summary>Cells keep their column and row, and new ones are empty.</summary>
    public void SetUnitXY(int x, int y)
    {
        paletteIDs = Grid2DList<int>.ChangeListBySetXY(paletteIDs, unitX, x, y, EmptyCell);
        (unitX, unitY) = (x, y);
        Report((int)ChangeType.UnitXY);
    }

    public void SetTileItemID(int tileID, int tileValue)
    {
        paletteIDs[tileID] = tileValue;
        Report((int)ChangeType.TileItemID, tileValue);
    }

    /// <summary>Every cell keeps its index, which then points into the new palette.</summary>
    public void ReplaceAllPaletteItem(IEnumerable<TData> newPalet)
    {
        int[] ids = [.. paletteIDs];
        TData[] items = [.. newPalet];
        palette.RemoveAll();
        palette.AddRange(items);
        for (var i = 0; i < ids.Length; i++)
            SetTileItemID(i, ids[i]);
    }

    public void OnBeforeSerialize() => palet = [.. palette.GetList()];

    public void OnAfterDeserialize()
    {
        if (!MainThreadChecker.IsMainThread())
            return;

        this.InitAsObserverable();
        ReplaceAllPaletteItem(palet);
    }

    void OnAddPaletteItemEnd(TData item) => Report((int)ChangeType.AddPaletteItemEnd);

    void OnRemovePaletteItemAtEnd(int index)
    {
        for (var i = 0; i < paletteIDs.Count; i++)
        {
            if (paletteIDs[i] == index)
                paletteIDs[i] = EmptyCell;
            else if (paletteIDs[i] > index)
                paletteIDs[i]--;
        }
        Report((int)ChangeType.RemovePaletteItemAtEnd, index);
    }

    /// <summary>Names a removed palette entry.</summary>
    public sealed record RemoveTileItemAtChangeInfo(int removeIndex);
}
