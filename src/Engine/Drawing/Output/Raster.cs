using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vexlane.Engine;

/// <summary>Pixels on their way to a page, outside the managed heap. Any thread may make one.</summary>
public sealed class Raster : IDisposable
{
    /// <summary>Edge pixels are repeated into it, so that tiles meet without a seam and neighbours never bleed in.</summary>
    internal const int Gutter = 2;

    readonly SKBitmap bitmap;

    internal Raster(int width, int height, ReadOnlySpan<PackedColor> pixels)
        : this(width, height)
    {
        for (var y = 0; y < height; y++)
            pixels.Slice(y * width, width).CopyTo(Row(y + Gutter)[Gutter..]);
        FillGutter();
    }

    /// <summary>Blank until it is painted.</summary>
    internal Raster(int width, int height)
    {
        (Width, Height) = (width + 2 * Gutter, height + 2 * Gutter);
        bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    /// <summary>With the gutter on both sides, as is the height.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>Row by row from the top.</summary>
    public Span<PackedColor> Pixels => MemoryMarshal.Cast<byte, PackedColor>(bitmap.GetPixelSpan());

    public void Dispose() => bitmap.Dispose();

    /// <summary>Paints the picture inside the gutter, once.</summary>
    internal void Paint(Action<SKCanvas> paint)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Gutter, Gutter);
        canvas.ClipRect(new SKRect(0, 0, Width - 2 * Gutter, Height - 2 * Gutter));
        paint(canvas);
        FillGutter();
    }

    Span<PackedColor> Row(int y) => Pixels.Slice(y * Width, Width);

    void FillGutter()
    {
        for (var y = Gutter; y < Height - Gutter; y++)
        {
            var row = Row(y);
            row[..Gutter].Fill(row[Gutter]);
            row[^Gutter..].Fill(row[^(Gutter + 1)]);
        }
        for (var y = 0; y < Gutter; y++)
        {
            Row(Gutter).CopyTo(Row(y));
            Row(Height - Gutter - 1).CopyTo(Row(Height - 1 - y));
        }
    }
}
