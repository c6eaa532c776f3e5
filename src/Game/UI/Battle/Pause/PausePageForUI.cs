namespace Vexlane.Game.UI.Battle;

/// <summary>How a pause page, the HUD and the pages opened from it take turns. A subclass supplies the contents.</summary>
public abstract class PausePageForUI : OpenCloseableUI
{
    /// <summary>Keeps the page up when it is asked to close.</summary>
    public bool preventClose;

    public enum State
    {
        Close,
        Open,

        /// <summary>Out of sight beneath one of its pages, but still on the back-button stack.</summary>
        Hide,
    }

    public State state { get; private set; }

    public override void Open() => SetState(State.Open);

    public override void Close() => SetState(State.Close);

    public void SetState(State state)
    {
        this.state = state;
        var hud = RootUI.singleton.BattleHUDUI;
        switch (state)
        {
            case State.Hide:
                body.SetActive(false);
                hud.SceneObject.SetActive(false);
                break;
            case State.Open:
                base.Open();
                body.SetActive(true);
                hud.SceneObject.SetActive(true);
                hud.SetControllerActive(false);
                if (BGMPlayer.currentPlayType != BGMPlayer.PlayType.pause)
                    BGMPlayer.Play(BGMPlayer.PlayType.pause);
                Init();
                break;
            case State.Close when !preventClose:
                body.SetActive(false);
                hud.SceneObject.SetActive(true);
                hud.SetControllerActive(true);
                BGMPlayer.PlayFeverOrRoomOrFloor();
                Time.Scale = 1;
                base.Close();
                break;
        }
    }
}
