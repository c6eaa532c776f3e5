namespace Vexlane.Game.UI.Items;

/// <summary>One way of ordering stored parts, by its key.</summary>
public sealed class EquipInventorySortInfo(string strTag, Comparison<EquipItemData>? SortComparison)
{
    public readonly string strTag = strTag;

    /// <summary>Null keeps the store's order.</summary>
    public readonly Comparison<EquipItemData>? SortComparison = SortComparison;

    /// <summary>A sorted copy: the given list stays as it is.</summary>
    public List<EquipItemData> GetSortedList(List<EquipItemData> list)
    {
        List<EquipItemData> sorted = [.. list];
        if (SortComparison != null)
            sorted.Sort(SortComparison);
        return sorted;
    }
}
