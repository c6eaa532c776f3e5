using SkiaSharp;

namespace Vexlane.Tests;

/// <summary>A screenshot: 0xRRGGBB pixels, measured from the top left.</summary>
public sealed record Picture(int Width, int Height, int[] Pixels)
{
    const int LeastColors = 32;

    public bool IsBlank => Pixels.Distinct().Take(LeastColors).Count() < LeastColors;

    public int this[int x, int y] => Pixels[y * Width + x];

    /// <summary>The pixels with every channel within the tolerance of the colour's.</summary>
    public List<Vector2> Find(int color, int tolerance = 12) =>
        [
            .. Enumerable
                .Range(0, Pixels.Length)
                .Where(i =>
                    Math.Max(Gap(Pixels[i], color, 0), Math.Max(Gap(Pixels[i], color, 8), Gap(Pixels[i], color, 16)))
                    <= tolerance
                )
                .Select(i => new Vector2(i % Width, i / Width)),
        ];

    /// <summary>The middle of the pixels of a colour; NaN when there are none.</summary>
    public Vector2 CenterOf(int color, int tolerance = 12)
    {
        var found = Find(color, tolerance);
        return found.Aggregate(Vector2.Zero, (sum, point) => sum + point) / found.Count;
    }

    public Picture Crop(int left, int top, int width, int height) =>
        new(
            width,
            height,
            [.. Enumerable.Range(0, width * height).Select(i => this[left + i % width, top + i / width])]
        );

    public void Save(string path)
    {
        using var bitmap = new SKBitmap(Width, Height);
        bitmap.Pixels = [.. Pixels.Select(pixel => new SKColor((uint)pixel | 0xFF000000))];
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    static int Gap(int a, int b, int shift) => Math.Abs((byte)(a >> shift) - (byte)(b >> shift));
}
