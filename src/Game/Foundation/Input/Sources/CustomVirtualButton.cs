namespace Vexlane.Game.Foundation;

/// <summary>A button source that asks a function. Making one registers it with the hub.</summary>
public sealed class CustomVirtualButton : VirtualButton
{
    public Func<bool> GetButtonValueFunc;

    public CustomVirtualButton(VirtualButtonTag tag, Func<bool> isDown)
    {
        _tag = tag;
        GetButtonValueFunc = isDown;
        Init();
    }

    public CustomVirtualButton Init()
    {
        this.InitAsIVirtualButton();
        return this;
    }

    protected override bool GetButtonValue() => GetButtonValueFunc();
}
