namespace Vexlane.Game.Tables;

/// <summary>A design table, filled a line at a time.</summary>
public abstract class BaseTableList
{
    public abstract Type RowType { get; }

    /// <exception cref="FormatException">The line makes no row, or repeats a key.</exception>
    public abstract void SetRow(ReadOnlySpan<char> line);

    internal abstract void CopyRowsTo(BaseTableList copy);
}
