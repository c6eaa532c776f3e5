namespace Vexlane.Engine;

/// <summary>The keys in this frame. The host reports changes, which show from the next frame on.</summary>
public static class Keyboard
{
    static readonly ButtonLatch[] keys = [.. Enum.GetValues<Key>().Select(_ => new ButtonLatch())];
    static string pendingText = "";
    static int captures;

    /// <summary>The characters typed since the last frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>The characters typed since the last frame, also while a capture hides them from the game.</summary>
    public static string TypedTextEvenIfCaptured { get; private set; } = "";

    public static bool IsDown(Key key) => captures == 0 && keys[(int)key].IsDown;

    public static bool WentDown(Key key) => captures == 0 && WentDownEvenIfCaptured(key);

    public static bool WentDownEvenIfCaptured(Key key) => keys[(int)key].WentDown;

    public static bool WentUp(Key key) => keys[(int)key].WentUp;

    /// <summary>Hides presses from the game until <see cref="EndCapture"/>, for a dialog that lies over all of it.</summary>
    public static void Capture() => captures++;

    public static void EndCapture() => captures--;

    public static void Report(Key key, bool down) => keys[(int)key].Report(down);

    public static void ReportText(string text) => pendingText += text;

    internal static void BeginFrame()
    {
        foreach (var key in keys)
            key.BeginFrame();
        TypedTextEvenIfCaptured = pendingText;
        (TypedText, pendingText) = (captures == 0 ? pendingText : "", "");
    }
}
