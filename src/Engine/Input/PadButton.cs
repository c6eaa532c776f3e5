namespace Vexlane.Engine;

/// <summary>A controller's buttons, the face buttons named by their place.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    Up,
    Down,
    Left,
    Right,
    LeftBumper,
    RightBumper,
    LeftTrigger,
    RightTrigger,
    LeftStick,
    RightStick,
    Select,
    Start,
}
