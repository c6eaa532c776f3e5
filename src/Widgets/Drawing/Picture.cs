namespace Vexlane.Widgets;

/// <summary>A widget that stretches one whole texture over its rectangle.</summary>
public class Picture : Widget
{
    [Authored]
    public Texture? Texture { get; set; }

    protected internal override void Draw(DrawList list, Color color)
    {
        if (Texture != null)
            list.Sprite(Texture.AsSprite, DrawnRect, color);
    }
}
