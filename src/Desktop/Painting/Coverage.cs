using System.Runtime.InteropServices;

namespace Vexlane.Desktop;

/// <summary>
/// The tiles of the logical screen that a layer's quads reach, gathered into runs along each row, so that laying the
/// layer on touches only what was painted on it: a swarm of bullets and the bars of a HUD leave most of it empty.
/// </summary>
public sealed class Coverage
{
    /// <summary>In logical pixels.</summary>
    internal const int TileSize = 32;

    readonly List<Rect> runs = [];
    bool[] covered = [];
    Vector2 screen;
    int columns;
    int rows;

    /// <summary>The areas to lay on, in logical pixels, as of the last <see cref="Gather"/>.</summary>
    public ReadOnlySpan<Rect> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>Starts afresh, on a grid that fits the logical screen of the frame, which a scene may change.</summary>
    public void Clear(Vector2 logical)
    {
        if (screen != logical)
        {
            screen = logical;
            (columns, rows) = ((int)MathF.Ceiling(screen.X / TileSize), (int)MathF.Ceiling(screen.Y / TileSize));
            covered = new bool[columns * rows];
        }
        Array.Clear(covered);
    }

    /// <summary>Marks an area that a camera clears, in logical pixels.</summary>
    public void Add(Rect area) => Mark(area.Min, area.Max);

    /// <summary>Marks the tiles under each quad of a call, as far as its clip lets it reach.</summary>
    public void Add(in DrawCall call, ReadOnlySpan<ScreenVertex> vertices)
    {
        var clip = call.Clip.Intersection(new Rect(Vector2.Zero, screen));
        if (clip.Width <= 0 || clip.Height <= 0)
            return;

        for (var quad = call.First * 4; quad < (call.First + call.Count) * 4; quad += 4)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (ref readonly var corner in vertices.Slice(quad, 4))
                (min, max) = (Vector2.Min(min, corner.Position.XY()), Vector2.Max(max, corner.Position.XY()));
            (min, max) = (Vector2.Max(min, clip.Min), Vector2.Min(max, clip.Max));
            if (max.X > min.X && max.Y > min.Y)
                Mark(min, max);
        }
    }

    void Mark(Vector2 min, Vector2 max)
    {
        // A pixel that a quad's edge only grazes is painted too.
        var (left, bottom) = (Math.Max(0, (int)((min.X - 1) / TileSize)), Math.Max(0, (int)((min.Y - 1) / TileSize)));
        var (right, top) = (
            Math.Min(columns - 1, (int)((max.X + 1) / TileSize)),
            Math.Min(rows - 1, (int)((max.Y + 1) / TileSize))
        );
        for (var row = bottom; row <= top && left <= right; row++)
            covered.AsSpan(row * columns + left, right - left + 1).Fill(true);
    }

    /// <summary>Joins the marked tiles of each row into runs.</summary>
    public void Gather()
    {
        runs.Clear();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; )
            {
                if (!covered[row * columns + column])
                {
                    column++;
                    continue;
                }

                var first = column;
                while (column < columns && covered[row * columns + column])
                    column++;
                var area = new Rect(first * TileSize, row * TileSize, (column - first) * TileSize, TileSize);
                runs.Add(area.Intersection(new Rect(Vector2.Zero, screen)));
            }
        }
    }
}
