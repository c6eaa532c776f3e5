namespace Vexlane.Engine;

/// <summary>A rectangle of a texture, with the pivot and scale at which it stands in the world.</summary>
public sealed class Sprite(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 1, Border border = default)
    : Asset,
        ILoadable<Sprite>
{
    /// <summary>One white unit square, for plain fills and lines.</summary>
    public static Sprite White => Texture.White.AsSprite;

    public Texture Texture { get; } = texture;

    /// <summary>In the texture's pixels, y up.</summary>
    public Rect Rect { get; } = rect;

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; } = pivot;

    public float PixelsPerUnit { get; } = pixelsPerUnit;

    public Border Border { get; } = border;

    /// <summary>What the sprite covers around its pivot, in units.</summary>
    public Rect Area { get; } = new(-pivot * rect.Size / pixelsPerUnit, rect.Size / pixelsPerUnit);

    /// <summary>The file content/art/PATH.svg, or else the sprite NAME of an atlas for "ATLAS/NAME".</summary>
    public static Sprite? Load(string path)
    {
        if (Resources.Load<SvgFile>(path) is { IsSheet: false } file)
            return file.Sprites[0];

        var slash = path.LastIndexOf('/');
        return slash < 0 ? null : Resources.Load<Atlas>(path[..slash])?.Find(path[(slash + 1)..]);
    }
}
