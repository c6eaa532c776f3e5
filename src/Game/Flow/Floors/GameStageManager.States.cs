namespace Vexlane.Game.Flow;

public sealed partial class GameStageManager
{
    const string WarpEffect = "Prefab/effect/warp_eff";
    const float WarpInDelay = 2;
    const float WarpOutSeconds = 0.42f;
    const int SecondFloor = 2;
    const int SecondFloorTutorial = 3;

    static readonly Vector2 HeroStart = new(0, -100);

    /// <summary>Where a floor places the hero.</summary>
    internal static Vector3 HeroStartOnField => new(HeroStart.X, 0, HeroStart.Y);

    public static MultiCoroutinePlayer multiCoroutinePlayer { get; private set; } = null!;

    public bool isShowFloorInfoEventPlaying { get; private set; }

    static HeroCommander Player => HeroManager.GetFirstHero()!;

    static BattleHUDUI Hud => RootUI.singleton.BattleHUDUI;

    static ImagineBaltteTimerForUI ImagineTimer => UIObjectCommander.singleton.topPage.imagineBattleTimer;

    /// <summary>A transition for a pause before the floor banner, which no floor has at present.</summary>
    public static int GotoShowFloorInfoIfPauseClosed() =>
        pauseUICache == null
        || pauseUICache is PausePageForUI { state: PausePageForUI.State.Close }
        || !pauseUICache.body.ActiveSelf
            ? (int)State.ShowFloorInfo
            : FSMState.MAINTAIN;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (singleton == this)
            multiCoroutinePlayer = new MultiCoroutinePlayer(this);
    }

    protected override FSMState[] MakeFSMArray() =>
        [
            new(Start: StartCleaned),
            new(Trans: () => (int)State.Start, Start: Build),
            new(Trans: () => (int)State.ShowFloorInfo, Start: PlaceHeroAndStartSettings),
            new(Start: () => fsm.ReserveTransState((int)State.ShowFloorInfo)),
            new(Trans: PlayAfterFloorInfo, Start: ShowFloorInfo),
            new(Start: StartPlay),
            new(Start: StartTransport, End: () => OnTransportEventEndEvent?.Invoke()),
            new(Start: StartDeath, End: AllowBackKey),
        ];

    static void AllowBackKey() => BackButtonEvent.MODE_ENABLE = BackButtonEvent.EnableMode.Normal;

    static void BanBackKey() => BackButtonEvent.MODE_ENABLE = BackButtonEvent.EnableMode.Never;

    static void StartCleaned()
    {
        StageObjectsManager.Clean();
        HeroManager.GetFirstHero().SetActive(false);
        ImagineTimer.SetActive(false);
        multiCoroutinePlayer.RemoveAndStopAll();
        debrisSendState = DebrisSendState.SendNothing;
        currentDataImagineBattle = null;
        RootUI.singleton.DamageNumberStage.Clear();
    }

    static void Build()
    {
        Hud.SetActive(false);
        if (gameMode == GameMode.Arcade)
            arcadeStageIndex = requestedArcadeStageIndex;

        StageObjectsManager.Clean();
        if (customBuildDatas == null)
            StageObjectsManager.MakeMap(floor, null);
        else
            StageObjectsManager.MakeMap(new StageObjectsMakeData(customBuildDatas));

        // A new floor shows little of the last one's art, whose pages would otherwise stay beside the new floor's.
        RasterCache.StartAfresh();
    }

    static void PlaceHeroAndStartSettings()
    {
        var hero = PlaceHero();
        RoomBehaviorManager.PlayAllRooms();

        // The hero brings its robot along from the floor before.
        var robots = hero.supportRobotEquipInventory;
        if (SaveManager.singleton.EquipItemSupport is { } support && robots.contaningItemList.Count == 0)
            SaveManager.singleton.RobotOf(support).AddTo(robots);

        CameraCommander.Main.Init(hero.tf);
        BGMPlayer.singleton.floorBGMName = TableManager._DATA_FLOOR_BGM.GetBGMNameOrNull(floor);
        BGMPlayer.PlayFeverOrRoomOrFloor();

        // The HUD finds its widgets when it is first shown.
        Hud.SetActive(true);
        Hud.SetActive(false);
        Hud.SetHero(hero);
        Log.Info($"floor : {floor}");
        Hud.SetBossBattleActive(false);

        // Imagine floors and the arcade's (its lobby is floor 500000) are not the tower's, and would open every
        // imagine group and portal floor.
        if (currentDataImagineBattle == null && gameMode == GameMode.Story)
            maxFloor = Math.Max(maxFloor, floor);
        Player.ShowOrHideHero(false);
        OnPlaceHeroAndStartSettingsEndEvent?.Invoke();
    }

    /// <summary>
    /// Does ahead, as the lobby shows, what the frame that builds a run's first floor would otherwise do for the first
    /// time: read the floor's track, and show the HUD once so that it finds its widgets.
    /// </summary>
    public static void PrepareFirstFloorAhead()
    {
        if (GameSceneManager.curState != (int)GameSceneManager.State.Title)
            return;

        if (ChapterInformer.Get(ChapterIndex)?.GetFloors() is [var first, ..])
            BGMPlayer.LoadFloorTrackAhead(first);
        if (RootUI.singleton != null && !Hud.SceneObject.ActiveSelf)
        {
            Hud.SetActive(true);
            Hud.SetActive(false);
        }
    }

    static HeroData PlaceHero()
    {
        if (HeroManager.GetFirstHero() is not { } hero)
            return HeroManager.MakeHero(HeroStart);

        hero.SetActive(true);
        hero.Transform.Position = new Vector3(HeroStart.X, 0, HeroStart.Y);
        hero.Transform.Snap();
        return hero.heroData;
    }

    void ShowFloorInfo()
    {
        Log.Info("ShowFloorInfo");
        Hud.SetActive(false);
        UIObjectCommander.singleton.floorInfoPage.Open(floor);
        multiCoroutinePlayer.RemoveAndAddPlay(nameof(CoFloorInfoEvent), CoFloorInfoEvent());
        StartRoutine(CoCollectUnderBanner());
    }

    /// <summary>
    /// Starts the full collection while the banner covers the screen, rather than in a battle. In software a frame is
    /// shown only when the next is painted, so the banner is on screen once the frame after its own has been painted.
    /// </summary>
    static IEnumerator CoCollectUnderBanner()
    {
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        Collector.CollectAllInBackground();
    }

    IEnumerator CoFloorInfoEvent()
    {
        isShowFloorInfoEventPlaying = true;
        yield return CoFloorEnterEvent();
        isShowFloorInfoEventPlaying = false;
    }

    static IEnumerator CoFloorEnterEvent()
    {
        yield return Wait.Seconds(WarpInDelay);
        Warp(show: true);
    }

    static void Warp(bool show)
    {
        EffectManager.MakeInstantEffect(Player.Transform.Position, WarpEffect);
        Player.ShowOrHideHero(show);
    }

    int PlayAfterFloorInfo()
    {
        if (UIObjectCommander.singleton.floorInfoPage.body.ActiveSelf || isShowFloorInfoEventPlaying)
            return FSMState.MAINTAIN;

        Log.Info($"isShowFloorInfoEventPlaying : {isShowFloorInfoEventPlaying}");
        return (int)State.Play;
    }

    static void StartPlay()
    {
        Time.Scale = 1;
        Hud.SetActive(true);
        Hud.SetJoystickZero();
        Hud.SetControllerActive(true);

        // A run left during a cutscene has left the buttons switched off.
        Hud.SetButtonEnable(true);
        UIObjectCommander.singleton.topPage.SetUpForFloor();
        if (GameSceneManager.isSwitch)
            ConsoleBuild.StartPlay();
        StartTimers();

        var isFirstFloor = ChapterInformer.Get(ChapterIndex)?.GetFloors()[0] == floor;
        if (isFirstFloor && TalentInfo.Get(TalentIndex.StartingAbility)?.GetCurrentLevel() > 0)
            RootUI.singleton.LevelUpAbilitySelectUI.SetActive(true);

        Player.heroData.accountExp += TableManager._DATA_FLOOR_STARTINFO.GetRow(floor)?.m_Floor_Exp ?? 0;

        if (floor == GAME_START_FLOOR)
            Tutorial.ActiveAndPlay(Tutorial.BASIC_MANUAL_TUTORIAL_INDEX);
        else if (floor == SecondFloor)
            Tutorial.ActiveAndPlay(SecondFloorTutorial);
    }

    static void StartTimers()
    {
        if (gameMode == GameMode.Story && currentDataImagineBattle != null)
            ImagineTimer.isPlaying = true;
        if (gameMode != GameMode.Arcade)
            return;

        var timer = UIObjectCommander.singleton.topPage.ArcadeModeTimer;
        var counts = floor != ARCADE_LOBBY_FLOOR_INDEX;
        timer.SetActive(counts);
        if (counts)
            timer.Play();
    }

    static void StartTransport()
    {
        Hud.SetActive(false);
        ConsoleBuild.HideHud();
        multiCoroutinePlayer.RemoveAndAddPlay(nameof(CoTransportEffectAndTransport), CoTransportEffectAndTransport());
        OnTransportEventStartEvent?.Invoke();
    }

    static IEnumerator CoTransportEffectAndTransport()
    {
        Warp(show: false);
        for (var left = WarpOutSeconds; left > 0; left -= Time.FixedStep)
        {
            BanBackKey();
            yield return Wait.FixedStep;
        }
        AllowBackKey();
        SwitchTo(State.Builded);
    }

    static void StartDeath()
    {
        BanBackKey();
        WorkshopPageForUI.CloseAllForRunEnd();
        var (menus, hero) = (RootUI.singleton, Player.heroData);
        if (playDiary.isResurrectedByRuvi && currentDataImagineBattle != null)
        {
            FailImagineBattle();
        }
        else if (playDiary.isResurrectedByRuvi)
        {
            menus.ShowBattleResult(hero);
        }
        else
        {
            menus.ResurrectionUI.SetActive(true);
            menus.ResurrectionUI.SetHeroData(hero);
        }
    }
}
