/*
 * Switches the title screen between loading and ready, and starts a run from its buttons or the
 * attack key. Init keeps the state and InitByState shows it. The mode buttons pass through
 * StartIn, which sets the game mode and then joins the path of the plain start button.
 * StartGameButton repairs a missing chapter or mode before it leaves for the game scene.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>The older title screen: a loading state, then the start and mode buttons.</summary>
public sealed class TitleForUI : ObjectForUI
{
    public Label labelNum = null!;

    /// <summary>The sign-in buttons, shown with the start buttons.</summary>
    public LoginButtonsForUI? loginButtons;

    public State state;

    public enum State
    {
        Loading,
        Title,
    }

    public void Init(State state)
    {
        this.state = state;
        if (labelNum == null)
            labelNum = this.FindWidget<Label>("Label_Num")!;
        if (loginButtons == null)
            loginButtons = GetComponentInChildren<LoginButtonsForUI>(includeInactive: true);
        InitByState(state);
    }

    /// <summary>
    /// Changes only what is shown; the state that permits a start is stored by Init.
    /// </summary>
    public void InitByState(State state)
    {
        var isTitle = state == State.Title;
        Transform.Find("Btn_GameStart").SetActive(isTitle);
        Transform.Find("Loading").SetActive(!isTitle);
        labelNum.Text = isTitle ? "100%" : "Loading";
        if (loginButtons == null)
            return;
        loginButtons.SceneObject.SetActive(isTitle);
        if (isTitle)
            loginButtons.Init();
    }

    /// <summary>
    /// Both must hold: this screen has finished loading, and the game as a whole is in its title
    /// scene.
    /// </summary>
    public bool CanRunStartGameButtonAction() =>
        state == State.Title && GameSceneManager.curState == (int)GameSceneManager.State.Title;

    /// <summary>Starts a run of the chapter played last, in Story unless a mode has been chosen.</summary>
    public void StartGameButton()
    {
        if (!CanRunStartGameButtonAction())
            return;

        // A chapter index that finds no chapter is replaced by the recent one, or by the first in
        // order if that is not found either, so sortedChapters must not be empty.
        if (ChapterInformer.Get(GameStageManager.ChapterIndex) == null)
        {
            var recent = ChapterInformer.GetRecentPlayedChapterID();
            GameStageManager.ChapterIndex =
                ChapterInformer.Get(recent) != null ? recent : ChapterInformer.sortedChapters[0];
        }
        // Only a value outside the enum falls back to Story; a mode set by StartIn passes
        // unchanged.
        if (!Enum.IsDefined(GameStageManager.gameMode))
            GameStageManager.gameMode = GameStageManager.GameMode.Story;
        GameSceneManager.WaitAndGoToGameScene();
    }

    public void DoWhenStoryModeButton() => StartIn(GameStageManager.GameMode.Story);

    public void DoWhenArcadeModeButton() => StartIn(GameStageManager.GameMode.Arcade);

    protected override void OnFixedStep()
    {
        if (VInput.GetButtonFixedPressed(VirtualButtonTag.Attack_1P))
            StartGameButton();
    }

    void StartIn(GameStageManager.GameMode mode)
    {
        // Checked before the mode is written, so a press while loading leaves gameMode alone.
        if (!CanRunStartGameButtonAction())
            return;

        GameStageManager.gameMode = mode;
        StartGameButton();
    }
}
