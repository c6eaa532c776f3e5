namespace Vexlane.Game.UI.Battle;

/// <summary>The badge that leads into the menu page and its tutorial for the imagine battle.</summary>
public sealed class ExclamationMarkIconUI_ImagineBattle : ExclamationMarkIconUI
{
    /// <summary>The tutorial that a click starts.</summary>
    public int pauseTutorialID = 5;

    public override void Init() => ShowOrHideIcon(false);

    public void ShowOrHide() => ShowOrHideIcon(true);

    /// <summary>Shows the badge for false, and hides it for true.</summary>
    public void ShowOrHide(bool arg) => ShowOrHideIcon(!arg);

    public void OnClickButton()
    {
        UIObjectCommander.singleton.pausePage.SetState(PausePageForUI.State.Open);
        Tutorial.ActiveAndPlay(pauseTutorialID);
    }
}
