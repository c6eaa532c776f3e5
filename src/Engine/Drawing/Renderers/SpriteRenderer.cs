namespace Vexlane.Engine;

/// <summary>Shows a sprite in its object's x-y plane.</summary>
public sealed class SpriteRenderer : Renderer, ITinted
{
    public Sprite? sprite;
    public Color color = Color.White;
    public bool flipX;
    public bool flipY;

    Color ITinted.Tint
    {
        get => color;
        set => color = value;
    }

    public override Bounds LocalBounds =>
        sprite == null ? default : new(new Vector3(sprite.Area.Center * Flip, 0), new Vector3(sprite.Area.Size, 0));

    Vector2 Flip => new(flipX ? -1 : 1, flipY ? -1 : 1);

    // A floor's pieces go live as it is made, some frames before they are first drawn when the lobby's rehearsal
    // makes one; their drawings are then interpreted ahead of the rest of the art.
    private protected override void OnLiveChanged(bool isLive)
    {
        base.OnLiveChanged(isLive);
        if (isLive && sprite != null)
            Preloader.Hurry(sprite);
    }

    protected override void OnDraw(DrawList list)
    {
        if (sprite != null)
            list.Sprite(sprite, new Rect(sprite.Area.Min * Flip, sprite.Area.Size * Flip), color);
    }
}
