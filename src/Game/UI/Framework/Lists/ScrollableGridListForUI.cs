namespace Vexlane.Game.UI.Framework;

/// <summary>
/// A grid list that scrolls only when it has more blocks than fit. When its scroll view recycles its rows, only the
/// blocks in sight exist, so that a list as long as a store's capacity costs no more than a screenful.
/// </summary>
public abstract class ScrollableGridListForUI : GridListForUI
{
    public ScrollView? scrollView;

    /// <summary>The most blocks that fit without scrolling.</summary>
    public int notScrollLimit;

    int recycledCount;

    /// <summary>How many blocks the list has, in sight or not.</summary>
    public int blockCount => recycler != null ? recycledCount : blockList.Count;

    UIRecycleScrollView? recycler =>
        field != null ? field
        : scrollView != null ? field = scrollView.GetComponent<UIRecycleScrollView>()
        : null;

    bool Overflows => blockCount > notScrollLimit;

    public override void SetBlockCount(int count)
    {
        if (recycler == null)
            base.SetBlockCount(count);
        else
        {
            recycledCount = count;
            recycler.Initialize(toCopy, count, FillBlockOn, resetpos: false);
        }
        SetScrollView();
    }

    /// <summary>
    /// Sets the count and shows every block's datum. A recycling list fills its rows in sight as it sets the count, and
    /// is not filled a second time.
    /// </summary>
    public void SetBlockCountAndFill(int count)
    {
        SetBlockCount(count);
        if (recycler == null)
            FillBlocks();
    }

    /// <summary>Makes the rows of a recycling list ahead, while it is hidden; the first showing then only fills them.</summary>
    public void MakeRowsAhead()
    {
        if (recycler != null)
            recycler.MakeRowsAhead(toCopy);
    }

    /// <summary>Back to the first row, as a page shows its list when it opens.</summary>
    public void ScrollToStart()
    {
        if (recycler != null)
            recycler.ScrollToStart();
    }

    public override void FillBlocks()
    {
        if (recycler == null)
            base.FillBlocks();
        else
            recycler.RefillShown();
    }

    /// <summary>Fills a block in sight by its index. Lists that may recycle their rows fill them here.</summary>
    public virtual void FillBlockOn(SceneObject block, int id) { }

    public void SetScrollView()
    {
        if (scrollView == null)
            return;

        scrollView.enabled = SceneObject.ActiveInHierarchy && Overflows;
        if (scrollView.verticalScrollBar != null)
            scrollView.verticalScrollBar.Alpha = scrollView.enabled ? 1 : 0;
    }

    /// <summary>Nothing to do: the view keeps itself inside its content.</summary>
    public void RepositionScrollView() { }

    public void SetActiveWithScrollBar(bool active)
    {
        SceneObject.SetActive(active);
        SetScrollView();
        scrollView!.verticalScrollBar.SetActive(active);
    }

    public void MoveRelative(float x, float y)
    {
        if (Overflows)
            scrollView!.MoveRelative(new Vector3(x, y, 0));
    }
}
