using System.Runtime.InteropServices;

namespace Vexlane.Desktop;

/// <summary>
/// The order in which to paint a camera's calls so that those on one page and under one clip come one after another,
/// where no call listed between them overlaps them. A screen's text, icons and panels lie on several pages, and their
/// calls take turns among them a quad or two at a time; in software each change of page costs the rasteriser tens of
/// kilobytes of state for the frame, which a menu's hundred and more calls made megabytes. Where calls do not overlap,
/// no pixel tells in which order they were painted, so the picture comes out the same.
/// </summary>
sealed class CallOrder
{
    /// <summary>Calls that share a page and a clip, to be painted together, in the order of their first.</summary>
    readonly List<Group> groups = [];

    /// <summary>For each call of a group, the next call of the group; -1 for its last.</summary>
    int[] next = [];

    readonly List<int> order = [];

    /// <param name="Bounds">Of all the quads of its calls, in the camera's own units.</param>
    readonly record struct Group(TexturePage Page, Rect Clip, Rect Bounds, int First, int Last);

    /// <summary>
    /// The calls' indices in the order to paint them. Only quads that neither test nor write depth move; a camera's
    /// meshes and its other quads stay where they were listed, and nothing moves past them.
    /// </summary>
    public ReadOnlySpan<int> Arrange(ReadOnlySpan<DrawCall> calls, ReadOnlySpan<ScreenVertex> vertices)
    {
        order.Clear();
        groups.Clear();
        if (next.Length < calls.Length)
            next = new int[Math.Max(calls.Length, 2 * next.Length)];

        for (var i = 0; i < calls.Length; i++)
        {
            ref readonly var call = ref calls[i];
            if (call.Page == null || call.Depth != DepthMode.Ignore)
            {
                EndGroups();
                order.Add(i);
                continue;
            }

            next[i] = -1;
            var bounds = BoundsOf(call, vertices);
            if (!Join(i, call, bounds))
                groups.Add(new(call.Page, call.Clip, bounds, i, i));
        }
        EndGroups();
        return CollectionsMarshal.AsSpan(order);
    }

    /// <summary>
    /// Adds the call to the end of the latest group of its page and clip, unless a group after that one overlaps it;
    /// false if no group can take it.
    /// </summary>
    bool Join(int index, in DrawCall call, Rect bounds)
    {
        for (var g = groups.Count - 1; g >= 0; g--)
        {
            var group = groups[g];
            if (group.Page == call.Page && group.Clip == call.Clip)
            {
                next[group.Last] = index;
                groups[g] = group with { Bounds = group.Bounds.Union(bounds), Last = index };
                return true;
            }

            if (group.Bounds.Overlaps(bounds))
                return false;
        }
        return false;
    }

    void EndGroups()
    {
        foreach (var group in groups)
            for (var call = group.First; call >= 0; call = next[call])
                order.Add(call);
        groups.Clear();
    }

    static Rect BoundsOf(in DrawCall call, ReadOnlySpan<ScreenVertex> vertices)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in vertices.Slice(call.First * 4, call.Count * 4))
            (min, max) = (Vector2.Min(min, corner.Position.XY()), Vector2.Max(max, corner.Position.XY()));
        return Rect.FromMinMax(min, max);
    }
}
