namespace Vexlane.Game.Foundation;

/// <summary>The base of stick sources that are not components.</summary>
public abstract class VirtualJoystick : IVirtualJoystick
{
    protected VirtualJoystickTag _tag;

    public VirtualJoystickTag tag
    {
        get => _tag;
        set => _tag = value;
    }

    public Vector2 joystickValue => GetJoystickValue();

    protected abstract Vector2 GetJoystickValue();
}
