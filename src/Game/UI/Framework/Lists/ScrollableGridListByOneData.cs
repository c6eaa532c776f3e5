namespace Vexlane.Game.UI.Framework;

/// <summary>A scrolling grid with one block for each datum of a list, which it can filter and sort.</summary>
public class ScrollableGridListByOneData<T> : ScrollableGridListForUI
{
    /// <summary>Must hand out a list that the grid may change.</summary>
    public Func<List<T>> GetTotalListFunc = null!;

    /// <summary>Gets the default value for the slots beyond the list.</summary>
    public Action<SceneObject, T?>? ApplyToOneBlockAction;
    public Predicate<T>? FilterFunc;
    public Comparison<T>? comparison;
    public int minSlotCount;

    /// <summary>What the last apply showed, by block index.</summary>
    public List<T> filteredAndSortedListCache { get; private set; } = [];

    public override void Init() { }

    /// <summary>An Extend component on this object fills the blocks in place of the action.</summary>
    public void Init(Func<List<T>> getTotalList, Action<SceneObject, T?>? applyToOneBlock, int minSlotCount = 0)
    {
        GetTotalListFunc = getTotalList;
        ApplyToOneBlockAction = GetComponent<ScrollableGridListByOneData_Extend<T>>() is { } extend
            ? extend.ApplyToOneBlock
            : applyToOneBlock;
        this.minSlotCount = minSlotCount;
        SetFilterSortAndApply(null, null);
    }

    public void SetFilterSortAndApply(Predicate<T>? filter, Comparison<T>? comparison)
    {
        (FilterFunc, this.comparison) = (filter, comparison);
        Apply();
    }

    /// <summary>Reads the data anew and shows it.</summary>
    public virtual void Apply()
    {
        filteredAndSortedListCache = GetFilteredAndSortedList();
        SetBlockCountAndFill(Math.Max(minSlotCount, filteredAndSortedListCache.Count));
    }

    public override void FillBlock(int id) => FillBlockOn(blockList[id], id);

    // By index: the look-up's generic code over a list of numbers is not precompiled, and compiling it would fall to
    // the frame that first opens the item page.
    public override void FillBlockOn(SceneObject block, int id) =>
        ApplyToOneBlockAction?.Invoke(
            block,
            (uint)id < (uint)filteredAndSortedListCache.Count ? filteredAndSortedListCache[id] : default
        );

    public List<T> GetFilteredAndSortedList()
    {
        var list = GetTotalListFunc();
        if (FilterFunc != null)
            list.RemoveAll(datum => !FilterFunc(datum));
        if (comparison != null)
            list.Sort(comparison);
        return list;
    }
}
