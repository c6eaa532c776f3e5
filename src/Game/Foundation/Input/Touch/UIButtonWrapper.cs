namespace Vexlane.Game.Foundation;

/// <summary>Makes the on-screen button of its object a source of the input hub, for as long as it is enabled.</summary>
public sealed class UIButtonWrapper : Behaviour
{
    public Button uiButton = null!;
    public VirtualButtonTag virtualButtonTag;

    CustomVirtualButton? customVirtualButton;

    protected override void OnEnable()
    {
        if (virtualButtonTag == VirtualButtonTag.None)
        {
            enabled = false;
            return;
        }

        uiButton = GetComponent<Button>() ?? throw new ContentException($"{this} needs a button beside it.");
        customVirtualButton = new CustomVirtualButton(virtualButtonTag, () => uiButton.State == ButtonState.Pressed);
    }

    protected override void OnDisable() => customVirtualButton?.UnlinkAll();
}
