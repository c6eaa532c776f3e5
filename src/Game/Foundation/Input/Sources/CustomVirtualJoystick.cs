namespace Vexlane.Game.Foundation;

/// <summary>A stick source that asks a function. Making one registers it with the hub.</summary>
public sealed class CustomVirtualJoystick : VirtualJoystick
{
    public Func<Vector2> GetJoystickValueFunc;

    public CustomVirtualJoystick(VirtualJoystickTag tag, Func<Vector2> deflection)
    {
        _tag = tag;
        GetJoystickValueFunc = deflection;
        Init();
    }

    public CustomVirtualJoystick Init()
    {
        this.InitAsIVirtualJoystick();
        return this;
    }

    protected override Vector2 GetJoystickValue() => GetJoystickValueFunc();
}
