namespace Vexlane.Engine;

/// <summary>
/// A few corners around what a painted picture shows: outside them, even its smoothed edges are blank. A sprite of
/// soft glow drawn within them leaves the graphics card far fewer blank pixels to blend, and looks the same.
/// </summary>
public sealed class Outline
{
    /// <summary>A fan of this many corners is three quads, and leaves little of a round glow's square.</summary>
    internal const int MostCorners = 8;

    /// <summary>Where the corners would save less of the picture's rectangle than this, it is drawn whole.</summary>
    const float LeastSaving = 0.08f;

    /// <summary>
    /// In the texture's pixels: how far a smoothed sampling of the picture reaches past a pixel's centre, so that a
    /// blank pixel beside a shown one still tints what is drawn half a pixel beyond it.
    /// </summary>
    const float Reach = 0.5f;

    /// <summary>On the picture's rectangle, from (0, 0) at its bottom left to (1, 1) at its top right.</summary>
    const float OnEdge = 1e-4f;

    Vector2[]? corners;

    /// <summary>
    /// Anticlockwise, from (0, 0) at the picture's bottom left to (1, 1) at its top right: empty for a blank picture,
    /// null until it is painted or where it fills most of its rectangle.
    /// </summary>
    public Vector2[]? Corners => Volatile.Read(ref corners);

    /// <summary>Finds the corners around the pixels inside the raster's gutter; any thread may call it once.</summary>
    internal void Find(Raster raster) => Volatile.Write(ref corners, Around(raster));

    /// <summary>The outline of pixels given row by row from the top, in the same terms as <see cref="Corners"/>.</summary>
    internal static Vector2[]? Around(ReadOnlySpan<PackedColor> pixels, int width, int height, int stride, int first)
    {
        var size = new Vector2(width, height);
        List<Vector2> points = [];
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(first + y * stride, width);
            var left = 0;
            while (left < width && row[left].A == 0)
                left++;
            if (left == width)
                continue;

            var right = width - 1;
            while (row[right].A == 0)
                right--;

            // The pixels' squares, grown by the sampling's reach, on the rectangle, with y up.
            var (low, high) = (Math.Max(0, left - Reach), Math.Min(width, right + 1 + Reach));
            var (top, bottom) = (Math.Max(0, y - Reach), Math.Min(height, y + 1 + Reach));
            foreach (var x in (ReadOnlySpan<float>)[low, high])
            {
                points.Add(new Vector2(x, height - top) / size);
                points.Add(new Vector2(x, height - bottom) / size);
            }
        }
        if (points.Count == 0)
            return [];

        var hull = Hull(points);
        while (hull.Count > MostCorners && Cut(hull)) { }
        return hull.Count <= MostCorners && Area(hull) < 1 - LeastSaving ? [.. hull] : null;
    }

    static Vector2[]? Around(Raster raster) =>
        Around(
            raster.Pixels,
            raster.Width - 2 * Raster.Gutter,
            raster.Height - 2 * Raster.Gutter,
            raster.Width,
            Raster.Gutter * raster.Width + Raster.Gutter
        );

    /// <summary>The convex hull, anticlockwise, without corners on a straight side.</summary>
    static List<Vector2> Hull(List<Vector2> points)
    {
        points.Sort((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        List<Vector2> hull = [];
        for (var pass = 0; pass < 2; pass++)
        {
            var start = hull.Count;
            for (var i = 0; i < points.Count; i++)
            {
                var point = points[pass == 0 ? i : points.Count - 1 - i];
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return hull;
    }

    /// <summary>
    /// Takes away the side whose neighbours, drawn on until they meet, add the least area, and keeps the outline on the
    /// rectangle; false where no side can go.
    /// </summary>
    static bool Cut(List<Vector2> hull)
    {
        var n = hull.Count;
        var (best, bestMeeting, leastAdded) = (-1, Vector2.Zero, float.MaxValue);
        for (var i = 0; i < n; i++)
        {
            var (before, from, to, after) = (hull[(i + n - 1) % n], hull[i], hull[(i + 1) % n], hull[(i + 2) % n]);
            var (incoming, outgoing) = (from - before, after - to);
            var turn = Cross(incoming, outgoing);
            if (turn <= 0)
                continue;

            var meeting = from + incoming * (Cross(to - from, outgoing) / turn);
            if (meeting.X is < -OnEdge or > 1 + OnEdge || meeting.Y is < -OnEdge or > 1 + OnEdge)
                continue;

            var added = Math.Abs(Cross(from, meeting, to)) / 2;
            if (added < leastAdded)
                (best, bestMeeting, leastAdded) = (i, meeting, added);
        }
        if (best < 0)
            return false;

        hull[best] = Vector2.Clamp(bestMeeting, Vector2.Zero, Vector2.One);
        hull.RemoveAt((best + 1) % n);
        return true;
    }

    static float Area(List<Vector2> polygon)
    {
        var twice = 0f;
        for (var i = 0; i < polygon.Count; i++)
            twice += Cross(polygon[i], polygon[(i + 1) % polygon.Count]);
        return twice / 2;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static float Cross(Vector2 origin, Vector2 a, Vector2 b) => Cross(a - origin, b - origin);
}
