/*
 * Shows a list in a grid by renting one item per datum, and gives the items back when the list is
 * replaced or cleared. SetDataList fills dataList and itemObjects in step, so the item at an index
 * shows the datum at the same index.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>Fills a grid with one pooled item for each datum.</summary>
public sealed class DataListToGridLayoutGroupObjectConverter<TData, TItemObject>
    where TItemObject : Component, IPoolItem, IDataSetable<TData>
{
    readonly Grid gridLayoutGroup;
    readonly Func<TItemObject> RentFunc;

    public DataListToGridLayoutGroupObjectConverter(Grid gridLayoutGroup, Func<TItemObject> rentFunc)
    {
        (this.gridLayoutGroup, RentFunc) = (gridLayoutGroup, rentFunc);
        // Children already in the grid are only hidden, not removed, and Clear does not touch
        // them.
        foreach (var child in gridLayoutGroup.Transform.Children)
            child.SetActive(false);
    }

    public List<TData> dataList { get; } = [];

    public List<TItemObject> itemObjects { get; } = [];

    /// <summary>
    /// Only a label for callers to compare. Nothing here looks a position up by it.
    /// </summary>
    public string? normalizedScrollRectPositionID { get; private set; }

    public Grid GetGridLayoutGroup() => gridLayoutGroup;

    /// <summary>
    /// Null when the grid lies under no scroll view, in which case setting the ID scrolls nothing.
    /// </summary>
    public ScrollView? GetScrollrect() => gridLayoutGroup.GetComponentInParent<ScrollView>();

    public void SetDataList(List<TData> list)
    {
        // Clearing empties dataList before the argument is read, so the argument must be a
        // different list from dataList.
        Clear();
        foreach (var datum in list)
        {
            var item = RentFunc();
            dataList.Add(datum);
            itemObjects.Add(item);
            item.Transform.SetParent(gridLayoutGroup.Transform, keepWorldPose: false);
            item.Set(datum);
        }
        // Laid out once, after all the items have their parent, rather than once per item.
        gridLayoutGroup.Reposition();
    }

    public void Clear()
    {
        dataList.Clear();
        foreach (var item in itemObjects)
        {
            // Detached before it is given back, so that a returned item no longer takes up a cell
            // in the grid.
            item.Transform.SetParent(null, keepWorldPose: false);
            item.GiveBack();
        }
        itemObjects.Clear();
    }

    /// <summary>Names the list that is shown, and scrolls to its start.</summary>
    public void SetNormalizedScrollRectPositionID(string? id)
    {
        // Setting the same ID again still scrolls back to the start.
        normalizedScrollRectPositionID = id;
        if (GetScrollrect() is { } view)
            view.ResetPosition();
    }

    /// <summary>No position is remembered: a list always opens at its start.</summary>
    public void StoreNormalizedScrollRectPosition(Vector2 position) { }

    public void Log(Vector2 position) => Engine.Log.Info($"{position}");
}
