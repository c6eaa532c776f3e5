namespace Vexlane.Game.UI.Framework;

/// <summary>Shows one at a time of the data grids below it, as tabs numbered from 1 in the order of their names.</summary>
public class MultiScrollableGridListByOneData<T> : ObjectForUI
{
    public Func<List<T>> GetTotalListFunc = null!;
    public List<ScrollableGridListByOneData<T>> sglList = [];

    int listIDFromOneCache = 1;

    public int selectedID => listIDFromOneCache;

    public bool isNoScrollGridActive => listIDFromOneCache < 1;

    public void Init(Func<List<T>> getTotalList, int minSlotCount)
    {
        GetTotalListFunc = getTotalList;
        if (sglList.Count == 0)
        {
            SceneObject.GetComponentsInChildren(sglList, includeInactive: true);
            sglList.Sort(DataAssist.SortByName);
        }

        foreach (var tab in sglList)
            tab.Init(getTotalList, null, minSlotCount);
        ShowOne(listIDFromOneCache, null, null);
    }

    /// <summary>An id below 1 hides every tab.</summary>
    public void ShowOne(int idFromOne, Predicate<T>? filter, Comparison<T>? comparison)
    {
        foreach (var tab in sglList)
            tab.SetActiveWithScrollBar(false);
        if (idFromOne < 1)
            return;

        listIDFromOneCache = idFromOne;
        sglList[idFromOne - 1].SetActiveWithScrollBar(true);
        sglList[idFromOne - 1].SetFilterSortAndApply(filter, comparison);
    }
}
