using System.Runtime.InteropServices;

namespace Vexlane.Desktop;

/// <summary>
/// A copy of what a draw list holds for the painter, so that a frame can be painted while the game lists the next.
/// It also carries the art that is new on the pages it shows, and the pages that the art cache has dropped since.
/// </summary>
sealed class ListedFrame
{
    readonly List<ListedView> views = [];
    readonly List<DrawCall> calls = [];
    readonly List<MeshInstance> meshes = [];
    readonly List<ScreenVertex> vertices = [];
    readonly List<TexturePage> droppedSinceCopy = [];
    readonly DrawList list;
    long pixelsDroppedSinceCopy;

    /// <summary>What the painter painted last: calls and cameras are compared by what they paint.</summary>
    readonly KeptViews painted = new();

    public ListedFrame(DrawList list)
    {
        this.list = list;
        list.Rasters.PageDropped += Drop;
    }

    public ReadOnlySpan<ListedView> Views => CollectionsMarshal.AsSpan(views);

    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(calls);

    public ReadOnlySpan<MeshInstance> Meshes => CollectionsMarshal.AsSpan(meshes);

    /// <summary>Four to a quad.</summary>
    public ReadOnlySpan<ScreenVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Pixels to copy to the pages' textures before painting, and then to dispose of.</summary>
    public List<(TexturePage Page, int X, int Y, Raster Raster)> Uploads { get; } = [];

    /// <summary>Pages whose textures are to be freed, since no frame from this one on shows them.</summary>
    public List<TexturePage> Dropped { get; } = [];

    /// <summary>
    /// Leaves out what a quad hides that paints the whole screen solid: the cameras before its own, and what its own
    /// lists before it. The call is numbered among all of the frame's, the quad within its call.
    /// </summary>
    public void HideUnder(int view, int call, int quad)
    {
        views.RemoveRange(0, view);
        var first = views[0];
        views[0] = first with { FirstCall = call, CallCount = first.FirstCall + first.CallCount - call };
        var covering = calls[call];
        calls[call] = covering with { First = covering.First + quad, Count = covering.Count - quad };
    }

    /// <summary>
    /// Where what is left to paint, after <see cref="HideUnder"/>, paints otherwise than when this was last called, in
    /// logical pixels: nowhere if it paints just the same; null where the cameras, the calls or the meshes changed, or
    /// after <see cref="ForgetPainted"/>. It then notes what is left to paint for the next time.
    /// </summary>
    /// <remarks>A quad that moved changes both where it was and where it is; one that took on a colour, where it is.</remarks>
    /// <param name="findsArea">False to learn only whether anything changed: then null also where any quad did.</param>
    /// <param name="moved">
    /// If given, a mesh that changed, with the calls as they were, is not counted in the area but added here, as it was
    /// and as it is, for the caller to find where it showed; with any such, the list is noted as though something changed.
    /// </param>
    public Rect? ChangedArea(bool findsArea = true, List<(MeshInstance Was, MeshInstance Now)>? moved = null)
    {
        moved?.Clear();
        var changed = painted.IsKept ? Compare(findsArea, moved) : null;
        if (changed is { Width: 0 } && moved is not [_, ..])
            return changed;

        painted.Note(Views, Calls, Vertices, Meshes);
        return changed;
    }

    /// <summary>Makes the next <see cref="ChangedArea"/> null, as after the window was painted otherwise.</summary>
    public void ForgetPainted() => painted.Forget();

    Rect? Compare(bool findsArea, List<(MeshInstance Was, MeshInstance Now)>? moved)
    {
        var views = Views;
        var calls = Calls;
        var paintedViews = painted.Views;
        var paintedCalls = painted.Calls;
        if (views.Length != paintedViews.Length)
            return null;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var (call, vertex, mesh) = (0, 0, 0);
        for (var v = 0; v < views.Length; v++)
        {
            ref readonly var view = ref views[v];
            if (view with { FirstCall = 0 } != paintedViews[v])
                return null;

            foreach (ref readonly var listed in calls.Slice(view.FirstCall, view.CallCount))
            {
                if (listed with { First = 0 } != paintedCalls[call++])
                    return null;

                if (listed.Page == null)
                {
                    var was = painted.Meshes.Slice(mesh, listed.Count);
                    var now = Meshes.Slice(listed.First, listed.Count);
                    mesh += listed.Count;
                    if (now.SequenceEqual(was))
                        continue;
                    if (moved == null)
                        return null;
                    for (var i = 0; i < now.Length; i++)
                        if (now[i] != was[i])
                            moved.Add((was[i], now[i]));
                    continue;
                }

                var corners = Vertices.Slice(listed.First * 4, listed.Count * 4);
                var wereCorners = painted.Vertices.Slice(vertex, listed.Count * 4);
                vertex += listed.Count * 4;
                if (corners.SequenceEqual(wereCorners))
                    continue;
                if (!findsArea)
                    return null;

                for (var quad = 0; quad < corners.Length; quad += 4)
                {
                    var now = corners.Slice(quad, 4);
                    ReadOnlySpan<ScreenVertex> was = wereCorners.Slice(quad, 4);
                    if (now.SequenceEqual(was))
                        continue;
                    foreach (ref readonly var corner in now)
                        (min, max) = (Vector2.Min(min, corner.Position.XY()), Vector2.Max(max, corner.Position.XY()));
                    foreach (ref readonly var corner in was)
                        (min, max) = (Vector2.Min(min, corner.Position.XY()), Vector2.Max(max, corner.Position.XY()));
                }
            }
        }
        // A pixel that a quad's edge only grazes is painted too.
        return max.X < min.X ? default : new Rect(min - Vector2.One, max - min + 2 * Vector2.One);
    }

    /// <summary>Copies the list as it was built last. The painter must be done with the copy before.</summary>
    public void Copy()
    {
        views.Clear();
        foreach (ref readonly var view in list.Views)
            views.Add(new ListedView(view.Camera, view.FirstCall, view.CallCount));
        calls.Clear();
        calls.AddRange(list.Calls);
        meshes.Clear();
        meshes.AddRange(list.Meshes);
        vertices.Clear();
        vertices.AddRange(list.Vertices);

        // Art waits on its page until a frame shows the page.
        foreach (ref readonly var call in list.Calls)
            while (call.Page is { } page && page.Uploads.TryDequeue(out var upload))
                Uploads.Add((page, upload.X, upload.Y, upload.Raster));

        // A page may be dropped before any frame showed it, with its art still waiting.
        foreach (var page in droppedSinceCopy)
            while (page.Uploads.TryDequeue(out var upload))
                upload.Raster.Dispose();
        Dropped.AddRange(droppedSinceCopy);
        droppedSinceCopy.Clear();
        pixelsDroppedSinceCopy = 0;
    }

    /// <summary>
    /// The cache drops many pages at once as what shows changes wholesale, before it paints the pictures of what follows.
    /// Those take what the C heap kept from the screens before, and that memory is handed back first, so that it is not
    /// resident beside theirs; the pages' own textures are freed only once the painter is done with the frame before.
    /// </summary>
    void Drop(TexturePage page)
    {
        droppedSinceCopy.Add(page);
        var before = pixelsDroppedSinceCopy;
        pixelsDroppedSinceCopy += (long)page.Width * page.Height;
        if (before < QuadPainter.ManyPagesOfPixels && pixelsDroppedSinceCopy >= QuadPainter.ManyPagesOfPixels)
            NativeHeap.HandBackInBackground();
    }
}
