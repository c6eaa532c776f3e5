namespace Vexlane.Game.UI.Framework;

/// <summary>A page that is reached from the pause page, and leads back to it.</summary>
public abstract class PageForUIWithPauseMenu : PageForUI
{
    protected override void Open_After()
    {
        if (commander.pausePage != null)
            commander.pausePage.SetState(PausePageForUI.State.Hide);
        else
            base.Open_After();
    }

    protected override void Close_After()
    {
        if (commander.pausePage != null)
            commander.pausePage.SetState(PausePageForUI.State.Open);
        else
            base.Close_After();
    }
}
