namespace Vexlane.Engine;

/// <summary>The keys in this frame. The host reports changes, which show from the next frame on.</summary>
public static class Keyboard
{
    static readonly ButtonLatch[] keys = [.. Enum.GetValues<Key>().Select(_ => new ButtonLatch())];
    static string pendingText = "";

    public static bool AnyWentDown => Array.Exists(keys, key => key.WentDown);

    /// <summary>The characters typed since the last frame.</summary>
    public static string TypedText { get; private set; } = "";

    public static bool IsDown(Key key) => keys[(int)key].IsDown;

    public static bool WentDown(Key key) => keys[(int)key].WentDown;

    public static bool WentUp(Key key) => keys[(int)key].WentUp;

    public static void Report(Key key, bool down) => keys[(int)key].Report(down);

    public static void ReportText(string text) => pendingText += text;

    internal static void BeginFrame()
    {
        foreach (var key in keys)
            key.BeginFrame();
        (TypedText, pendingText) = (pendingText, "");
    }
}
