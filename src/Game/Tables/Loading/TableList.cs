namespace Vexlane.Game.Tables;

/// <summary>The rows of a table by integer key.</summary>
public abstract class TableList<TRow> : TableList<int, TRow>
    where TRow : TableRow, new();
