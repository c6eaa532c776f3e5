namespace Vexlane.Engine;

/// <summary>The keys in this frame. The host reports changes, which show from the next frame on.</summary>
public static class Keyboard
{
    static readonly ButtonLatch[] keys = [.. Enum.GetValues<Key>().Select(_ => new ButtonLatch())];
    static string pendingText = "";
    static int captures;

    /// <summary>Stands among the typed characters for a press of Backspace, where it came.</summary>
    public const char Erase = '\b';

    /// <summary>
    /// The characters typed since the last frame, in order, with <see cref="Erase"/> for each Backspace. A key's press
    /// can reach the game frames after the host reported it, so a field that took Backspace from the key would erase a
    /// character typed after it.
    /// </summary>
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

    public static void Report(Key key, bool down)
    {
        if (keys[(int)key].Report(down) && down && key == Key.Backspace)
            pendingText += Erase;
    }

    public static void ReportText(string text) => pendingText += text;

    /// <summary>
    /// The text after the typed characters: each erase takes the last character off, control characters are left out,
    /// and what would pass the limit is dropped.
    /// </summary>
    public static string Edit(string text, string typed, int characterLimit)
    {
        foreach (var letter in typed.EnumerateRunes())
        {
            if (letter.Value == Erase)
            {
                if (text != "")
                    text = text[..^(char.IsLowSurrogate(text[^1]) ? 2 : 1)];
            }
            else if (!System.Text.Rune.IsControl(letter) && text.Length + letter.Utf16SequenceLength <= characterLimit)
                text += letter;
        }
        return text;
    }

    internal static void BeginFrame()
    {
        foreach (var key in keys)
            key.BeginFrame();
        TypedTextEvenIfCaptured = pendingText;
        (TypedText, pendingText) = (captures == 0 ? pendingText : "", "");
    }
}
