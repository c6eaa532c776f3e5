namespace Vexlane.Game.UI.Battle;

/// <summary>A card of a choice that stops play. Its screen polls it, and sees a click for exactly one frame.</summary>
public abstract class PickButton : Behaviour
{
    public Image iconSprite = null!;
    public Label labelAbility = null!;
    public Label labelInfo = null!;

    bool clickedInThisFrame;
    bool clicked;

    public bool IsAbilityClickedInThisFrame() => clickedInThisFrame;

    public void OnButtonClicked() => clicked |= TryPick();

    /// <summary>Gives the hero what the card shows. False when it shows nothing.</summary>
    protected abstract bool TryPick();

    protected void Show(string icon, string name, string info)
    {
        clickedInThisFrame = clicked = false;
        iconSprite.SpriteName = icon;
        labelAbility.Text = name;
        labelInfo.Text = info;
    }

    protected override void OnCreate() => GetComponent<Button>()!.onClick.Set(OnButtonClicked);

    protected override void OnFrame() => (clickedInThisFrame, clicked) = (clicked, false);

    protected override void OnDisable() => clickedInThisFrame = clicked = false;
}
