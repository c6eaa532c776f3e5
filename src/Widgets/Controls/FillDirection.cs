namespace Vexlane.Widgets;

/// <summary>The way in which a bar or a filled image grows.</summary>
public enum FillDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Like a clock's hand from twelve; for filled images only.</summary>
    Clockwise,
}
