namespace Vexlane.Engine;

/// <summary>The first controller in this frame, as the host reports it.</summary>
public static class Pad
{
    static readonly ButtonLatch[] buttons = [.. Enum.GetValues<PadButton>().Select(_ => new ButtonLatch())];

    /// <summary>From -1 to 1 on each axis, y up.</summary>
    public static Vector2 LeftStick { get; private set; }

    public static Vector2 RightStick { get; private set; }

    public static bool IsDown(PadButton button) => buttons[(int)button].IsDown;

    public static bool WentDown(PadButton button) => buttons[(int)button].WentDown;

    public static bool WentUp(PadButton button) => buttons[(int)button].WentUp;

    public static void Report(PadButton button, bool down) => buttons[(int)button].Report(down);

    public static void ReportSticks(Vector2 left, Vector2 right) => (LeftStick, RightStick) = (left, right);

    internal static void BeginFrame()
    {
        foreach (var button in buttons)
            button.BeginFrame();
    }
}
