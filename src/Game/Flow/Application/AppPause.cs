namespace Vexlane.Game.Flow;

/// <summary>Opens the pause screen when the player leaves or comes back to a run that is being played.</summary>
public sealed class AppPause : Behaviour
{
    /// <summary>Cleared by popups that send the player out of the game and back.</summary>
    public static bool MODE_ACTIVE = true;

    // A window in the background plays on, and the hero would be left to the enemies.
    protected override void OnFocusLost() => PauseRun();

    protected override void OnResume() => PauseRun();

    static void PauseRun()
    {
        var pausePage = UIObjectCommander.singleton.pausePage;
        if (
            Time.Scale != 0
            && MODE_ACTIVE
            && GameSceneManager.curState == (int)GameSceneManager.State.Game
            && GameStageManager.curState == (int)GameStageManager.State.Play
            && (pausePage == null || pausePage.state == PausePageForUI.State.Close)
            && !Tutorial.MODE_Tutorial
        )
            RootUI.singleton.ShowPauseAndSetData();
    }
}
