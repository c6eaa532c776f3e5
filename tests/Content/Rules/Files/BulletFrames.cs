using SkiaSharp;

namespace Vexlane.Tests;

/// <summary>
/// A bullet's frame is cut tight, since a crowded battle pays for every pixel of it; but not so tight that a glow
/// or body ends in a hard edge: the outermost texels are all but clear.
/// </summary>
public sealed class BulletFrames : ContentRule
{
    const string Sheet = "Bullet";

    /// <summary>A tail may be cut where it has faded to about this; a glow or body never shows so much at the edge.</summary>
    const byte ClearEnough = 26;

    protected override void Check()
    {
        foreach (var sprite in Resources.Load<SvgFile>(Sheet)!.Sprites)
        {
            var edge = EdgeAlpha(sprite.Texture);
            if (edge > ClearEnough)
                Fault($"art/{Sheet}.svg", $"{sprite.Name} is cut off at the edge of its frame (alpha {edge}).");
        }
    }

    static byte EdgeAlpha(Texture texture)
    {
        using var bitmap = new SKBitmap(texture.Width, texture.Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            texture.Paint(canvas, texture.Width, texture.Height);
        }

        byte most = 0;
        for (var y = 0; y < bitmap.Height; y++)
        for (var x = 0; x < bitmap.Width; x++)
            if (x == 0 || y == 0 || x == bitmap.Width - 1 || y == bitmap.Height - 1)
                most = Math.Max(most, bitmap.GetPixel(x, y).Alpha);
        return most;
    }
}
