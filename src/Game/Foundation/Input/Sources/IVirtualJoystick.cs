namespace Vexlane.Game.Foundation;

/// <summary>A source of one of the input hub's sticks.</summary>
public interface IVirtualJoystick
{
    VirtualJoystickTag tag { get; set; }

    Vector2 joystickValue { get; }
}
