namespace Vexlane.Game.Foundation;

/// <summary>The base of button sources that are not components.</summary>
public abstract class VirtualButton : IVirtualButton
{
    protected VirtualButtonTag _tag;

    public VirtualButtonTag tag
    {
        get => _tag;
        set => _tag = value;
    }

    public bool buttonValue => GetButtonValue();

    protected abstract bool GetButtonValue();
}
