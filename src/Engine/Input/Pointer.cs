namespace Vexlane.Engine;

/// <summary>The mouse in this frame. A press or release is seen where it happened, however short it was.</summary>
public static class Pointer
{
    static readonly ButtonLatch button = new();
    static readonly Queue<Vector2> pendingChanges = new();
    static Vector2 reportedPosition = new(-1);
    static bool reportedDown;
    static float pendingWheel;
    static bool reportedSecondaryDown;

    /// <summary>In logical screen pixels from the bottom left.</summary>
    public static Vector2 Position { get; private set; } = reportedPosition;

    /// <summary>The notches turned since the last frame, positive away from the hand.</summary>
    public static float Wheel { get; private set; }

    public static bool IsDown => button.IsDown;

    /// <summary>The other button, as it was when the frame began. Only developer tools read it.</summary>
    public static bool IsSecondaryDown { get; private set; }

    public static bool WentDown => button.WentDown;

    public static bool WentUp => button.WentUp;

    public static void ReportPosition(Vector2 position) => reportedPosition = position;

    public static void ReportButton(bool down)
    {
        if (down != reportedDown)
            pendingChanges.Enqueue(reportedPosition);
        reportedDown = down;
    }

    public static void ReportWheel(float notches) => pendingWheel += notches;

    public static void ReportSecondaryButton(bool down) => reportedSecondaryDown = down;

    internal static void BeginFrame()
    {
        (Wheel, pendingWheel) = (pendingWheel, 0);
        IsSecondaryDown = reportedSecondaryDown;
        button.BeginFrame();
        if (pendingChanges.Count == 0)
        {
            Position = reportedPosition;
        }
        else if (button.CanChange)
        {
            Position = pendingChanges.Dequeue();
            button.Report(!button.IsDown);
            button.BeginFrame();
        }
    }
}
