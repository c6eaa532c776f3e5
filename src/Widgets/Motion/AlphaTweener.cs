namespace Vexlane.Widgets;

/// <summary>Fades the panel or widget of its object, and with it everything below.</summary>
public sealed class AlphaTweener : Tweener
{
    public float from;
    public float to = 1;

    protected override void Apply(float blend)
    {
        var alpha = Numbers.Lerp(from, to, blend);
        if (GetComponent<Panel>() is { } panel)
            panel.Alpha = alpha;
        else if (GetComponent<Widget>() is { } widget)
            widget.Alpha = alpha;
    }
}
