namespace Vexlane.Game.Tables;

/// <summary>Copies a table as its own list class.</summary>
public static class TableCopying
{
    public static T CopyTable<T>(this T table)
        where T : BaseTableList, new()
    {
        var copy = new T();
        table.CopyRowsTo(copy);
        return copy;
    }
}
