using System.Runtime.InteropServices;

namespace Vexlane.Desktop;

/// <summary>
/// What some cameras of a frame painted into a picture that is kept, without the frame's numbering, so that a later
/// frame whose cameras paint just the same, such as a paused battle under a menu, can lay that picture on again
/// instead of painting it anew.
/// </summary>
public sealed class KeptViews
{
    readonly List<ListedView> views = [];
    readonly List<DrawCall> calls = [];
    readonly List<ScreenVertex> vertices = [];
    readonly List<MeshInstance> meshes = [];
    bool isKept;

    /// <summary>Whether cameras were noted since the last <see cref="Forget"/>.</summary>
    public bool IsKept => isKept;

    /// <summary>The cameras noted, each numbering its calls from 0.</summary>
    public ReadOnlySpan<ListedView> Views => CollectionsMarshal.AsSpan(views);

    /// <summary>The calls noted, each numbering its quads or meshes from 0.</summary>
    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(calls);

    /// <summary>The corners of the calls' quads, one call's after another's.</summary>
    public ReadOnlySpan<ScreenVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>The calls' meshes, one call's after another's.</summary>
    public ReadOnlySpan<MeshInstance> Meshes => CollectionsMarshal.AsSpan(meshes);

    /// <summary>Whether the cameras paint just what those noted last did.</summary>
    /// <param name="frameCalls">The frame's calls, which the cameras number; its vertices and meshes, which those number.</param>
    public bool Match(
        ReadOnlySpan<ListedView> cameras,
        ReadOnlySpan<DrawCall> frameCalls,
        ReadOnlySpan<ScreenVertex> frameVertices,
        ReadOnlySpan<MeshInstance> frameMeshes
    )
    {
        if (!isKept || cameras.Length != views.Count)
            return false;

        var (call, vertex, mesh) = (0, 0, 0);
        for (var v = 0; v < cameras.Length; v++)
        {
            ref readonly var view = ref cameras[v];
            if (view with { FirstCall = 0 } != views[v])
                return false;

            foreach (ref readonly var listed in frameCalls.Slice(view.FirstCall, view.CallCount))
            {
                if (call == calls.Count || listed with { First = 0 } != calls[call++])
                    return false;

                if (listed.Page == null)
                {
                    var now = frameMeshes.Slice(listed.First, listed.Count);
                    if (mesh + now.Length > meshes.Count)
                        return false;
                    if (!now.SequenceEqual(CollectionsMarshal.AsSpan(meshes).Slice(mesh, now.Length)))
                        return false;
                    mesh += now.Length;
                }
                else
                {
                    var now = frameVertices.Slice(listed.First * 4, listed.Count * 4);
                    if (vertex + now.Length > vertices.Count)
                        return false;
                    if (!now.SequenceEqual(CollectionsMarshal.AsSpan(vertices).Slice(vertex, now.Length)))
                        return false;
                    vertex += now.Length;
                }
            }
        }
        return call == calls.Count;
    }

    /// <summary>Notes what the cameras paint.</summary>
    public void Note(
        ReadOnlySpan<ListedView> cameras,
        ReadOnlySpan<DrawCall> frameCalls,
        ReadOnlySpan<ScreenVertex> frameVertices,
        ReadOnlySpan<MeshInstance> frameMeshes
    )
    {
        Forget();
        foreach (ref readonly var view in cameras)
        {
            views.Add(view with { FirstCall = 0 });
            foreach (ref readonly var call in frameCalls.Slice(view.FirstCall, view.CallCount))
            {
                calls.Add(call with { First = 0 });
                if (call.Page == null)
                    meshes.AddRange(frameMeshes.Slice(call.First, call.Count));
                else
                    vertices.AddRange(frameVertices.Slice(call.First * 4, call.Count * 4));
            }
        }
        isKept = true;
    }

    /// <summary>Makes the next <see cref="Match"/> false, as once the picture has been painted otherwise.</summary>
    public void Forget()
    {
        views.Clear();
        calls.Clear();
        vertices.Clear();
        meshes.Clear();
        isKept = false;
    }
}
