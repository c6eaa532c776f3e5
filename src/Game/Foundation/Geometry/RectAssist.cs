/*
 * Each method computes a new rectangle or a yes or no from its arguments, keeping no state.
 */
namespace Vexlane.Game.Foundation;

/// <summary>Grows, moves and tests rectangles.</summary>
public static class RectAssist
{
    public static Rect expand4Way(this Rect rect, float expandAmount) => rect.expand4Way(expandAmount, expandAmount);

    /// <summary>
    /// The origin moves back by one margin and the size grows by two, which keeps the centre: X 10
    /// and width 4 with a margin of 1 become 9 and 6.
    /// </summary>
    public static Rect expand4Way(this Rect rect, float expandUpDown, float expandLeftRight) =>
        new(
            rect.X - expandLeftRight,
            rect.Y - expandUpDown,
            rect.Width + 2 * expandLeftRight,
            rect.Height + 2 * expandUpDown
        );

    public static Rect newMoveRect(this Rect rect, Vector2 move) => new(rect.Min + move, rect.Size);

    /// <summary>
    /// Points on an edge count as outside.
    /// </summary>
    public static bool IsDotInRect(this Rect rect, Vector2 p) =>
        rect.XMin < p.X && p.X < rect.XMax && rect.YMin < p.Y && p.Y < rect.YMax;

    public static bool IsDotInAndOnRect(this Rect rect, Vector2 p) =>
        Mathf2.valueInRange(p.X, rect.XMin, rect.XMax) && Mathf2.valueInRange(p.Y, rect.YMin, rect.YMax);
}
