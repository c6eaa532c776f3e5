namespace Vexlane.Game.UI.Framework;

/// <summary>A full-screen page, which hides the battle HUD while it is open.</summary>
public abstract class PageForUI : OpenCloseableUI
{
    public override void Open()
    {
        base.Open();
        body.SetActive(true);
        Open_After();
        Init();
    }

    public override void Close()
    {
        body.SetActive(false);
        Close_After();
        base.Close();
    }

    protected virtual void Open_After() => RootUI.singleton.BattleHUDUI.SceneObject.SetActive(false);

    // A page closed after the run has ended, as the back button may close one in the lobby, leaves the HUD hidden.
    protected virtual void Close_After() =>
        RootUI.singleton.BattleHUDUI.SceneObject.SetActive(
            GameSceneManager.curState == (int)GameSceneManager.State.Game
        );
}
