namespace Vexlane.Game.UI.Battle;

/// <summary>The core offer of the video popup, which starts the imagine battle chosen on its page.</summary>
public sealed class ShowImagineBattleAD : Behaviour
{
    /// <summary>Leaves the popup, the page and the pause page, and goes to the chosen stage's floor.</summary>
    public void ViewAd()
    {
        var screens = UIObjectCommander.singleton;
        if (screens.imagineBattlePage.GetSelectedImagineBattleStageSelectBlockForUI() is not { } stage)
            return;

        var battle = stage.dataImagineBattle;
        screens.showAdAndGetItemPopUp.Close();
        screens.imagineBattlePage.Close();
        screens.pausePage.Close();
        GameStageManager.TransportToImagineBattleFloor(battle);
    }
}
