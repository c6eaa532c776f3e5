using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Vexlane.Engine;

/// <summary>Rasterises drawings and glyphs at the sizes at which they are shown, and packs them on shared pages.</summary>
public sealed class RasterCache
{
    const int PageSize = 2048;
    const int LargestPicture = 4088;
    const long PixelBudget = 6L * PageSize * PageSize;

    // Edge pixels are repeated into the gutter, so that tiles meet without a seam and neighbours never bleed in.
    const int Gutter = 2;

    // Small art is rasterised finer than the window, which keeps it crisp while it moves between pixels.
    const float SpriteOversampling = 1.1f;
    const float GlyphOversampling = 1.45f;
    const float LargestOversampled = 400;

    readonly List<TexturePage> pages = [];
    readonly Dictionary<(Texture, int Level), Brush> drawings = [];
    readonly Dictionary<Texture, (Brush Brush, int X, int Y, int Version)> bitmaps = [];
    readonly Dictionary<(Glyph, int Level, int Outline), (Brush, Rect)> glyphs = [];
    long pixelLimit = PixelBudget;
    long pixelCount;
    bool wasEmptied;

    /// <summary>The host frees its copy of the page.</summary>
    public event Action<TexturePage>? PageDropped;

    /// <summary>Loads and compiles the rasteriser. A host calls it on another thread while it starts.</summary>
    public static void WarmUp()
    {
        SKTypeface.FromFamilyName(Font.LatinFamily);
        using var svg = new SKSvg();
        svg.FromSvg(
            $"""
            <svg xmlns="{SvgDrawing.Namespace}" width="8" height="8">
              <defs><linearGradient id="a"><stop offset="0" stop-color="#fff"/></linearGradient></defs>
              <g transform="scale(1)" stroke="#000"><rect width="8" height="8" rx="1" fill="url(#a)"/></g>
              <path d="M0 0l4 4q1 1 2 0z" opacity=".5"/><circle r="2"/>
            </svg>
            """
        );
    }

    /// <summary>Starts afresh when too much has piled up; what is still shown comes back as it is drawn.</summary>
    internal void Trim()
    {
        // One frame's own needs may exceed the budget, and must not be rasterised anew for ever.
        if (wasEmptied)
            pixelLimit = Math.Max(PixelBudget, pixelCount * 2);
        wasEmptied = pixelCount > pixelLimit;
        if (!wasEmptied)
            return;

        foreach (var page in pages)
            PageDropped?.Invoke(page);
        pages.Clear();
        drawings.Clear();
        bitmaps.Clear();
        glyphs.Clear();
        pixelCount = 0;
    }

    /// <param name="density">Window pixels to a pixel of the texture.</param>
    internal Brush Get(Texture texture, float density)
    {
        if (texture.Pixels != null)
            return GetBitmap(texture, texture.Pixels);

        var longest = Math.Max(texture.Size.X, texture.Size.Y);
        var wanted = longest * density <= LargestOversampled ? density * SpriteOversampling : density * 0.99f;
        var level = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(wanted * longest, 8, LargestPicture) / longest));
        return drawings.TryGetValue((texture, level), out var brush)
            ? brush
            : drawings[(texture, level)] = Rasterise(texture, Math.Min(MathF.Pow(2, level), LargestPicture / longest));
    }

    /// <summary>The glyph and what it covers around the pen. That area and the outline are for a size of 1.</summary>
    internal (Brush Brush, Rect Area) Get(Glyph glyph, float pixelSize, float outline)
    {
        var level = (int)MathF.Ceiling(2 * MathF.Log2(Math.Clamp(pixelSize * GlyphOversampling, 8, Glyph.ShapeSize)));
        var width = (int)MathF.Round(outline * Glyph.ShapeSize / 2) * 2;
        return glyphs.TryGetValue((glyph, level, width), out var image)
            ? image
            : glyphs[(glyph, level, width)] = Rasterise(glyph, MathF.Pow(2, level / 2f), width);
    }

    Brush GetBitmap(Texture texture, PackedColor[] pixels)
    {
        if (!bitmaps.TryGetValue(texture, out var entry))
        {
            var (brush, x, y) = Reserve(texture.Width, texture.Height);
            entry = (brush, x, y, -1);
        }

        if (entry.Version != texture.Version)
        {
            Upload(entry.Brush.Page, entry.X, entry.Y, texture.Width, texture.Height, pixels);
            bitmaps[texture] = entry with { Version = texture.Version };
        }
        return entry.Brush;
    }

    Brush Rasterise(Texture texture, float scale)
    {
        var width = Math.Max(1, (int)MathF.Round(texture.Size.X * scale));
        var height = Math.Max(1, (int)MathF.Round(texture.Size.Y * scale));
        return Paint(width, height, canvas => texture.Paint(canvas, width, height));
    }

    (Brush, Rect) Rasterise(Glyph glyph, float size, float outline)
    {
        var scale = size / Glyph.ShapeSize;
        var shape = glyph.Shape.Bounds;
        shape.Inflate(outline + 1 / scale, outline + 1 / scale);
        var box = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(shape), outwards: true);
        var brush = Paint(
            box.Width,
            box.Height,
            canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                canvas.Translate(-box.Left, -box.Top);
                canvas.Scale(scale);
                canvas.DrawPath(glyph.Shape, paint);
                if (outline <= 0)
                    return;

                (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 2 * outline, SKStrokeJoin.Round);
                canvas.DrawPath(glyph.Shape, paint);
            }
        );
        return (brush, new Rect(box.Left / size, -box.Bottom / size, box.Width / size, box.Height / size));
    }

    Brush Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        try
        {
            paint(canvas);
        }
        catch (ContentException exception)
        {
            Log.Error(exception.Message);
        }

        var (brush, x, y) = Reserve(width, height);
        Upload(brush.Page, x, y, width, height, MemoryMarshal.Cast<byte, PackedColor>(bitmap.GetPixelSpan()));
        return brush;
    }

    (Brush Brush, int X, int Y) Reserve(int width, int height)
    {
        var (outerWidth, outerHeight) = (width + 2 * Gutter, height + 2 * Gutter);
        for (var i = 0; ; i++)
        {
            if (i == pages.Count)
            {
                var isLarge = Math.Max(outerWidth, outerHeight) > PageSize / 2;
                pages.Add(isLarge ? new TexturePage(outerWidth, outerHeight) : new TexturePage(PageSize, PageSize));
                pixelCount += pages[i].Width * pages[i].Height;
            }

            if (pages[i].Reserve(outerWidth, outerHeight) is not var (x, y))
                continue;

            var pageSize = new Vector2(pages[i].Width, pages[i].Height);
            var bottomLeft = new Vector2(x + Gutter, y + Gutter + height);
            return (new Brush(pages[i], bottomLeft / pageSize, new Vector2(width, -height) / pageSize), x, y);
        }
    }

    static void Upload(TexturePage page, int x, int y, int width, int height, ReadOnlySpan<PackedColor> pixels)
    {
        var (outerWidth, outerHeight) = (width + 2 * Gutter, height + 2 * Gutter);
        var padded = new PackedColor[outerWidth * outerHeight];
        for (var row = 0; row < outerHeight; row++)
        {
            var from = pixels.Slice(Math.Clamp(row - Gutter, 0, height - 1) * width, width);
            var to = padded.AsSpan(row * outerWidth, outerWidth);
            to[..Gutter].Fill(from[0]);
            from.CopyTo(to[Gutter..]);
            to[^Gutter..].Fill(from[^1]);
        }
        page.Uploads.Enqueue((x, y, outerWidth, outerHeight, padded));
    }
}
