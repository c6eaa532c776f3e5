/*
 * Each frame measures the drag from the press position and reports a direction only when the drag
 * crosses the threshold outwards, so holding still further out reports nothing more. Returning
 * inside and crossing again counts as another swipe. The result lasts until the next OnFrame.
 */
namespace Vexlane.Game.Foundation;

/// <summary>Reports the frame in which a held pointer gets far enough from where it went down, and which way.</summary>
public sealed class SwipeDetector : Behaviour
{
    /// <summary>In screen pixels.</summary>
    const float SWIPE_DISTANCE = 30;

    const float SqrSwipeDistance = SWIPE_DISTANCE * SWIPE_DISTANCE;

    Vector2? swipeStartPosition;
    float currentSqrDistance;
    SwipeDirection swipedDirectionInThisFrame;

    public enum SwipeDirection
    {
        None,
        Left,
        Right,
        Up,
        Down,
    }

    public SwipeDirection GetSwipedDirectionInThisFrame() => swipedDirectionInThisFrame;

    protected override void OnFrame()
    {
        swipedDirectionInThisFrame = SwipeDirection.None;
        if (!Pointer.IsDown)
        {
            swipeStartPosition = null;
            return;
        }

        // A press starts with a drag of zero, which also clears the distance left by the one
        // before.
        swipeStartPosition ??= Pointer.Position;
        var drag = Pointer.Position - swipeStartPosition.Value;
        var sqrDistance = drag.LengthSquared();
        if (sqrDistance >= SqrSwipeDistance && currentSqrDistance < SqrSwipeDistance)
            swipedDirectionInThisFrame = DirectionOf(drag);
        currentSqrDistance = sqrDistance;
    }

    static SwipeDirection DirectionOf(Vector2 drag)
    {
        // Equal parts count as horizontal: (30, 30) gives Right, while (18, 24), exactly 30 long,
        // gives Up.
        if (Math.Abs(drag.X) >= Math.Abs(drag.Y))
            return drag.X >= 0 ? SwipeDirection.Right : SwipeDirection.Left;
        return drag.Y >= 0 ? SwipeDirection.Up : SwipeDirection.Down;
    }
}
