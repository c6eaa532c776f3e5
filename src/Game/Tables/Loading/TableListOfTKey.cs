namespace Vexlane.Game.Tables;

/// <summary>The rows of a table by key.</summary>
public abstract class TableList<TKey, TRow> : BaseTableList
    where TKey : notnull
    where TRow : TableRow<TKey>, new()
{
    /// <summary>Enumerates in file order, which readers rely on; removing a row would break that.</summary>
    public readonly Dictionary<TKey, TRow> m_Data = [];

    public override Type RowType => typeof(TRow);

    public TRow? GetRow(TKey key) => m_Data.GetValueOrDefault(key);

    public override void SetRow(ReadOnlySpan<char> line)
    {
        var row = new TRow();
        row.DoField(line);
        if (!m_Data.TryAdd(row.m_UniqueIndex, row))
            throw new FormatException($"The key {row.m_UniqueIndex} is repeated.");
    }

    internal override void CopyRowsTo(BaseTableList copy)
    {
        foreach (var (key, row) in m_Data)
            ((TableList<TKey, TRow>)copy).m_Data.Add(key, (TRow)row.Clone());
    }
}
