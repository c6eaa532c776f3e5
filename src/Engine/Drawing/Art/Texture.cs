using SkiaSharp;

namespace Vexlane.Engine;

/// <summary>A picture: a drawing that is rasterised at whatever size it is shown, or pixels that code writes.</summary>
public sealed class Texture : Asset, ILoadable<Texture>
{
    public Texture(int width, int height)
    {
        Size = new Vector2(width, height);
        Pixels = new PackedColor[width * height];
    }

    internal Texture(Vector2 size, SvgDrawing drawing)
    {
        Size = size;
        Drawing = drawing;
    }

    public static Texture White { get; } = Plain();

    public Vector2 Size { get; }

    public int Width => (int)Size.X;

    public int Height => (int)Size.Y;

    /// <summary>The whole picture, with a centre pivot and one pixel to a unit.</summary>
    public Sprite AsSprite =>
        field ??= new Sprite(this, new Rect(Vector2.Zero, Size), new Vector2(0.5f)) { Name = Name };

    internal SvgDrawing? Drawing { get; }

    /// <summary>Row by row from the top; null for a drawing.</summary>
    internal PackedColor[]? Pixels { get; }

    internal int Version { get; private set; }

    public static Texture? Load(string path) => Resources.Load<Sprite>(path)?.Texture;

    /// <summary>Replaces all pixels, given row by row from the bottom.</summary>
    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        if (Pixels == null)
            throw new InvalidOperationException($"{Name} is a drawing and cannot be written.");

        for (var i = 0; i < Pixels.Length; i++)
            Pixels[(Height - 1 - i / Width) * Width + i % Width] = PackedColor.Premultiplied(colors[i]);
        Version++;
    }

    /// <summary>Throws a <see cref="ContentException"/> if the drawing is broken, without waiting until it is shown.</summary>
    public void Check() => _ = Drawing?.Picture;

    /// <summary>Whether it can be rasterised without first interpreting its drawing.</summary>
    public bool IsReady => Drawing is not { IsInterpreted: false };

    /// <summary>Like <see cref="Check"/>, but for work done ahead, which lets a drawing that is wanted now go first.</summary>
    internal void Prepare() => Drawing?.Prepare();

    internal void Paint(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(Drawing!.Picture);
    }

    static Texture Plain()
    {
        var texture = new Texture(1, 1) { Name = "white" };
        texture.SetPixels([Color.White]);
        return texture;
    }
}
