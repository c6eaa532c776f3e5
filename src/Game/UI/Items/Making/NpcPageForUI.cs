namespace Vexlane.Game.UI.Items;

/// <summary>
/// A page that an NPC of the floor opens. The fight waits while it shows, so that leaving the window pauses nothing over
/// it and no way home leaves it open.
/// </summary>
public abstract class NpcPageForUI : PageForUI
{
    /// <summary>Whether one of the run's NPC pages shows, and holds the game.</summary>
    public static bool IsAnyOpen =>
        UIObjectCommander.singleton is { } screens && (IsShown(screens.makingPage) || IsShown(screens.strengthenPage));

    static bool IsShown(NpcPageForUI? page) => page != null && page.body.ActiveSelf;

    protected override void Open_After()
    {
        Time.Scale = 0;
        base.Open_After();
    }

    protected override void Close_After()
    {
        base.Close_After();
        RootUI.ResumeTimeUnlessHeld();
    }
}
