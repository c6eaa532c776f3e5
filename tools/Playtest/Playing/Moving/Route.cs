/*
 * Measures walking distances by spreading outwards from the goal over a grid, so that one search
 * answers for many starting points. Remap must run first, as it sizes the arrays and marks blocked
 * cells; LeadTo then fills in the distances, which DistanceFrom and Samples read. Between Remap
 * and LeadTo the distances are all zero and mean nothing.
 */
namespace Vexlane.Playtest;

/// <summary>The walking distance to a goal from every point of a grid over the terrain.</summary>
sealed class Route(Terrain terrain)
{
    public const float Cell = 20;
    public const float Unreachable = 1e5f;

    const float Clearance = 2;

    readonly Queue<int> open = [];

    bool[] blocked = [];
    float[] distances = [];
    /// <summary>
    /// Points lie on both edges where the size allows: a width of 100 gives 6 columns, at 0, 20 and
    /// so on to 100.
    /// </summary>
    int columns;
    int rows;

    public Rect? Goal { get; private set; }

    /// <summary>Lays the grid anew, and forgets the goal.</summary>
    public void Remap()
    {
        (columns, rows) = ((int)(terrain.Bounds.Width / Cell) + 1, (int)(terrain.Bounds.Height / Cell) + 1);
        (blocked, distances, Goal) = (new bool[columns * rows], new float[columns * rows], null);
        foreach (var solid in terrain.Solids)
        {
            foreach (var cell in CellsIn(Terrain.Grown(solid, new(Clearance))))
                blocked[cell] = true;
        }
    }

    public void LeadTo(Rect goal)
    {
        if (goal == Goal)
            return;

        Goal = goal;
        Array.Fill(distances, Unreachable);
        foreach (var cell in CellsIn(goal))
            Reach(cell, 0);
        // First in, first out, not nearest first: a cell is queued again when a shorter way to it
        // turns up.
        while (open.TryDequeue(out var cell))
            Spread(cell);
    }

    /// <summary>
    /// Takes the best of up to 16 nearby grid points, adding the straight line to each. A point 5
    /// units from a goal cell gets at most 5; one far off the grid gets Unreachable.
    /// </summary>
    public float DistanceFrom(Vector2 point)
    {
        var grid = (point - terrain.Bounds.Min) / Cell;
        var best = Unreachable;
        for (var y = Math.Max((int)grid.Y - 1, 0); y <= Math.Min((int)grid.Y + 2, rows - 1); y++)
        {
            for (var x = Math.Max((int)grid.X - 1, 0); x <= Math.Min((int)grid.X + 2, columns - 1); x++)
                best = MathF.Min(best, distances[y * columns + x] + Cell * Vector2.Distance(grid, new(x, y)));
        }
        return best;
    }

    /// <summary>Every other point, each way, from which the goal can be reached.</summary>
    public IEnumerable<(Vector2 Point, float Distance)> Samples()
    {
        for (var y = 0; y < rows; y += 2)
        {
            for (var x = 0; x < columns; x += 2)
            {
                if (distances[y * columns + x] is < Unreachable and var distance)
                    yield return (terrain.Bounds.Min + new Vector2(x, y) * Cell, distance);
            }
        }
    }

    void Spread(int cell)
    {
        var (y, x) = Math.DivRem(cell, columns);
        for (var dy = y > 0 ? -1 : 0; dy <= 1 && y + dy < rows; dy++)
        {
            for (var dx = x > 0 ? -1 : 0; dx <= 1 && x + dx < columns; dx++)
            {
                // A diagonal step needs both cells beside it free, so that no way cuts the corner
                // of a solid.
                if (!blocked[cell + dx] && !blocked[cell + dy * columns])
                    Reach(cell + dy * columns + dx, distances[cell] + Cell * MathF.Sqrt(dx * dx + dy * dy));
            }
        }
    }

    void Reach(int cell, float distance)
    {
        // The slack keeps rounding from spreading a cell twice.
        if (blocked[cell] || distance > distances[cell] - 1)
            return;

        distances[cell] = distance;
        open.Enqueue(cell);
    }

    /// <summary>
    /// Yields the grid points inside the rectangle: from 30 to 70 along one axis, that is 2 and 3.
    /// A rectangle thinner than a cell may hold none.
    /// </summary>
    IEnumerable<int> CellsIn(Rect rect)
    {
        var (min, max) = ((rect.Min - terrain.Bounds.Min) / Cell, (rect.Max - terrain.Bounds.Min) / Cell);
        for (var y = Math.Max((int)MathF.Ceiling(min.Y), 0); y <= max.Y && y < rows; y++)
        {
            for (var x = Math.Max((int)MathF.Ceiling(min.X), 0); x <= max.X && x < columns; x++)
                yield return y * columns + x;
        }
    }
}
