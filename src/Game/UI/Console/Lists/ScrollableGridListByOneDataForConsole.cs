namespace Vexlane.Game.UI.Console;

/// <summary>A data-bound scrolling list that a console menu can scroll to keep its highlighted row in view.</summary>
public class ScrollableGridListByOneDataForConsole<T> : ScrollableGridListByOneData<T>
{
    public Panel? panel => scrollView == null ? null : scrollView.GetComponentInChildren<Panel>(includeInactive: true);

    /// <summary>Scrolls just far enough that the row of the collider lies inside the visible window.</summary>
    public void SetDragPosition(BoxCollider rowCollider)
    {
        if (scrollView == null || !scrollView.IsActiveAndEnabled || panel is not { } clip)
            return;

        var view = scrollView.Transform;
        var window = clip.Window;
        var (windowTop, windowBottom) = (window.YMax, window.YMin);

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

        var (rowTop, rowBottom) = Edges(view, rowCollider);

        // Each move of the selection comes here, and the text costs more than the rest.
        if (Log.IsTracing)
            Log.Trace(
                $"maxPanelOffsetY : {windowTop}\nminPanelOffsetY : {windowBottom}\nmaxTotalBoxColliderLocalPosY : {listTop}"
                    + $"\nminBoxColliderLocalPosY : {listBottom}\nmaxBoxColliderOffsetY : {rowTop - listTop}"
                    + $"\nminBoxColliderOffsetY : {rowBottom - listTop}"
            );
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

    // Both edges in the scroll view's own space, which its moves leave as they are and its window's offset follows.
    static (float Top, float Bottom) Edges(Transform view, BoxCollider collider)
    {
        var half = collider.size / 2;
        var top = view.InverseTransformPoint(collider.Transform.TransformPoint(collider.center + half)).Y;
        var bottom = view.InverseTransformPoint(collider.Transform.TransformPoint(collider.center - half)).Y;
        return (Math.Max(top, bottom), Math.Min(top, bottom));
    }
}
