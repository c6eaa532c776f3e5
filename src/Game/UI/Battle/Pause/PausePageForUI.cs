using System.Text;

namespace Vexlane.Game.UI.Battle;

/// <summary>
/// The run's menu page, opened by the top page's menu button. It stops time, lists the abilities of the run and
/// leads to the settings, the replays and the pages of the menu list. It leaves the HUD on, with its stick off.
/// </summary>
public sealed partial class PausePageForUI : OpenCloseableUI
{
    /// <summary>Keeps the page up when it is asked to close.</summary>
    public bool preventClose;

    /// <summary>The panels under the page's root, in the order of <see cref="ContentsState"/>.</summary>
    static readonly string[] ContentPanels = ["01 Pause", "02 Setting", "03 Language"];

    public enum State
    {
        Close,
        Open,

        /// <summary>Out of sight beneath one of its pages, but still on the back-button stack.</summary>
        Hide,
    }

    public enum ContentsState
    {
        Pause,
        Setting,
        Language,
    }

    public State state { get; private set; }

    Transform MenuList => Transform.Find("Right/Story/Menu_List")!;

    public ContentsState contentState { get; private set; }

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
                RootUI.singleton.EnemyHpSliderStage.covered = true;
                break;
            case State.Open:
                RootUI.singleton.EnemyHpSliderStage.covered = false;
                base.Open();
                body.SetActive(true);
                HideOrShowObjectsWhenOpening();
                hud.SceneObject.SetActive(true);
                hud.SetControllerActive(false);
                if (BGMPlayer.currentPlayType != BGMPlayer.PlayType.pause)
                    BGMPlayer.Play(BGMPlayer.PlayType.pause);
                Init();
                break;
            case State.Close when !preventClose:
                RootUI.singleton.EnemyHpSliderStage.covered = false;
                body.SetActive(false);
                hud.SceneObject.SetActive(GameSceneManager.curState == (int)GameSceneManager.State.Game);
                hud.SetControllerActive(true);
                BGMPlayer.PlayFeverOrRoomOrFloor();
                // The HUD's pause screen may have opened over the page, and still holds the game.
                RootUI.ResumeTimeUnlessHeld();
                ShowItemBoardInRun();
                Collector.CollectAllInBackground();
                base.Close();
                break;
        }
    }

    public override void Init()
    {
        commander.getItemBoard.SceneObject.SetActive(false);
        EffectManager.FeverOff();
        Transform.Find("Ability List Label")!.GetComponent<Label>()!.Text = AcquiredAbilityList();
        SetContentsState(ContentsState.Pause);
        PauseMenuEntryForUI.ShowThoseWithPages(MenuList);
        Time.Scale = 0;
    }

    public void SetContentsState(ContentsState state)
    {
        contentState = state;
        // A range, not the generic look-up of the enum's names, whose code would be compiled as the menu first opens.
        if (state is < ContentsState.Pause or > ContentsState.Language)
            return;

        for (var panel = 0; panel < ContentPanels.Length; panel++)
            Transform.Find(ContentPanels[panel])!.SetActive(panel == (int)state);
    }

    /// <summary>An imagine battle has no way to the menu list or the floors.</summary>
    public void HideOrShowObjectsWhenOpening()
    {
        var shown = GameStageManager.currentDataImagineBattle == null;
        Transform.Find("Right")!.SetActive(shown);
        Transform.Find("LeftBottom")!.SetActive(shown);
    }

    // The board is shown once for the whole run, so the page that hides it must bring it back.
    static void ShowItemBoardInRun()
    {
        if (GameSceneManager.curState == (int)GameSceneManager.State.Game)
            UIObjectCommander.singleton.getItemBoard.SceneObject.SetActive(true);
    }

    /// <summary>A line for each time an ability was taken, in the order taken; empty without a hero.</summary>
    public static string AcquiredAbilityList()
    {
        if (HeroManager.GetFirstHero() is not { } first)
            return "";

        var list = new StringBuilder();
        foreach (var ability in first.heroData.acquiredAbilities)
            list.Append(AbilityDataHelper.GetFromType(ability).m_Name.AsKey()).Append('\n');
        return list.ToString();
    }
}
