namespace Vexlane.Game.Tables;

/// <summary>A row with an integer key.</summary>
public abstract class TableRow : TableRow<int>;
