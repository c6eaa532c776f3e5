/*
 * Walks the tree down from a panel, keeping the best hit in the struct's own fields; a nested
 * panel in sight runs its own search and enters the result as one candidate.
 */
namespace Vexlane.Widgets;

/// <summary>Finds the hit area that is drawn last at a point, by the same order as the drawing.</summary>
struct HitSearch(Vector3 point)
{
    SceneObject? best;
    (int, int) bestOrder = (int.MinValue, 0);

    public static SceneObject? Top(Transform panel, Vector3 point)
    {
        var search = new HitSearch(point);
        search.Visit(panel, 0, isTop: true);
        return search.best;
    }

    void Visit(Transform at, int depth, bool isTop)
    {
        if (!isTop && at.GetComponent<Panel>() is { enabled: true } panel)
        {
            // At zero alpha, or with the point outside its clip window, the panel rules out
            // everything below it.
            if (panel.Alpha > 0 && (!panel.Clips || panel.WorldWindow.Contains(point.XY())))
                Offer(Top(at, point), panel.OrderUnder(depth));
            return;
        }

        if (at.GetComponent<Widget>() is { enabled: true } widget)
        {
            if (widget.Alpha <= 0)
                return;
            // Depths add up on the way down: 2 under 3 gives 5.
            depth += widget.Depth;
        }

        if (at.GetComponent<BoxCollider>() is { enabled: true } box && Covers(box))
            Offer(at.SceneObject, (depth, 0));

        foreach (var child in at.Children)
        {
            if (child.SceneObject.ActiveSelf)
                Visit(child, depth, isTop: false);
        }
    }

    readonly bool Covers(BoxCollider box) =>
        Rect.FromCenter(box.center.XY(), box.size.XY()).Transformed(box.Transform.LocalToWorld).Contains(point.XY());

    void Offer(SceneObject? target, (int, int) order)
    {
        // A tie goes to the later visit, so a child beats its parent; (3, 2) beats (3, 0) but
        // loses to (4, 0).
        if (target != null && order.CompareTo(bestOrder) >= 0)
            (best, bestOrder) = (target, order);
    }
}
