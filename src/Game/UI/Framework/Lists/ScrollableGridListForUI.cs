namespace Vexlane.Game.UI.Framework;

/// <summary>A grid list that scrolls only when it has more blocks than fit.</summary>
public abstract class ScrollableGridListForUI : GridListForUI
{
    public ScrollView? scrollView;

    /// <summary>The most blocks that fit without scrolling.</summary>
    public int notScrollLimit;

    bool Overflows => blockList.Count > notScrollLimit;

    public override void SetBlockCount(int count)
    {
        base.SetBlockCount(count);
        SetScrollView();
    }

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
