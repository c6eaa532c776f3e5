namespace Vexlane.Game.Tables;

/// <summary>A row whose public fields are its table's columns, in the order of their declaration.</summary>
public abstract class TableRow<TKey> : BaseTableRow, ICloneable
    where TKey : notnull
{
    public TKey m_UniqueIndex = default!;

    public override void DoField(ReadOnlySpan<char> line)
    {
        var columns = TableColumn.Of(GetType());
        var cells = line.Count(',') + 1;
        if (cells < columns.Count)
            throw new FormatException($"The line has {cells} cells for {columns.Count} columns.");

        // The cells are read where they stand in the line: a table's many small numbers would each make a string.
        var i = 0;
        foreach (var cell in line.Split(','))
        {
            if (i == columns.Count)
                break;
            columns[i++].Fill(this, line[cell]);
        }
    }

    public object Clone() => MemberwiseClone();
}
