/*
 * Shows or hides toHideShow through a two-state machine whose transitions both read ShouldHide.
 * init builds and starts the machine; OnEnable and OnDisable resume and stop it, and do nothing
 * before init has run.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>A button that shows itself between battles from floor 6 on, and opens the pause page.</summary>
public sealed class ImagineBattleTutorialButtonObjectForUI : ObjectForUI
{
    const int FirstFloor = 6;
    const int ImagineBattleTutorial = 5;

    /// <summary>The object that carries the button.</summary>
    public SceneObject toHideShow = null!;

    FSM? fsm;

    public enum State
    {
        /// <summary>
        /// The values index the state array passed to fsm.Init, so the order here and there must
        /// match.
        /// </summary>
        Show,
        Hide,
    }

    /// <summary>
    /// One true condition is enough to hide. Without a hero the first test is false and the other
    /// two decide; floor 5 hides the button, floor 6 does not.
    /// </summary>
    static bool ShouldHide =>
        HeroManager.GetFirstHero() is { } hero && hero.heroData.IsHeroInBattle()
        || UIObjectCommander.singleton.topPage.controllerState == TopPageForUI.ControllerState.Hide
        || GameStageManager.floor < FirstFloor;

    public void init()
    {
        if (toHideShow.GetComponentInChildren<Button>(includeInactive: true) is { } button)
            button.onClick = [new MethodCall(this, nameof(OnClickButton))];
        // A repeated call binds the button again but keeps the machine that already runs.
        if (fsm != null)
            return;

        fsm = new FSM();
        fsm.Init(
            this,
            (int)State.Show,
            [
                new(
                    Trans: () => ShouldHide ? (int)State.Hide : FSMState.MAINTAIN,
                    Start: () => toHideShow.SetActive(true)
                ),
                new(
                    Trans: () => ShouldHide ? FSMState.MAINTAIN : (int)State.Show,
                    Start: () => toHideShow.SetActive(false)
                ),
            ]
        );
        fsm.FirstStateAndPlay();
    }

    public void OnClickButton()
    {
        commander.pausePage.Open();
        Tutorial.ActiveAndPlay(ImagineBattleTutorial);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        fsm?.PlayOnly();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        fsm?.Stop();
    }
}
