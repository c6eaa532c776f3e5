namespace Vexlane.Engine;

/// <summary>
/// The skins of simple solids about the origin, as closed rings from bottom to top. Every edge is rounded, so that
/// normals never jump and an outline pushed out along them has no gaps.
/// </summary>
static class Solids
{
    const float QuarterTurn = MathF.PI / 2;
    const float MostStray = 1;
    const int MostSteps = 4;

    public static SurfacePoint[][] Box(Vector3 size, float round)
    {
        var core = size / 2 - new Vector3(round);
        var steps = StepsPerCorner(round);
        var around = (
            from corner in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, steps + 1)
            select (
                Outward: Heading((corner + (float)step / steps) * QuarterTurn),
                Corner: new Vector3(corner is 0 or 3 ? core.X : -core.X, 0, corner < 2 ? core.Z : -core.Z)
            )
        ).ToArray();
        return Rounded(around, core.Y, round, steps);
    }

    /// <summary>Rounded by its whole radius it is a capsule, or a sphere if it is as high as it is wide.</summary>
    public static SurfacePoint[][] Cylinder(float radius, float height, float round, int sides, float drawnRound) =>
        Rounded(
            [.. Headings(sides).Select(outward => (outward, outward * (radius - round)))],
            height / 2 - round,
            round,
            StepsPerCorner(drawnRound)
        );

    public static SurfacePoint[][] Torus(float radius, float thickness, int sides)
    {
        const int TubeSides = 6;
        return [.. Enumerable.Range(0, TubeSides + 1).Select(Ring)];

        SurfacePoint[] Ring(int index)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * index / TubeSides);
            return
            [
                .. from outward in Headings(sides)
                let normal = outward * cos + new Vector3(0, 1, 0) * sin
                select new SurfacePoint(outward * (radius - thickness / 2) + normal * thickness / 2, normal),
            ];
        }
    }

    static SurfacePoint[][] Rounded((Vector3 Outward, Vector3 Core)[] around, float coreTop, float round, int steps)
    {
        var rings = new List<SurfacePoint[]>(2 * steps + 4) { Pole(-1) };
        foreach (var half in (int[])[-1, 1])
        {
            for (var step = 0; step <= steps; step++)
            {
                var (sin, cos) = MathF.SinCos(((float)step / steps + Math.Min(half, 0)) * QuarterTurn);
                // Filled in place: figures are built as the game starts, and a query's carrier of each point would
                // be much of what that allocates.
                var ring = new SurfacePoint[around.Length];
                for (var i = 0; i < ring.Length; i++)
                {
                    var side = around[i];
                    var normal = side.Outward * cos + new Vector3(0, 1, 0) * sin;
                    ring[i] = new SurfacePoint(
                        side.Core + new Vector3(0, 1, 0) * coreTop * half + normal * round,
                        normal
                    );
                }
                rings.Add(ring);
            }
        }
        return [.. rings, Pole(1)];

        SurfacePoint[] Pole(int half)
        {
            var pole = new SurfacePoint[around.Length];
            Array.Fill(
                pole,
                new SurfacePoint(new Vector3(0, 1, 0) * (coreTop + round) * half, new Vector3(0, 1, 0) * half)
            );
            return pole;
        }
    }

    /// <summary>
    /// Figures are drawn about a pixel to a unit, so a quarter turn gets the fewest steps whose chords stray from the
    /// true curve by less than <see cref="MostStray"/> units.
    /// </summary>
    static int StepsPerCorner(float round)
    {
        var steps = 1;
        while (steps < MostSteps && round * (1 - MathF.Cos(QuarterTurn / (2 * steps))) > MostStray)
            steps++;
        return steps;
    }

    /// <summary>
    /// The fewest even number of sides, from 6 to <paramref name="most"/>, whose chords stray so little. A full skin has
    /// at least 8, which a small part painted a few pixels across does not need.
    /// </summary>
    public static int SidesAround(float radius, float stray, int most)
    {
        var sides = 6;
        while (sides < most && radius * (1 - MathF.Cos(MathF.PI / sides)) > stray)
            sides += 2;
        return Math.Min(sides, most);
    }

    // Half a side round, so that a prism shows a face, not an edge, to the front.
    static IEnumerable<Vector3> Headings(int sides) =>
        Enumerable.Range(0, sides).Select(side => Heading(QuarterTurn + MathF.Tau * (side + 0.5f) / sides));

    static Vector3 Heading(float radians) => new(MathF.Cos(radians), 0, MathF.Sin(radians));
}
