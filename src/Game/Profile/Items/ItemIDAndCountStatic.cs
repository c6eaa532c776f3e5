/*
 * Merges in place: an index already listed has its first entry raised, and a new one goes to the
 * end.
 */
namespace Vexlane.Game.Profile;

/// <summary>Sums and merges lists of item counts.</summary>
public static class ItemIDAndCountStatic
{
    public static int GetTotalCount(this List<ItemIDAndCount> list) => list.Sum(pair => pair.count);

    public static void MergeItemData(this List<ItemIDAndCount> list, ItemIDAndCount toAdd)
    {
        // Index 0 stands for an empty slot and is skipped. Otherwise, merging 3 of an item into 2
        // leaves one entry of 5.
        if (toAdd.itemIndex == 0)
            return;

        int at = list.FindIndex(pair => pair.itemIndex == toAdd.itemIndex);
        if (at < 0)
            list.Add(toAdd);
        else
            list[at] = toAdd with { count = list[at].count + toAdd.count };
    }

    public static void MergeItemData(this List<ItemIDAndCount> list, List<ItemIDAndCount> toAdd)
    {
        foreach (var pair in toAdd)
            list.MergeItemData(pair);
    }
}
