namespace Vexlane.Widgets;

/// <summary>The point of a rectangle that sits on its object's position.</summary>
public enum Pivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
