namespace Vexlane.Engine;

/// <summary>The first controller in this frame, as the host reports it.</summary>
public static class Pad
{
    static readonly ButtonLatch[] buttons = [.. Enum.GetValues<PadButton>().Select(_ => new ButtonLatch())];
    static readonly bool[] swallowed = new bool[Enum.GetValues<PadButton>().Length];
    static int captures;
    static Vector2 leftStick;
    static Vector2 rightStick;

    /// <summary>From -1 to 1 on each axis, y up.</summary>
    public static Vector2 LeftStick => captures == 0 ? leftStick : default;

    public static Vector2 RightStick => captures == 0 ? rightStick : default;

    public static bool IsDown(PadButton button) => IsSeen(button) && buttons[(int)button].IsDown;

    public static bool WentDown(PadButton button) => IsSeen(button) && WentDownEvenIfCaptured(button);

    public static bool WentDownEvenIfCaptured(PadButton button) => buttons[(int)button].WentDown;

    public static bool WentUp(PadButton button) => buttons[(int)button].WentUp;

    public static void Report(PadButton button, bool down) => buttons[(int)button].Report(down);

    public static void ReportSticks(Vector2 left, Vector2 right) => (leftStick, rightStick) = (left, right);

    /// <summary>Hides the pad from the game until <see cref="EndCapture"/>, for a dialog that lies over all of it.</summary>
    public static void Capture() => captures++;

    /// <summary>A button still held, as the one that closed the dialog, stays hidden until it is released.</summary>
    public static void EndCapture()
    {
        if (--captures > 0)
            return;
        for (var i = 0; i < buttons.Length; i++)
            swallowed[i] |= buttons[i].IsDown;
    }

    static bool IsSeen(PadButton button) => captures == 0 && !swallowed[(int)button];

    internal static void BeginFrame()
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i].BeginFrame();
            swallowed[i] &= buttons[i].IsDown;
        }
    }
}
