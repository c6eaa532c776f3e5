/*
 * Turns a list of points into a strip of quads, one between each pair of neighbours. On each draw,
 * OnDraw walks the points in order and asks EdgeAt for the two corners at each. WorldPoint brings
 * points of either space into world space first.
 */
namespace Vexlane.Engine;

/// <summary>Shows a ribbon through points, always facing the camera.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> points = [];
    public bool useWorldSpace = true;
    public float startWidth = 1;
    public float endWidth = 1;
    public Color startColor = Color.White;
    public Color endColor = Color.White;

    /// <summary>Stretched along the whole line; without one the line is plain.</summary>
    public Sprite? sprite;

    public override Bounds LocalBounds
    {
        get
        {
            Bounds box = default;
            var thickness = new Vector3(Math.Max(startWidth, endWidth));
            for (var i = 0; i < points.Count; i++)
            {
                var around = new Bounds(
                    useWorldSpace ? Transform.InverseTransformPoint(points[i]) : points[i],
                    thickness
                );
                // The first point replaces the default box, which would otherwise pull the origin
                // into the bounds.
                box = i == 0 ? around : box.Including(around);
            }
            return box;
        }
    }

    protected override void OnDraw(DrawList list)
    {
        if (points.Count < 2)
            return;

        // WorldPoint has already applied the transform, so a further matrix would move the line
        // twice.
        list.Matrix = Matrix4x4.Identity;
        var brush = list.Brush(sprite ?? Sprite.White, new Vector2(Math.Max(startWidth, endWidth)));
        var (right, left) = EdgeAt(0, list.Camera.Transform.Forward);
        for (var i = 1; i < points.Count; i++)
        {
            var (nextRight, nextLeft) = EdgeAt(i, list.Camera.Transform.Forward);
            list.Quad(brush, right, nextRight, nextLeft, left);
            (right, left) = (nextRight, nextLeft);
        }
    }

    (Vertex Right, Vertex Left) EdgeAt(int index, Vector3 view)
    {
        // Counts points, not distance: with five points, index 1 gives 0.25 however far apart they
        // lie. Needs two points, which OnDraw ensures.
        var t = index / (points.Count - 1f);
        // Runs from the previous point to the next, so both quads at a bend share one slanted
        // edge; the ends use their only neighbour.
        var along = WorldPoint(Math.Min(index + 1, points.Count - 1)) - WorldPoint(Math.Max(index - 1, 0));
        var across = Vector3.Cross(view, along).Normalized() * Numbers.Lerp(startWidth, endWidth, t) / 2;
        var color = Color.Lerp(startColor, endColor, t);
        var point = WorldPoint(index);
        return (new(point - across, new(t, 0), color), new(point + across, new(t, 1), color));
    }

    Vector3 WorldPoint(int index) =>
        useWorldSpace ? points[index] : Vector3.Transform(points[index], Transform.DrawMatrix);
}
