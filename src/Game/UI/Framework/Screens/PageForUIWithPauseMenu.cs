namespace Vexlane.Game.UI.Framework;

/// <summary>A page that is reached from the pause page, and leads back to it.</summary>
public abstract class PageForUIWithPauseMenu : PageForUI
{
    protected override void Open_After() => commander.pausePage.SetState(PausePageForUI.State.Hide);

    protected override void Close_After() => commander.pausePage.SetState(PausePageForUI.State.Open);
}
