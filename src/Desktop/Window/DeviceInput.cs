/*
 * Turns the window library's keyboard, mouse and pad state into reports to the engine, and is
 * meant to run once a frame. Keys and the left button are reported in two steps, first the presses
 * that came and went since the last frame and then the state now, so that a short tap still shows
 * as down and up. The pad has no such step and comes from a source that can be exchanged. Between
 * frames the object keeps only whether its gesture mark was set.
 */
using Raylib_cs;

namespace Vexlane.Desktop;

/// <summary>Reports the real keyboard, mouse and pad to the engine, without losing a press shorter than a frame.</summary>
sealed class DeviceInput
{
    const uint SetGestureEvent = 17;
    const Gesture Untouched = Gesture.PinchIn;

    static readonly (Key Key, KeyboardKey Main, KeyboardKey Other)[] keys =
    [
        .. Enum.GetValues<Key>().Where(key => key != Key.None).Select(DeviceKeys),
    ];

    static readonly PadButton[] padButtons = Enum.GetValues<PadButton>();

    bool isGestureMarked;

    /// <summary>The pad that is read.</summary>
    public IPadSource PadSource { get; set; } = new LibraryPad();

    public void Report(GameWindow window)
    {
        ReportKeyboard();
        ReportMouse(window.Letterbox);
        ReportPad();
    }

    /// <summary>
    /// Digits are found by their distance from zero: Digit3 is 3 past Digit0, so it becomes Zero +
    /// 3 and Kp0 + 3. The remaining keys are matched by name, so a new Key must be spelled as in
    /// KeyboardKey or have its own case here, or else Enum.Parse throws when the table is built.
    /// </summary>
    static (Key, KeyboardKey, KeyboardKey) DeviceKeys(Key key) =>
        key switch
        {
            >= Key.Digit0 and <= Key.Digit9 => (
                key,
                KeyboardKey.Zero + (key - Key.Digit0),
                KeyboardKey.Kp0 + (key - Key.Digit0)
            ),
            Key.Enter => (key, KeyboardKey.Enter, KeyboardKey.KpEnter),
            Key.Shift => (key, KeyboardKey.LeftShift, KeyboardKey.RightShift),
            Key.Control => (key, KeyboardKey.LeftControl, KeyboardKey.RightControl),
            _ => (key, Enum.Parse<KeyboardKey>(key.ToString()), KeyboardKey.Null),
        };

    static void ReportKeyboard()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            foreach (var (key, main, other) in keys)
            {
                if (pressed != main && pressed != other)
                    continue;

                // The release first makes this a new press even if the key already counts as down,
                // as when it was let go and pressed again within a frame.
                Keyboard.Report(key, false);
                Keyboard.Report(key, true);
            }
        }

        // Must follow the queued presses, as it sets the final state: a key tapped within the
        // frame goes down above and up here.
        foreach (var (key, main, other) in keys)
            Keyboard.Report(key, Raylib.IsKeyDown(main) || Raylib.IsKeyDown(other));
        // A code point above U+FFFF takes two chars, hence a string for each.
        while (Raylib.GetCharPressed() is var typed and not 0)
            Keyboard.ReportText(char.ConvertFromUtf32(typed));
    }

    void ReportMouse(Letterbox letterbox)
    {
        // The mouse is measured in points but the letterbox in pixels: 2560 pixels over 1280
        // points give 2. The lower bound of 1 avoids dividing by zero.
        var pixelsPerPoint = letterbox.Window.X / Math.Max(1, Raylib.GetScreenWidth());
        Pointer.ReportPosition(letterbox.ToLogical(Raylib.GetMousePosition() * pixelsPerPoint));
        Pointer.ReportWheel(Raylib.GetMouseWheelMove());
        Pointer.ReportSecondaryButton(Raylib.IsMouseButtonDown(MouseButton.Right));

        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        // Reporting the opposite state first makes the missed click visible: a button that is up
        // now is reported down and then up.
        if (ClickedWithinFrame())
            Pointer.ReportButton(!isDown);
        Pointer.ReportButton(isDown);
    }

    /// <summary>
    /// The library keeps only a button's last state, so a touchpad's tap can pass unseen. But every button event resets
    /// its gesture: we set one that no mouse can make, and see whether it is still there a frame later.
    /// </summary>
    bool ClickedWithinFrame()
    {
        // Without a mark from the frame before, as on the first call, a different gesture proves
        // nothing.
        var hadEvent = isGestureMarked && Raylib.GetGestureDetected() != Untouched;
        var mark = new AutomationEvent { Type = SetGestureEvent };
        unsafe
        {
            mark.Params[0] = (int)Untouched;
        }
        Raylib.PlayAutomationEvent(mark);
        isGestureMarked = Raylib.GetGestureDetected() == Untouched;

        // A press or release that the library did see explains the lost mark, so it does not count
        // as a missed click.
        for (var button = MouseButton.Left; hadEvent && button <= MouseButton.Back; button++)
            hadEvent = !Raylib.IsMouseButtonPressed(button) && !Raylib.IsMouseButtonReleased(button);
        return hadEvent;
    }

    void ReportPad()
    {
        // An unplugged pad reports its buttons up and its sticks centred, so nothing stays held
        // when it is pulled out.
        var isThere = PadSource.IsPluggedIn;
        foreach (var button in padButtons)
            Pad.Report(button, isThere && PadSource.IsDown(button));
        Pad.ReportSticks(isThere ? PadSource.LeftStick : default, isThere ? PadSource.RightStick : default);
    }
}
