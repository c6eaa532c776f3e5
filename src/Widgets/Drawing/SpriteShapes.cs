/*
 * Turns a sprite and a rectangle into quads on a draw list, for the image types that need more
 * than one stretched sprite. Each public method gets one brush for the size at which the sprite is
 * shown, then adds quads whose texture coordinates run from 0 to 1 across that sprite. Image picks
 * the method and turns away empty areas beforehand.
 */
namespace Vexlane.Widgets;

/// <summary>The ways of covering a rectangle with a sprite, other than stretching it.</summary>
static class SpriteShapes
{
    /// <summary>The border shrinks evenly where the area is too small for it, so that round corners stay round.</summary>
    public static void Sliced(DrawList list, Sprite sprite, Rect area, Color color, float scale)
    {
        var (border, size) = (sprite.Border, sprite.Rect.Size);
        var brush = list.Brush(sprite, size * scale);
        // Borders of 10 left and right in an area 10 wide bring the scale down to 0.5. Without a
        // border on this axis the division gives infinity, which leaves the scale alone.
        scale = Math.Min(scale, area.Width / (border.Left + border.Right));
        scale = Math.Min(scale, area.Height / (border.Bottom + border.Top));
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, low / size, Vector2.One - high / size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                if (Cell(at, x, y) is { Width: > 0, Height: > 0 } cell)
                    list.Quad(brush, cell, Cell(uv, x, y), color, color);
            }
        }
    }

    public static void Tiled(DrawList list, Sprite sprite, Rect area, Color color, float scale)
    {
        // At least one unit each way, so that the loops still advance at a scale of 0.
        var tile = Vector2.Max(sprite.Rect.Size * scale, Vector2.One);
        var brush = list.Brush(sprite, tile);
        for (var y = area.YMin; y < area.YMax; y += tile.Y)
        {
            for (var x = area.XMin; x < area.XMax; x += tile.X)
            {
                var corner = new Vector2(x, y);
                // The last tile is cut, not squeezed: tiles of 40 in a width of 100 leave 20,
                // which shows half the sprite.
                var size = Vector2.Min(tile, area.Max - corner);
                list.Quad(brush, new Rect(corner, size), new Rect(default, size / tile), color, color);
            }
        }
    }

    public static void Filled(DrawList list, Sprite sprite, Rect area, Color color, FillDirection way, float amount)
    {
        if (amount <= 0)
            return;

        var brush = list.Brush(sprite, area.Size);
        if (way != FillDirection.Clockwise)
        {
            var uv = Widget.Region(way, 0, amount);
            list.Quad(brush, new Rect(area.Min + uv.Min * area.Size, uv.Size * area.Size), uv, color, color);
            return;
        }

        // A quarter of the square to a quad: the middle, the quarter's start, its corner and its end.
        for (var from = 0f; from < amount; from += 0.25f)
        {
            // For an amount of 0.3 the second quad runs from 0.25 with corner and end both at 0.3,
            // which makes it a triangle.
            var (corner, to) = (Math.Min(from + 0.125f, amount), Math.Min(from + 0.25f, amount));
            list.Quad(brush, At(new(0.5f)), At(OnEdge(from)), At(OnEdge(corner)), At(OnEdge(to)));
        }

        Vertex At(Vector2 uv) => new(new Vector3(area.Min + uv * area.Size, 0), uv, color);
    }

    /// <summary>
    /// Sine serves as x, so turns run clockwise from the top. Dividing by the larger part pushes
    /// the circle out to the square: 0 gives (0.5, 1), 0.125 gives (1, 1).
    /// </summary>
    static Vector2 OnEdge(float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
        Rect.FromMinMax(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
}
