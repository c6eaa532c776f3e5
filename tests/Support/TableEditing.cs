namespace Vexlane.Tests;

/// <summary>
/// Changes the tables of a test's own world: <c>TableManager._DATA_ITEM.Put(new Data_ItemRow { m_UniqueIndex = 9 })</c>.
/// Do it before the first use of anything that caches the table.
/// </summary>
public static class TableEditing
{
    /// <summary>Replaces the rows that have these keys, in place, and appends the others.</summary>
    public static void Put<TRow>(this TableList<TRow> table, params TRow[] rows)
        where TRow : TableRow, new()
    {
        foreach (var row in rows)
            table.m_Data[row.m_UniqueIndex] = row;
    }

    /// <summary>Leaves the table with these rows and no others.</summary>
    public static void Only<TRow>(this TableList<TRow> table, params TRow[] rows)
        where TRow : TableRow, new()
    {
        table.m_Data.Clear();
        table.Put(rows);
    }
}
