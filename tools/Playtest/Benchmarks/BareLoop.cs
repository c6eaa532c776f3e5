namespace Vexlane.Playtest;

/// <summary>The least that a step could do: move an array of points, and test each against an array of boxes.</summary>
sealed class BareLoop
{
    const float Reach = 1000;
    const float HalfBox = 20;

    readonly Vector2[] points;
    readonly Vector2[] velocities;
    readonly Vector2[] boxes;

    public BareLoop(int pointCount, int boxCount)
    {
        var random = new RandomStream(1);
        points = Scatter(pointCount, Reach);
        velocities = Scatter(pointCount, 4);
        boxes = Scatter(boxCount, Reach);

        Vector2[] Scatter(int count, float radius) =>
            [.. Enumerable.Range(0, count).Select(_ => random.InsideUnitCircle() * radius)];
    }

    /// <summary>Kept so that the tests cannot be optimised away.</summary>
    public long Hits { get; private set; }

    public void Step()
    {
        for (var i = 0; i < points.Length; i++)
        {
            var point = points[i] += velocities[i];
            if (point.LengthSquared() > Reach * Reach)
                velocities[i] = -velocities[i];

            foreach (var box in boxes)
            {
                if (MathF.Abs(point.X - box.X) <= HalfBox && MathF.Abs(point.Y - box.Y) <= HalfBox)
                    Hits++;
            }
        }
    }
}
