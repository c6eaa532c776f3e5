/*
 * Asks raylib about one pad at each call and keeps no state of its own: buttons go through a fixed
 * table from the game's names to the library's, and both sticks through one helper that joins two
 * axes.
 */
using Raylib_cs;

namespace Vexlane.Desktop;

/// <summary>The first pad that the window library finds; a second one is ignored.</summary>
sealed class LibraryPad : IPadSource
{
    const int FirstPad = 0;

    /// <summary>
    /// A button without an entry here never reads as down, so a new PadButton needs its own line.
    /// </summary>
    static readonly Dictionary<PadButton, GamepadButton> devices = new()
    {
        [PadButton.South] = GamepadButton.RightFaceDown,
        [PadButton.East] = GamepadButton.RightFaceRight,
        [PadButton.West] = GamepadButton.RightFaceLeft,
        [PadButton.North] = GamepadButton.RightFaceUp,
        [PadButton.Up] = GamepadButton.LeftFaceUp,
        [PadButton.Down] = GamepadButton.LeftFaceDown,
        [PadButton.Left] = GamepadButton.LeftFaceLeft,
        [PadButton.Right] = GamepadButton.LeftFaceRight,
        [PadButton.LeftBumper] = GamepadButton.LeftTrigger1,
        [PadButton.RightBumper] = GamepadButton.RightTrigger1,
        [PadButton.LeftTrigger] = GamepadButton.LeftTrigger2,
        [PadButton.RightTrigger] = GamepadButton.RightTrigger2,
        [PadButton.LeftStick] = GamepadButton.LeftThumb,
        [PadButton.RightStick] = GamepadButton.RightThumb,
        [PadButton.Select] = GamepadButton.MiddleLeft,
        [PadButton.Start] = GamepadButton.MiddleRight,
    };

    public bool IsPluggedIn => Raylib.IsGamepadAvailable(FirstPad);

    /// <summary>
    /// The lookup comes first, so an unmapped button gives false instead of throwing.
    /// </summary>
    public bool IsDown(PadButton button) =>
        devices.TryGetValue(button, out var device) && Raylib.IsGamepadButtonDown(FirstPad, device);

    public Vector2 LeftStick => Stick(GamepadAxis.LeftX, GamepadAxis.LeftY);

    public Vector2 RightStick => Stick(GamepadAxis.RightX, GamepadAxis.RightY);

    /// <summary>
    /// Raylib's y grows downwards, so it is negated to keep y up: a stick pushed fully up arrives
    /// as -1 and leaves as 1.
    /// </summary>
    static Vector2 Stick(GamepadAxis x, GamepadAxis y) =>
        new(Raylib.GetGamepadAxisMovement(FirstPad, x), -Raylib.GetGamepadAxisMovement(FirstPad, y));
}
