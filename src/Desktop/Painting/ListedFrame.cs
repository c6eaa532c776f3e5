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

    // What the painter painted last, without the frame's numbering: calls and cameras are compared by what they paint.
    readonly List<ListedView> paintedViews = [];
    readonly List<DrawCall> paintedCalls = [];
    readonly List<ScreenVertex> paintedVertices = [];
    readonly List<MeshInstance> paintedMeshes = [];
    bool hasPainted;

    public ListedFrame(DrawList list)
    {
        this.list = list;
        list.Rasters.PageDropped += droppedSinceCopy.Add;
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
    /// Whether what is left to paint, after <see cref="HideUnder"/>, paints just what it did when this was last called
    /// and true; and if not, notes it for the next time.
    /// </summary>
    public bool RepeatsPainted()
    {
        if (hasPainted && IsPainted())
            return true;

        paintedViews.Clear();
        paintedCalls.Clear();
        paintedVertices.Clear();
        paintedMeshes.Clear();
        foreach (ref readonly var view in Views)
        {
            paintedViews.Add(view with { FirstCall = 0 });
            foreach (ref readonly var call in Calls.Slice(view.FirstCall, view.CallCount))
            {
                paintedCalls.Add(call with { First = 0 });
                if (call.Page == null)
                    paintedMeshes.AddRange(Meshes.Slice(call.First, call.Count));
                else
                    paintedVertices.AddRange(Vertices.Slice(call.First * 4, call.Count * 4));
            }
        }
        hasPainted = true;
        return false;
    }

    /// <summary>Makes the next <see cref="RepeatsPainted"/> false, as after the window was painted otherwise.</summary>
    public void ForgetPainted() => hasPainted = false;

    bool IsPainted()
    {
        var views = Views;
        var calls = Calls;
        if (views.Length != paintedViews.Count)
            return false;

        var (call, vertex, mesh) = (0, 0, 0);
        for (var v = 0; v < views.Length; v++)
        {
            ref readonly var view = ref views[v];
            if (view with { FirstCall = 0 } != paintedViews[v])
                return false;

            foreach (ref readonly var listed in calls.Slice(view.FirstCall, view.CallCount))
            {
                if (listed with { First = 0 } != paintedCalls[call++])
                    return false;

                var same =
                    listed.Page == null
                        ? Meshes
                            .Slice(listed.First, listed.Count)
                            .SequenceEqual(CollectionsMarshal.AsSpan(paintedMeshes).Slice(mesh, listed.Count))
                        : Vertices
                            .Slice(listed.First * 4, listed.Count * 4)
                            .SequenceEqual(CollectionsMarshal.AsSpan(paintedVertices).Slice(vertex, listed.Count * 4));
                if (!same)
                    return false;
                (vertex, mesh) =
                    listed.Page == null ? (vertex, mesh + listed.Count) : (vertex + listed.Count * 4, mesh);
            }
        }
        return true;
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
    }
}

/// <summary>What the painter needs of a camera, taken as the frame was listed.</summary>
readonly record struct ListedView(
    CameraClear Clear,
    Engine.Color Background,
    Rect PixelRect,
    Projection Projection,
    int FirstCall,
    int CallCount
)
{
    public ListedView(Camera camera, int firstCall, int callCount)
        : this(camera.clear, camera.background, camera.PixelRect, Projection.Of(camera), firstCall, callCount) { }
}
