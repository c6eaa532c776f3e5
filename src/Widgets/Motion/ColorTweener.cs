namespace Vexlane.Widgets;

/// <summary>Tints the first widget at or below its object.</summary>
public sealed class ColorTweener : Tweener
{
    public Color from = Color.White;
    public Color to = Color.White;

    protected override void Apply(float blend)
    {
        if (GetComponentInChildren<Widget>(includeInactive: true) is { } widget)
            widget.Color = Color.Lerp(from, to, blend);
    }
}
