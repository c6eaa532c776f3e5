namespace Vexlane.Desktop;

/// <summary>
/// Finds the last quad of a camera that paints the whole screen with solid pixels, such as a menu's backdrop, under
/// which nothing painted before it can be seen, so that none of that need be painted.
/// </summary>
public sealed class Cover(OpaqueAreas solid)
{
    const byte Solid = byte.MaxValue;

    /// <summary>
    /// The last quad among a camera's calls that hides all that they and the cameras before them paint; null if none
    /// does. The call's number is within the given calls, the quad's within its call.
    /// </summary>
    /// <param name="depthScale">With <paramref name="depthOffset"/>, the camera's depth to the card's cube from -1 to 1.</param>
    public (int Call, int Quad)? Find(
        ReadOnlySpan<DrawCall> calls,
        ReadOnlySpan<ScreenVertex> vertices,
        Vector2 screen,
        float depthScale,
        float depthOffset
    )
    {
        var whole = new Rect(Vector2.Zero, screen);
        var testedLater = false;
        for (var call = calls.Length - 1; call >= 0; call--)
        {
            ref readonly var drawn = ref calls[call];
            if (drawn is { Page: { } page, Depth: DepthMode.Ignore } && drawn.Clip.Intersection(whole) == whole)
            {
                // What is painted after it must not test depth that the hidden calls would have written.
                for (var quad = drawn.Count - 1; quad >= 0; quad--)
                    if (Covers(vertices.Slice((drawn.First + quad) * 4, 4), page, screen, depthScale, depthOffset))
                        return testedLater && WritesDepth(calls[..call]) ? null : (call, quad);
            }

            testedLater |= drawn.Page == null || drawn.Depth != DepthMode.Ignore;
        }
        return null;
    }

    bool Covers(
        ReadOnlySpan<ScreenVertex> corners,
        TexturePage page,
        Vector2 screen,
        float depthScale,
        float depthOffset
    )
    {
        var (near, far) = (corners[0].Position, corners[2].Position);
        var (min, max) = (Vector2.Min(near.XY(), far.XY()), Vector2.Max(near.XY(), far.XY()));
        if (min.X > 0 || min.Y > 0 || max.X < screen.X || max.Y < screen.Y || !IsRectangle(corners))
            return false;

        var (uvMin, uvMax) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in corners)
        {
            if (corner.Color.A != Solid || MathF.Abs(corner.Position.Z * depthScale + depthOffset) > 1)
                return false;
            (uvMin, uvMax) = (Vector2.Min(uvMin, corner.Uv), Vector2.Max(uvMax, corner.Uv));
        }
        return solid.IsSolid(page, uvMin, uvMax);
    }

    /// <summary>Whether the two triangles of a quad, corners 0, 1, 2 and 0, 2, 3, fill the box of its corners.</summary>
    static bool IsRectangle(ReadOnlySpan<ScreenVertex> corners)
    {
        var (a, b, c, d) = (corners[0].Position, corners[1].Position, corners[2].Position, corners[3].Position);
        return (a.X == d.X && b.X == c.X && a.Y == b.Y && c.Y == d.Y)
            || (a.X == b.X && c.X == d.X && a.Y == d.Y && b.Y == c.Y);
    }

    static bool WritesDepth(ReadOnlySpan<DrawCall> calls)
    {
        foreach (ref readonly var call in calls)
            if (call.Page == null || call.Depth == DepthMode.CutOut)
                return true;
        return false;
    }
}
