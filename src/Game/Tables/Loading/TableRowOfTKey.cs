namespace Vexlane.Game.Tables;

/// <summary>A row whose public fields are its table's columns, in the order of their declaration.</summary>
public abstract class TableRow<TKey> : BaseTableRow, ICloneable
    where TKey : notnull
{
    public TKey m_UniqueIndex = default!;

    public override void DoField(string line)
    {
        var columns = TableColumn.Of(GetType());
        var cells = line.Split(',');
        if (cells.Length < columns.Count)
            throw new FormatException($"The line has {cells.Length} cells for {columns.Count} columns.");

        for (var i = 0; i < columns.Count; i++)
            columns[i].Fill(this, cells[i]);
    }

    public object Clone() => MemberwiseClone();
}
