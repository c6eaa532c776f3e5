/*
 * Defines what the application does on entering and leaving each of its states. Start-up runs by
 * itself from loading through the permission check, the opening and the automatic sign-in to the
 * title. A run is the Game state, and EndGame clears away the run's floor, hero and screens
 * however that state is left.
 */
namespace Vexlane.Game.Flow;

public sealed partial class GameSceneManager
{
    const float LoadingSeconds = 0.05f;
    const float AutoLoginDelay = 0.1f;

    /// <summary>
    /// The entries must stand in the order of the State enum, because transitions pass the enum's
    /// number: State.Title is 4, which picks the fifth entry.
    /// </summary>
    protected override FSMState[] MakeFSMArray() =>
        [
            new(Start: () => StartRoutine(CoLoading())),
            new(
                Start: StartCheckPermission,
                End: () => BackButtonEvent.MODE_ENABLE = BackButtonEvent.EnableMode.Normal
            ),
            new(Start: StartOpening, FixedUpdate: LeaveOpeningAfterCutscene),
            new(Start: StartAutoLogin),
            new(Start: StartTitle, End: CloseTitle),
            new(Start: StartGame, End: EndGame),
        ];

    static void HideHud()
    {
        RootUI.singleton.BattleHUDUI.SetActive(false);
        ConsoleBuild.HideHud();
    }

    /// <summary>
    /// The empty handler makes a back press that no screen is waiting for do nothing.
    /// </summary>
    static void IgnoreUnansweredBackKey() => BackButtonEvent.OnNullWaiterEventCalled = static () => { };

    static IEnumerator CoLoading()
    {
        yield return Wait.RealSeconds(LoadingSeconds);
        fsm.TransState((int)State.CheckPermission);
    }

    void StartCheckPermission()
    {
        CloseTitle();
        HideHud();
        CountrySetting.Init();
        // The back key stays off until this state's End callback sets it to Normal.
        BackButtonEvent.MODE_ENABLE = BackButtonEvent.EnableMode.Never;
        StartRoutine(CoCheckPermission());
    }

    // The game needs no permission, so there is nothing to ask the player.
    static IEnumerator CoCheckPermission()
    {
        // The wait lets StartCheckPermission return before this routine changes the state.
        yield return null;
        SocialService.singleton.Init();
        GoToOpeningScene();
    }

    static void StartOpening()
    {
        CloseTitle();
        HideHud();
        // Reserved on entry, so the opening moves on to the sign-in without being told to.
        fsm.ReserveTransState((int)State.LoadingAndAutoLogin);
    }

    static void LeaveOpeningAfterCutscene()
    {
        if (!UIObjectCommander.singleton.eventAni.SceneObject.ActiveSelf)
            fsm.ReserveTransState((int)State.LoadingAndAutoLogin);
    }

    void StartAutoLogin()
    {
        OpenTitleAsLoading();
        HideHud();
        StartRoutine(CoAutoLogin());
    }

    /// <summary>
    /// Signing in can take many frames, in which the player may have started a run. The state is
    /// therefore read again afterwards. If it has changed, only the virtual input is set up, which
    /// StartTitle would otherwise have done.
    /// </summary>
    static IEnumerator CoAutoLogin()
    {
        yield return Wait.RealSeconds(AutoLoginDelay);
        if (OptionRecord.singleton.SignIn)
            yield return SocialService.singleton.CoSignIn(null);

        // The lobby is on show meanwhile, and a run that was started from it must go on.
        if (curState == (int)State.LoadingAndAutoLogin)
            GoToTitleScene();
        else
            InitVirtualInput();
    }

    static void StartTitle()
    {
        ApplySavedBGMSoundSetting();
        InitVirtualInput();
        IgnoreUnansweredBackKey();
        CameraCommander.Main.isFixedUpdateBanned = true;
        if (isSwitch)
            ConsoleBuild.OpenTitle();
        else
            OpenTitle();
        BGMPlayer.Play(BGMPlayer.PlayType.title);
        HideHud();
    }

    static void StartGame()
    {
        GameStageManager.ClearPlayDiary();
        // A chapter counts as entered once a run of it starts, whether or not it is finished. The
        // check keeps a second run from adding it twice.
        var entered = SaveManager.singleton.EnteredChapters;
        if (!entered.Contains(GameStageManager.ChapterIndex))
            entered.Add(GameStageManager.ChapterIndex);
        IgnoreUnansweredBackKey();

        // With a cheat floor of 5, say, every run starts on floor 5 with the pause menu asked for.
        // With 0, the stage manager chooses between story and arcade.
        if (editorCheatFloor != 0)
            GameStageManager.BuildByFloorAndShowPauseMenu(editorCheatFloor, isShowPauseMenu: true);
        else
            GameStageManager.BuildAsStoryOrArcadeWhenGameSceneStart();
        RootUI.singleton.GetItemBoardForUI.SetActive(true);
    }

    static void EndGame()
    {
        var (menus, screens) = (RootUI.singleton, UIObjectCommander.singleton);
        menus.PauseUI.SetActive(false);

        // The HUD's pause screen, whose Home leads here, can stand over the run's menu page.
        if (screens.pausePage != null && screens.pausePage.state != PausePageForUI.State.Close)
        {
            // Cleared before Close, so that the flag cannot keep the page open once the run is
            // over.
            screens.pausePage.preventClose = false;
            screens.pausePage.Close();
        }
        GameStageManager.Clean();
        ConsoleBuild.HideHud();
        HeroManager.DestroyFirstHero();
        menus.GetItemBoardForUI.SetActive(false);

        // The player can go home from the pause screen while these show beneath it.
        menus.AddRewardUI.SetActive(false);
        menus.SimpleShopUI.SetActive(false);
        menus.BattleResultUI.SetActive(false);
        menus.LevelUpAbilitySelectUI.SetActive(false);
        menus.NpcAbilitySelect.SetActive(false);
        screens.eventAni.SetActive(false);
        screens.popup_clear.SetActive(false);
        WorkshopPageForUI.CloseAllForRunEnd();
        screens.directionIndicator.Close();

        // The run's copies are back in their pools by now, and the lobby shows little of what the run's floors did.
        Pool.LetSparesGo();
        UIPool.Instance.UnloadUnused();
        RasterCache.StartAfresh();
    }
}
