namespace Vexlane.Game.UI.Console;

/// <summary>A data-bound scrolling list that a console menu can scroll to keep its highlighted row in view.</summary>
public class ScrollableGridListByOneDataForConsole<T> : ScrollableGridListByOneData<T>
{
    /// <summary>
    /// Blocks past the end of the list, hidden under the grid and kept for a longer list later, so that a list that
    /// grows again needs no new copies. The last is the first to come back, as it lies next to the blocks shown.
    /// </summary>
    readonly List<SceneObject> spareBlocks = [];

    public Panel? panel => scrollView == null ? null : scrollView.GetComponentInChildren<Panel>(includeInactive: true);

    /// <summary>The blocks shown and the spare ones.</summary>
    public int madeBlockCount => blockList.Count + spareBlocks.Count;

    /// <summary>Hides the blocks past the count and brings back spare ones before any new copy is made.</summary>
    public override void SetBlockCount(int count)
    {
        if (scrollView != null && scrollView.GetComponent<UIRecycleScrollView>() != null)
        {
            base.SetBlockCount(count);
            return;
        }

        while (blockList.Count > Math.Max(0, count))
        {
            var last = blockList[^1];
            last.SetActive(false);
            blockList.RemoveAt(blockList.Count - 1);
            spareBlocks.Add(last);
        }
        while (blockList.Count < count && spareBlocks.Count > 0)
        {
            var next = spareBlocks[^1];
            spareBlocks.RemoveAt(spareBlocks.Count - 1);
            next.SetActive(true);
            blockList.Add(next);
        }
        base.SetBlockCount(count);
    }

    /// <summary>
    /// Makes hidden copies of the block template, at most so many in a call, until the grid has that many blocks in
    /// all; a later build of a list that long then copies nothing. Says whether the grid has them.
    /// </summary>
    public bool PrepareBlocks(int count, int atMost)
    {
        for (var made = 0; made < atMost && madeBlockCount < count; made++)
        {
            var block = toCopy.Clone(grid.Transform);
            block.SetActive(false);

            // It lies after every block made so far, so it is the last to come back.
            spareBlocks.Insert(0, block);
        }
        return madeBlockCount >= count;
    }

    /// <summary>Scrolls just far enough that the row of the collider lies inside the visible window.</summary>
    public void SetDragPosition(BoxCollider rowCollider)
    {
        if (scrollView == null || !scrollView.IsActiveAndEnabled || panel is not { } clip)
            return;

        var view = scrollView.Transform;
        var window = clip.Window;
        var (windowTop, windowBottom) = (window.YMax, window.YMin);

        var (rowTop, rowBottom) = Edges(view, rowCollider);

        // Each move of the selection comes here: the edges of the whole list serve only the trace, and cost a walk
        // through every block.
        if (Log.IsTracing)
        {
            var (listTop, listBottom) = ListEdges(view);
            Log.Trace(
                $"maxPanelOffsetY : {windowTop}\nminPanelOffsetY : {windowBottom}\nmaxTotalBoxColliderLocalPosY : {listTop}"
                    + $"\nminBoxColliderLocalPosY : {listBottom}\nmaxBoxColliderOffsetY : {rowTop - listTop}"
                    + $"\nminBoxColliderOffsetY : {rowBottom - listTop}"
            );
        }
        if (windowTop < rowTop)
        {
            scrollView.MoveRelative(new Vector3(0, -(rowTop - windowTop), 0));
            Log.Trace($"[maxPanelOffsetY < maxBoxColliderOffsetY] {rowTop - windowTop}");
        }
        else if (windowBottom > rowBottom)
        {
            scrollView.MoveRelative(new Vector3(0, -(rowBottom - windowBottom), 0));
            Log.Trace($"[minPanelOffsetY > minBoxColliderOffsetY] {rowBottom - windowBottom}");
        }
        else
        {
            Log.Trace("None");
        }
    }

    (float Top, float Bottom) ListEdges(Transform view)
    {
        var (listTop, listBottom) = (0f, 0f);
        var isFirst = true;
        foreach (var block in blockList)
        {
            if (block.GetComponentInChildren<BoxCollider>(includeInactive: true) is not { } each)
                continue;

            var (top, bottom) = Edges(view, each);
            (listTop, listBottom) = isFirst ? (top, bottom) : (Math.Max(listTop, top), Math.Min(listBottom, bottom));
            isFirst = false;
        }
        return (listTop, listBottom);
    }

    // Both edges in the scroll view's own space, which its moves leave as they are and its window's offset follows.
    static (float Top, float Bottom) Edges(Transform view, BoxCollider collider)
    {
        var half = collider.size / 2;
        var top = view.InverseTransformPoint(collider.Transform.TransformPoint(collider.center + half)).Y;
        var bottom = view.InverseTransformPoint(collider.Transform.TransformPoint(collider.center - half)).Y;
        return (Math.Max(top, bottom), Math.Min(top, bottom));
    }
}
