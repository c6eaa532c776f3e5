namespace Vexlane.Widgets;

/// <summary>A slider whose foreground is a grip that travels, and shows how much of a scroll view is in sight.</summary>
public class ScrollBar : Slider
{
    const float ShortestGrip = 0.08f;

    /// <summary>How far from the grip's middle the pointer took hold.</summary>
    float grabOffset;

    internal event Action<float>? Dragged;

    /// <summary>The grip's share of the track. A grip that would fill it is not drawn.</summary>
    public float BarSize
    {
        get;
        set
        {
            field = Numbers.Clamp01(value);
            Refresh();
        }
    } = 1;

    protected override (float From, float To) Stretch =>
        BarSize < 1 ? (Value * (1 - BarSize), Value * (1 - BarSize) + BarSize) : default;

    public override void OnPress(bool isPressed)
    {
        var (from, to) = Stretch;
        var place = PointerPlace();
        grabOffset = place >= from && place <= to ? place - (from + to) / 2 : 0;
        base.OnPress(isPressed);
    }

    internal void Show(float scrolled, float window, float content)
    {
        var size = content > window + 1 ? Math.Max(window / content, ShortestGrip) : 1;
        if (size != BarSize)
            BarSize = size;
        Value = size < 1 ? scrolled / (content - window) : 0;
    }

    protected override void Follow(float place)
    {
        if (BarSize >= 1)
            return;

        Value = (place - grabOffset - BarSize / 2) / (1 - BarSize);
        Dragged?.Invoke(Value);
    }
}
