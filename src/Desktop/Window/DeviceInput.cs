using Raylib_cs;

namespace Vexlane.Desktop;

/// <summary>Reports the real keyboard, mouse and pad to the engine, without losing a press shorter than a frame.</summary>
sealed class DeviceInput
{
    const int FirstPad = 0;
    const uint SetGestureEvent = 17;
    const Gesture Untouched = Gesture.PinchIn;

    static readonly (Key Key, KeyboardKey Main, KeyboardKey Other)[] keys =
    [
        .. Enum.GetValues<Key>().Where(key => key != Key.None).Select(DeviceKeys),
    ];

    static readonly (PadButton Button, GamepadButton Device)[] padButtons =
    [
        (PadButton.South, GamepadButton.RightFaceDown),
        (PadButton.East, GamepadButton.RightFaceRight),
        (PadButton.West, GamepadButton.RightFaceLeft),
        (PadButton.North, GamepadButton.RightFaceUp),
        (PadButton.Up, GamepadButton.LeftFaceUp),
        (PadButton.Down, GamepadButton.LeftFaceDown),
        (PadButton.Left, GamepadButton.LeftFaceLeft),
        (PadButton.Right, GamepadButton.LeftFaceRight),
        (PadButton.LeftBumper, GamepadButton.LeftTrigger1),
        (PadButton.RightBumper, GamepadButton.RightTrigger1),
        (PadButton.LeftTrigger, GamepadButton.LeftTrigger2),
        (PadButton.RightTrigger, GamepadButton.RightTrigger2),
        (PadButton.LeftStick, GamepadButton.LeftThumb),
        (PadButton.RightStick, GamepadButton.RightThumb),
        (PadButton.Select, GamepadButton.MiddleLeft),
        (PadButton.Start, GamepadButton.MiddleRight),
    ];

    bool isGestureMarked;

    public void Report(GameWindow window)
    {
        ReportKeyboard();
        ReportMouse(window.Letterbox);
        ReportPad();
    }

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

                Keyboard.Report(key, false);
                Keyboard.Report(key, true);
            }
        }

        foreach (var (key, main, other) in keys)
            Keyboard.Report(key, Raylib.IsKeyDown(main) || Raylib.IsKeyDown(other));
        while (Raylib.GetCharPressed() is var typed and not 0)
            Keyboard.ReportText(char.ConvertFromUtf32(typed));
    }

    void ReportMouse(Letterbox letterbox)
    {
        var pixelsPerPoint = letterbox.Window.X / Math.Max(1, Raylib.GetScreenWidth());
        Pointer.ReportPosition(letterbox.ToLogical(Raylib.GetMousePosition() * pixelsPerPoint));
        Pointer.ReportWheel(Raylib.GetMouseWheelMove());
        Pointer.ReportSecondaryButton(Raylib.IsMouseButtonDown(MouseButton.Right));

        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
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
        var hadEvent = isGestureMarked && Raylib.GetGestureDetected() != Untouched;
        var mark = new AutomationEvent { Type = SetGestureEvent };
        unsafe
        {
            mark.Params[0] = (int)Untouched;
        }
        Raylib.PlayAutomationEvent(mark);
        isGestureMarked = Raylib.GetGestureDetected() == Untouched;

        for (var button = MouseButton.Left; hadEvent && button <= MouseButton.Back; button++)
            hadEvent = !Raylib.IsMouseButtonPressed(button) && !Raylib.IsMouseButtonReleased(button);
        return hadEvent;
    }

    static void ReportPad()
    {
        bool isThere = Raylib.IsGamepadAvailable(FirstPad);
        foreach (var (button, device) in padButtons)
            Pad.Report(button, isThere && Raylib.IsGamepadButtonDown(FirstPad, device));
        Pad.ReportSticks(
            isThere ? Stick(GamepadAxis.LeftX, GamepadAxis.LeftY) : default,
            isThere ? Stick(GamepadAxis.RightX, GamepadAxis.RightY) : default
        );
    }

    static Vector2 Stick(GamepadAxis x, GamepadAxis y) =>
        new(Raylib.GetGamepadAxisMovement(FirstPad, x), -Raylib.GetGamepadAxisMovement(FirstPad, y));
}
