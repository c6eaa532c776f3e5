using System.Runtime.InteropServices;

namespace Vexlane.Engine;

/// <summary>
/// One frame's picture as quads and meshes in drawing order, merged into few calls. Renderers fill it and a host
/// paints it.
/// </summary>
public sealed partial class DrawList
{
    readonly List<ScreenVertex> vertices = [];
    readonly List<MeshInstance> meshes = [];
    readonly List<DrawCall> calls = [];
    Matrix4x4 matrix;
    Matrix4x4 toScreen;
    DepthMode depth;

    public RasterCache Rasters { get; } = new();

    /// <summary>Four to a quad.</summary>
    public ReadOnlySpan<ScreenVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<MeshInstance> Meshes => CollectionsMarshal.AsSpan(meshes);

    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(calls);

    /// <summary>From the space of the shapes that follow to the world.</summary>
    public Matrix4x4 Matrix
    {
        get => matrix;
        set
        {
            matrix = value;
            toScreen = value * view;
        }
    }

    public Blend Blend { get; set; }

    /// <summary>The logical screen pixels that may be painted. It is put back after each renderer.</summary>
    public Rect Clip { get; set; }

    /// <summary>Narrows <see cref="Clip"/> to a rectangle in the space of <see cref="Matrix"/>.</summary>
    public void ClipTo(Rect area) =>
        Clip = Clip.Intersection(OnScreen(new Bounds(new(area.Center, 0), new(area.Size, 0)).Transformed(toScreen)));

    /// <summary>Readies a sprite for quads that show all of it at about this size.</summary>
    public Brush Brush(Sprite sprite, Vector2 size)
    {
        var density = Vector2.Abs(size) * WindowPixelsPerUnit / sprite.Rect.Size;
        var whole = Rasters.Get(sprite.Texture, Math.Max(density.X, density.Y));
        var uvPerPixel = whole.UvSize / sprite.Texture.Size;
        return new Brush(whole.Page, whole.UvOrigin + sprite.Rect.Min * uvPerPixel, sprite.Rect.Size * uvPerPixel);
    }

    /// <summary>The corners go round the quad, either way.</summary>
    public void Quad(in Brush brush, in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        Add(brush, Finish(brush, a), Finish(brush, b), Finish(brush, c), Finish(brush, d));

    /// <summary>Shows the part <paramref name="uv"/> of a sprite over an area of the x-y plane.</summary>
    public void Quad(in Brush brush, Rect area, Rect uv, Color bottom, Color top)
    {
        var low = PackedColor.Premultiplied(bottom, Blend);
        var high = bottom == top ? low : PackedColor.Premultiplied(top, Blend);
        Add(
            brush,
            Finish(brush, new(area.XMin, area.YMin, 0), new(uv.XMin, uv.YMin), low),
            Finish(brush, new(area.XMax, area.YMin, 0), new(uv.XMax, uv.YMin), low),
            Finish(brush, new(area.XMax, area.YMax, 0), new(uv.XMax, uv.YMax), high),
            Finish(brush, new(area.XMin, area.YMax, 0), new(uv.XMin, uv.YMax), high)
        );
    }

    void Add(in Brush brush, in ScreenVertex p, in ScreenVertex q, in ScreenVertex r, in ScreenVertex s)
    {
        var min = Vector3.Min(Vector3.Min(p.Position, q.Position), Vector3.Min(r.Position, s.Position));
        var max = Vector3.Max(Vector3.Max(p.Position, q.Position), Vector3.Max(r.Position, s.Position));
        if (!Clip.Overlaps(Rect.FromMinMax(min.XY(), max.XY())))
            return;

        Extend(brush.Page, vertices.Count / 4);
        vertices.AddRange(p, q, r, s);
    }

    /// <summary>Stretches a sprite over an area; a negative width or height mirrors it.</summary>
    public void Sprite(Sprite sprite, Rect area, Color color)
    {
        if (color.A > 0)
            Quad(Brush(sprite, area.Size), area, new Rect(0, 0, 1, 1), color, color);
    }

    /// <summary>Shows one character with the pen on its baseline, shaded from the line's bottom to its top.</summary>
    /// <param name="outline">Fattens the shape. Draw a whole text fattened in ink first, and then plain over it.</param>
    public void Glyph(Font font, int codePoint, float size, Vector2 pen, Color bottom, Color top, float outline = 0)
    {
        var glyph = font.GlyphOf(codePoint);
        if (size <= 0 || glyph.IsBlank)
            return;

        var (brush, area) = Rasters.Get(glyph, size * WindowPixelsPerUnit.Y, outline / size);
        Quad(
            brush,
            new Rect(pen + area.Min * size, area.Size * size),
            new Rect(0, 0, 1, 1),
            Color.Lerp(bottom, top, (area.YMin + Font.Descent) / Font.LineHeight),
            Color.Lerp(bottom, top, (area.YMax + Font.Descent) / Font.LineHeight)
        );
    }

    /// <summary>Shows one line in one colour, from the pen on its baseline.</summary>
    public void Text(Font font, ReadOnlySpan<char> text, float size, Vector2 pen, Color color, float outline = 0)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            Glyph(font, rune.Value, size, pen, color, color, outline);
            pen.X += font.Advance(rune.Value, size);
        }
    }

    /// <summary>Meshes test and write depth in every pass. The outline is in logical pixels.</summary>
    public void Mesh(Mesh mesh, Color tint, Color flash, float outline)
    {
        if (tint.A <= 0 || !Matrix4x4.Invert(matrix * viewRotation, out var inverse))
            return;

        Extend(null, meshes.Count);
        meshes.Add(new MeshInstance(mesh, toScreen, Matrix4x4.Transpose(inverse), tint, flash, outline, Blend));
    }

    Vector2 WindowPixelsPerUnit =>
        new Vector2(new Vector2(toScreen.M11, toScreen.M12).Length(), new Vector2(toScreen.M21, toScreen.M22).Length())
        * pixelScale;

    static Rect OnScreen(Bounds box) => Rect.FromCenter(box.Center.XY(), box.Size.XY());

    ScreenVertex Finish(in Brush brush, in Vertex vertex) =>
        Finish(brush, vertex.Position, vertex.Uv, PackedColor.Premultiplied(vertex.Color, Blend));

    ScreenVertex Finish(in Brush brush, Vector3 position, Vector2 uv, PackedColor color) =>
        new(
            Vector3.Transform(position, toScreen) + new Vector3(0, 0, depthBias),
            brush.UvOrigin + uv * brush.UvSize,
            color
        );

    void Extend(TexturePage? page, int index)
    {
        if (calls.Count > firstCall)
        {
            ref var last = ref CollectionsMarshal.AsSpan(calls)[^1];
            if (last.Page == page && last.Depth == depth && last.Clip == Clip)
            {
                last.Count++;
                return;
            }
        }
        calls.Add(new DrawCall(page, depth, Clip, index, 1));
    }
}
