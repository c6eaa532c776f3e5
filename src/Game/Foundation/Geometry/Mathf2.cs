namespace Vexlane.Game.Foundation;

/// <summary>Tests on segments and rectangles, ends and borders included, and a few curves. Corners have y up.</summary>
public static class Mathf2
{
    // An axis-parallel segment has no extent on the other axis, so rounding alone could put a true crossing beside it.
    const double Tolerance = 1e-6;

    const int EdgeCount = 4;

    static readonly Vector2 Nowhere = new(float.PositiveInfinity);

    /// <summary>Parallel segments never meet, even where they overlap.</summary>
    public static bool LinesIntersect(Vector2 a0, Vector2 a1, Vector2 b0, Vector2 b1) =>
        LinesIntersect(a0, a1, b0, b1, out _);

    /// <summary>The point is where the endless lines meet, also beyond the segments; infinite for parallel ones.</summary>
    public static bool LinesIntersect(Vector2 a0, Vector2 a1, Vector2 b0, Vector2 b1, out Vector2 interPoint)
    {
        var a = LineThrough(a0, a1);
        var b = LineThrough(b0, b1);
        var det = a.A * b.B - b.A * a.B;
        if (det == 0)
        {
            interPoint = Nowhere;
            return false;
        }

        var x = (b.B * a.C - a.B * b.C) / det;
        var y = (a.A * b.C - b.A * a.C) / det;
        interPoint = new Vector2((float)x, (float)y);
        return Between(x, a0.X, a1.X) && Between(y, a0.Y, a1.Y) && Between(x, b0.X, b1.X) && Between(y, b0.Y, b1.Y);
    }

    public static bool DotInRect(Vector2 rectLeftUp, Vector2 rectRightDown, Vector2 dot) =>
        valueInRange(dot.X, rectLeftUp.X, rectRightDown.X) && valueInRange(dot.Y, rectRightDown.Y, rectLeftUp.Y);

    /// <summary>True also for a segment that lies wholly inside.</summary>
    public static bool RectLineIntersect(Vector2 rectLeftUp, Vector2 rectRightDown, Vector2 l0, Vector2 l1) =>
        DotInRect(rectLeftUp, rectRightDown, l0)
        || DotInRect(rectLeftUp, rectRightDown, l1)
        || EdgeHits(rectLeftUp, rectRightDown, l0, l1, stackalloc Vector2[EdgeCount]).Length > 0;

    /// <inheritdoc cref="RectLineIntersect(Vector2, Vector2, Vector2, Vector2)"/>
    public static bool RectLineIntersect(Rect rect, Vector2 l0, Vector2 l1) =>
        RectLineIntersect(LeftUp(rect), RightDown(rect), l0, l1);

    /// <summary>A segment that starts inside and leaves does not count.</summary>
    public static bool RectLineIntersectAndNotGoThroughOut(Rect rect, Vector2 start, Vector2 end) =>
        (!rect.Contains(start) || rect.Contains(end)) && RectLineIntersect(rect, start, end);

    /// <summary>Only the edges count, in the order top, left, right, bottom.</summary>
    public static bool RectLineIntersect(
        Vector2 rectLeftUp,
        Vector2 rectRightDown,
        Vector2 l0,
        Vector2 l1,
        out List<Vector2> interPoints
    )
    {
        interPoints = [.. EdgeHits(rectLeftUp, rectRightDown, l0, l1, stackalloc Vector2[EdgeCount])];
        return interPoints.Count > 0;
    }

    public static bool RectLineIntersect(Rect rect, Vector2 l0, Vector2 l1, out List<Vector2> interPoints) =>
        RectLineIntersect(LeftUp(rect), RightDown(rect), l0, l1, out interPoints);

    /// <summary>Casts a segment; the point is the nearest hit on an edge, or infinite.</summary>
    public static bool RectLineIntersectFrom(
        Vector2 rectLeftUp,
        Vector2 rectRightDown,
        Vector2 start,
        float radAngle,
        float length,
        out Vector2 interPoint
    )
    {
        var hits = EdgeHits(
            rectLeftUp,
            rectRightDown,
            start,
            Cast(start, radAngle, length),
            stackalloc Vector2[EdgeCount]
        );
        interPoint = Nearest(start, Nowhere, hits);
        return hits.Length > 0;
    }

    /// <summary>Where a laser ends: on the nearest edge that it crosses, or at its full length.</summary>
    public static Vector2 GetLaserInterPoint(Vector2 start, float radAngle, float maxLength, IReadOnlyList<Rect> rects)
    {
        var end = Cast(start, radAngle, maxLength);
        Span<Vector2> hits = stackalloc Vector2[EdgeCount];
        for (var i = 0; i < rects.Count; i++)
            end = Nearest(start, end, EdgeHits(LeftUp(rects[i]), RightDown(rects[i]), start, end, hits));
        return end;
    }

    /// <summary>Rises from 0 to 1, fast at first.</summary>
    public static float SemiparabolaHatForm(float startT, float endT, float t) =>
        1 - Square(t - endT) / Square(endT - startT);

    /// <summary>Rises from 0 to 1, slowly at first.</summary>
    public static float SemiparabolaBowlForm(float startT, float endT, float t) =>
        Square(t - startT) / Square(endT - startT);

    public static float MoveValue(float from, float to, float magnitude) => Numbers.MoveTowards(from, to, magnitude);

    public static bool valueInRange(float value, float min, float max) => min <= value && value <= max;

    /// <summary>Alone in this class, it takes y as growing downwards.</summary>
    public static bool RectOverlap(
        Vector2 rect1LeftUp,
        Vector2 rect1RightDown,
        Vector2 rect2LeftUp,
        Vector2 rect2RightDown
    ) =>
        rect1LeftUp.X <= rect2RightDown.X
        && rect2LeftUp.X <= rect1RightDown.X
        && rect1LeftUp.Y <= rect2RightDown.Y
        && rect2LeftUp.Y <= rect1RightDown.Y;

    /// <summary>The distance to the line y = lineLean · x + lineConstant.</summary>
    public static float DotLineShortestDistance(float lineLean, float lineConstant, Vector2 dot) =>
        MathF.Abs(dot.X * lineLean - dot.Y + lineConstant) / MathF.Sqrt(Square(lineLean) + 1);

    public static float DotLineShortestDistance(Vector2 lineStartDot, float lineRadAngle, Vector2 dot) =>
        DotLineShortestDistance(MathF.Tan(lineRadAngle), 0, dot - lineStartDot);

    /// <summary>Rounds up with the chance of the fraction.</summary>
    public static int FloatToRandomInt(float ff)
    {
        var whole = MathF.Floor(ff);
        return (int)whole + (Rng.Value < ff - whole ? 1 : 0);
    }

    /// <summary>The line A·x + B·y = C.</summary>
    static (double A, double B, double C) LineThrough(Vector2 from, Vector2 to)
    {
        var (a, b) = ((double)to.Y - from.Y, (double)from.X - to.X);
        return (a, b, a * from.X + b * from.Y);
    }

    static bool Between(double value, float end0, float end1) =>
        value >= MathF.Min(end0, end1) - Tolerance && value <= MathF.Max(end0, end1) + Tolerance;

    static Span<Vector2> EdgeHits(Vector2 leftUp, Vector2 rightDown, Vector2 l0, Vector2 l1, Span<Vector2> into)
    {
        var rightUp = new Vector2(rightDown.X, leftUp.Y);
        var leftDown = new Vector2(leftUp.X, rightDown.Y);
        ReadOnlySpan<(Vector2, Vector2)> edges =
        [
            (leftUp, rightUp),
            (leftUp, leftDown),
            (rightUp, rightDown),
            (leftDown, rightDown),
        ];

        var count = 0;
        foreach (var (from, to) in edges)
        {
            if (LinesIntersect(from, to, l0, l1, out var point))
                into[count++] = point;
        }
        return into[..count];
    }

    static Vector2 Nearest(Vector2 start, Vector2 best, ReadOnlySpan<Vector2> points)
    {
        foreach (var point in points)
        {
            if (Vector2.DistanceSquared(start, point) < Vector2.DistanceSquared(start, best))
                best = point;
        }
        return best;
    }

    static Vector2 Cast(Vector2 start, float radAngle, float length) =>
        start + new Vector2(MathF.Cos(radAngle), MathF.Sin(radAngle)) * length;

    static Vector2 LeftUp(Rect rect) => new(rect.XMin, rect.YMax);

    static Vector2 RightDown(Rect rect) => new(rect.XMax, rect.YMin);

    static float Square(float value) => value * value;
}
