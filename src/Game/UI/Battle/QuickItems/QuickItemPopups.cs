namespace Vexlane.Game.UI.Battle;

/// <summary>What the drone and portal lists share: they hold time while no item page does it for them.</summary>
public static class QuickItemPopups
{
    static UIObjectCommander Screens => UIObjectCommander.singleton;

    /// <summary>Whether the item page, from whose bar the consumables are used, is open behind the lists.</summary>
    public static bool IsItemPageOpen => Screens.itemPage != null && Screens.itemPage.body.ActiveSelf;

    public static void HoldTime()
    {
        Time.Scale = 0;
        RootUI.singleton.BattleHUDUI.SceneObject.SetActive(false);
    }

    public static void ReleaseTimeUnlessItemPageOpen()
    {
        if (IsItemPageOpen)
            return;

        RootUI.ResumeTimeUnlessHeld();
        RootUI.singleton.BattleHUDUI.SceneObject.SetActive(true);
    }

    /// <summary>Closes the item page and the pause page beneath it, so that a move leaves nothing open.</summary>
    public static void CloseItemPageCompletlyIfRequired()
    {
        if (!IsItemPageOpen)
            return;

        Screens.itemPage!.Close();
        Screens.pausePage.Close();
    }
}
