namespace Vexlane.Game.Profile;

/// <summary>
/// Finds a part's upgrade row by its group and grade without a walk of the whole table, since a page of parts looks
/// up the next grade of every part in the store when it opens.
/// </summary>
static class UpgradeSteps
{
    static Dictionary<int, Data_Item_Part_UpgradeRow> rows = [];
    static Dictionary<(int Group, int Grade), Data_Item_Part_UpgradeRow> byStep = [];
    static int indexedCount;

    /// <summary>The first row of the table, in file order, with this group and grade; null when there is none.</summary>
    public static Data_Item_Part_UpgradeRow? Find(int group, int grade)
    {
        var table = TableManager._DATA_ITEM_PART_UPGRADE.m_Data;
        if (table != rows || table.Count != indexedCount)
            Index(table);

        // A row that was edited since it was indexed is found by a walk, which then indexes the table anew.
        if (byStep.TryGetValue((group, grade), out var row) && row.m_GroupIndex == group && row.m_SetGrade == grade)
            return row;

        foreach (var candidate in table.Values)
        {
            if (candidate.m_GroupIndex == group && candidate.m_SetGrade == grade)
            {
                Index(table);
                return candidate;
            }
        }
        return null;
    }

    static void Index(Dictionary<int, Data_Item_Part_UpgradeRow> table)
    {
        (rows, indexedCount) = (table, table.Count);
        byStep = new(table.Count);
        foreach (var row in table.Values)
            byStep.TryAdd((row.m_GroupIndex, row.m_SetGrade), row);
    }
}
