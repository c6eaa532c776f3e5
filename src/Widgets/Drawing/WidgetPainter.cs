/*
 * Paints each panel in three steps: collect its entries, sort them, draw them. A nested panel is a
 * single entry of the outer one and is painted by a recursive call when its turn comes, so nothing
 * from outside gets between its parts. All levels share one list as a stack, where each appends at
 * the end and removes its own entries before it returns. Renderers met on the way are marked as
 * drawn by their owner until a later call finds them outside the root.
 */
namespace Vexlane.Widgets;

/// <summary>Draws a tree of widgets panel by panel, with the renderers that stand among them, skipping what is out of sight.</summary>
sealed class WidgetPainter
{
    /// <summary>The entries of the panels being painted, the innermost panel's last.</summary>
    readonly List<Entry> entries = [];
    /// <summary>
    /// Holds only renderers whose flag was set here, so a flag set elsewhere is not cleared.
    /// </summary>
    readonly List<Renderer> borrowed = [];

    public int DrawnWidgets { get; private set; }

    /// <param name="view">The part of the world that is in sight.</param>
    public void Paint(DrawList list, Transform root, Rect view)
    {
        ReturnStrays(root);
        entries.Clear();
        DrawnWidgets = 0;
        PaintPanel(list, root, view, root.GetComponent<Panel>() is { } panel ? panel.Alpha : 1);
    }

    void PaintPanel(DrawList list, Transform top, Rect view, float alpha)
    {
        var first = entries.Count;
        Collect(top, view, 0, alpha, isTop: true);
        var end = entries.Count;
        // Only this panel's stretch is sorted, as the outer panels are still looping over theirs.
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(entries)[first..].Sort();
        for (var i = first; i < end; i++)
            PaintEntry(list, entries[i], view);
        entries.RemoveRange(first, end - first);
    }

    void PaintEntry(DrawList list, Entry entry, Rect view)
    {
        // Set anew for each entry, because drawing may change it, as a flipped image does.
        list.Matrix = entry.Source.Transform.DrawMatrix;
        switch (entry.Source)
        {
            case Widget widget:
                DrawnWidgets++;
                PaintWidget(list, widget, entry.Alpha);
                break;
            case Renderer renderer:
                list.Draw(renderer);
                break;
            case Panel panel:
                var outer = list.Clip;
                if (panel.Clips)
                    list.ClipTo(panel.Window);
                PaintPanel(
                    list,
                    panel.Transform,
                    panel.Clips ? view.Intersection(panel.WorldWindow) : view,
                    entry.Alpha
                );
                list.Clip = outer;
                break;
        }
    }

    // One broken picture must not take the rest of the screen with it.
    static void PaintWidget(DrawList list, Widget widget, float alpha)
    {
        try
        {
            // The alpha gathered on the way down replaces the color's own.
            widget.Draw(list, (widget.Color with { A = alpha }) * widget.Tint);
        }
        catch (Exception exception)
        {
            Log.Error($"Drawing {widget}", exception);
        }
    }

    void Collect(Transform at, Rect view, int depth, float alpha, bool isTop)
    {
        // The top panel must not count as nested, or it would enter itself as an entry and recurse
        // without end.
        if (!isTop && at.GetComponent<Panel>() is { enabled: true } panel)
        {
            if (panel.Alpha > 0 && (!panel.Clips || view.Overlaps(panel.WorldWindow)))
                entries.Add(new Entry(panel, panel.OrderUnder(depth), entries.Count, alpha * panel.Alpha));
            return;
        }

        var isGrid = false;
        var components = at.SceneObject.Components;
        for (var i = 1; i < components.Count; i++)
        {
            switch (components[i])
            {
                // Depth adds up and alpha multiplies down the tree: 0.5 under 0.5 gives 0.25.
                // Children inherit both even if this widget is out of sight.
                case Widget { enabled: true } widget:
                    (depth, alpha) = (depth + widget.Depth, alpha * widget.Alpha);
                    if (alpha > 0 && view.Overlaps(widget.LocalRect.Transformed(at.LocalToWorld)))
                        entries.Add(new Entry(widget, (depth, 0), entries.Count, alpha));
                    break;
                case Renderer { enabled: true } renderer and not WidgetRoot:
                    // Comes before the alpha test, so a fully faded renderer is marked too.
                    Borrow(renderer);
                    if (alpha > 0)
                        entries.Add(new Entry(renderer, (depth + renderer.sortingOrder, 0), entries.Count, alpha));
                    break;
                case Grid:
                    isGrid = true;
                    break;
            }
        }

        // A long list costs one test for each cell that is more than a window away, whatever the cell holds.
        var reach = Rect.FromCenter(view.Center, view.Size + new Vector2(2 * Math.Max(view.Width, view.Height)));
        foreach (var child in at.Children)
        {
            // A view of 100 by 50 reaches 300 by 250. Only the cell's position is tested, so
            // content that sticks out farther vanishes with its cell.
            if (child.SceneObject.ActiveSelf && (!isGrid || reach.Contains(child.Position.XY())))
                Collect(child, view, depth, alpha, isTop: false);
        }
    }

    void Borrow(Renderer renderer)
    {
        if (renderer.IsDrawnByOwner)
            return;

        renderer.IsDrawnByOwner = true;
        borrowed.Add(renderer);
    }

    void ReturnStrays(Transform root)
    {
        // Runs backwards, so that a removal does not shift entries still to be checked.
        for (var i = borrowed.Count - 1; i >= 0; i--)
        {
            if (borrowed[i] != null && borrowed[i].Transform.IsChildOf(root))
                continue;

            borrowed[i].IsDrawnByOwner = false;
            borrowed.RemoveAt(i);
        }
    }

    readonly record struct Entry(Component Source, (int, int) Order, int Index, float Alpha) : IComparable<Entry>
    {
        /// <summary>
        /// The sort is not stable, so the index keeps equal orders in the sequence in which they
        /// were collected.
        /// </summary>
        public int CompareTo(Entry other) => Order == other.Order ? Index - other.Index : Order.CompareTo(other.Order);
    }
}
