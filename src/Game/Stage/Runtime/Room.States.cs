/*
 * Drives a room through its life as a state machine: it waits for the hero, judges what the room
 * holds, may stage a boss's entrance, fights, and ends up cleared. Transition functions return the
 * number of the next state, or MAINTAIN to stay, while start and end functions do the work of
 * entering and leaving. A plain fight runs Waiting, HeroEntered, Battle; a boss with a start cut
 * passes through BossIntro first. Init has to build the machine through MakeAndInitFSM before Play
 * starts it, and a room that locks its doors pauses the waiting ones through RoomBehaviorManager.
 */
namespace Vexlane.Game.Stage;

// The room's state machine. Other systems know its states by number.
public sealed partial class Room
{
    const float BackToNormalStageSeconds = 30;

    /// <summary>
    /// Taken on entering Battle, so the time spent in a boss's intro is not counted.
    /// </summary>
    float battleStartTime;

    /// <summary>
    /// The order is fixed: it matches the list in MakeAndInitFSM, and the digits in names such as
    /// State5Trans are these values. A member inserted in the middle would shift the later ones.
    /// </summary>
    public enum State
    {
        Waiting,
        Cleared,

        /// <summary>Another room is fighting.</summary>
        Paused,
        Battle,
        BossIntro,
        HeroEntered,
        ForcedShut,
        BossDefeated,

        /// <summary>Counts down the way back from an imagine battle.</summary>
        ReturnTimer,
    }

    public FSM fsm { get; private set; } = null!;

    /// <summary>A <see cref="State"/>; a room that is not playing yet counts as waiting.</summary>
    public int state => Math.Max(fsm.curStateID, (int)State.Waiting);

    public bool isBattleInThisRoom => IsIn(State.Battle);

    public float remainBackToNormalStageTime { get; private set; }

    public static bool CanPlayBackToNormalStageTimer()
    {
        var portalPopUp = UIObjectCommander.singleton.portalPopUp;
        return GameStageManager.curState == (int)GameStageManager.State.Play
            && (portalPopUp == null || !portalPopUp.SceneObject.ActiveInHierarchy);
    }

    public void Play() => fsm.FirstStateAndPlay();

    /// <summary>
    /// Only a waiting room pauses; a cleared one stays cleared. Paused has no functions of its own,
    /// so a hero's arrival there starts nothing until the other battle ends.
    /// </summary>
    public void ChangeStateByOtherRoomBattleStart() => Switch(State.Waiting, State.Paused);

    public void ChangeStateByOtherRoomBattleEnd() => Switch(State.Paused, State.Waiting);

    public void CloseDoorForcefully() => Switch(State.Cleared, State.ForcedShut);

    public void OpenForcefullyCloseDoor() => Switch(State.ForcedShut, State.Cleared);

    /// <summary>
    /// Before the machine exists this compares null with a number and yields false, so Switch then
    /// does nothing.
    /// </summary>
    bool IsIn(State wanted) => fsm?.curStateID == (int)wanted;

    void Switch(State from, State to)
    {
        if (IsIn(from))
            fsm.TransState((int)to);
    }

    void MakeAndInitFSM()
    {
        // A reused room already has its machine, so the list of states is built once and the
        // machine is only initialised again.
        if (fsm != null)
        {
            fsm.Init();
            return;
        }

        fsm = new FSM();
        fsm.Init(
            this,
            (int)State.Waiting,
            [
                new(State0Trans),
                new(State1Trans, State1Start),
                new(),
                new(null, State3Start, State3FixedUpdate, State3End),
                new(State4Trans, State4Start),
                new(State5Trans, State5Start),
                new(Start: State6Start, End: State6End),
                new(State7Trans, State7Start, End: State7End),
                new(null, State8Start, State8Update),
            ]
        );
    }

    int State0Trans() => isHeroInThisRoom ? (int)State.HeroEntered : FSMState.MAINTAIN;

    /// <summary>
    /// Walking out and back in runs 1, 0, 5 and, as the room is still marked cleared, 1 again. If
    /// BroadcastReboot drops the mark while the hero stands here, the room goes straight to 5 and
    /// is judged anew.
    /// </summary>
    int State1Trans()
    {
        if (!isHeroInThisRoom)
            return (int)State.Waiting;
        return isThisRoomCleared ? FSMState.MAINTAIN : (int)State.HeroEntered;
    }

    void State1Start()
    {
        isThisRoomCleared = true;
        RoomScreens.PointAt(setData.roomSetExtraData.exitList.FirstOrDefault());
        RoomBehaviorManager.EnableTargetAndPrevNextRoom(this);
        foreach (var door in doorCommanderArray.Where(door => door.tag == DownTag))
            door.Close();
    }

    void State3Start()
    {
        LockIn();
        if (roomStageEffect.cameraCommander != null)
            roomStageEffect.cameraCommander.RestrictCameraInRoom(this);
        isNeedToMakeEnemys = true;
        battleStartTime = Time.Now;
        Log.Info("A battle begins.");
        OnBattleModeChange(true);
    }

    void State3End()
    {
        ShowNPCsAfterBattle();
        OpenCloseDoors(true);
        DoorManager.PlaySound(open: true);
        RoomBehaviorManager.OnBattleRoomBattleEnd();
        if (roomStageEffect.cameraCommander != null)
            roomStageEffect.cameraCommander.UnrestrictCameraInRoom();
        isThisRoomCleared = true;
        RoomScreens.RebuildEnemyBars(show: false);
        Log.Info("The battle is won.");
        OnBattleModeChange(false);
    }

    /// <summary>
    /// A missing hero counts as not waiting, so the room goes on to Battle instead of staying in
    /// the intro.
    /// </summary>
    int State4Trans() => heroData != null && heroData.waitForStageEffect ? FSMState.MAINTAIN : (int)State.Battle;

    void State4Start()
    {
        StartRoutine(CoHeroMove());
        var boss = MakeBoss(new(dataFloorBoss!.m_BossRoomX, dataFloorBoss.m_BossRoomY), active: true);
        if (boss == null)
            return;

        Enlist(boss);
        roomStageEffect.PlayStartStageEffect(boss.GetComponent<EnemyCommander>()!, HeroManager.GetFirstHero()!);
    }

    /// <summary>
    /// The order of the tests matters, as a cleared or empty room must not reach the boss test.
    /// With 12 enemies and no boss row the result is Battle; with a boss that has a start cut and
    /// was not summoned yet, it is BossIntro.
    /// </summary>
    int State5Trans()
    {
        if (isThisRoomCleared || CalulateTotalEnemyInThisRoom() == 0)
            return (int)State.Cleared;
        if (dataFloorBoss == null || TableText.IsUnset(dataFloorBoss.m_Link_StartCut))
            return (int)State.Battle;
        return (int)(wasBossSummoned ? State.Cleared : State.BossIntro);
    }

    void State5Start()
    {
        heroData!.room = this;
        wasHeroHere = true;
        ReportWavesWithoutMonsters();
        RoomScreens.PointAt(null);
        BGMPlayer.singleton.roomBGMName = dataFloorRoom.m_BGMName;
        BGMPlayer.PlayFeverOrRoomOrFloor();
        OnHeroEnterRoomEvent();
    }

    void State6Start() => LockIn();

    void State6End()
    {
        RoomBehaviorManager.BroadcastBattleEnd();
        OpenCloseDoors(true);
        DoorManager.PlaySound(open: true);
    }

    /// <summary>
    /// The defeat sequence keeps the room here for as long as it plays; if none was started, the
    /// first check already moves on.
    /// </summary>
    int State7Trans()
    {
        if (roomStageEffect.coroutinePlayer.isPlaying)
            return FSMState.MAINTAIN;
        return (int)(GameStageManager.currentDataImagineBattle != null ? State.ReturnTimer : State.Cleared);
    }

    void State7Start()
    {
        BulletManager.RemoveAllBullets();
        KillAllSummonedEnemies();
        SendBossCompleteAnalytics();
        roomStageEffect.PlayEndStageEffect(
            recentBossEnemy!.GetComponent<EnemyCommander>()!,
            HeroManager.GetFirstHero()!
        );
    }

    void State7End()
    {
        // Read first: leaving for the title cleans the floor and destroys the hero.
        var winner = IsLastStageOfChapter() ? heroData : null;

        // A hero that is held in mid-jump for the boss's defeat cannot touch its drops until the run is booked.
        if (winner != null)
            LootObjectManager.lootObjects.ToList().ForEach(loot => loot.HandOver());
        // An imagine battle is asked about first, so it takes precedence over the way to the
        // title.
        if (GameStageManager.currentDataImagineBattle != null)
            StartRoutine(CoImagineBattle());
        else if (GameStageManager.IsGoToTitleBossClearEventAniMode())
            GameSceneManager.GoToTitleScene();

        if (winner != null)
            RootUI.singleton.ShowBattleResult(winner);
    }

    void State8Start()
    {
        LockIn();
        UIObjectCommander.singleton.topPage.imagineBattleTimer.isPlaying = false;
        remainBackToNormalStageTime = BackToNormalStageSeconds;
    }

    /// <summary>
    /// The countdown is frozen, not reset, while the game is not in play or the portal pop-up is
    /// open. With a fixed step of 0.02 seconds, the 30 seconds take about 1500 counted steps.
    /// </summary>
    void State8Update()
    {
        if (!CanPlayBackToNormalStageTimer())
            return;

        remainBackToNormalStageTime -= Time.FixedStep;
        if (remainBackToNormalStageTime > 0)
            return;

        GameStageManager.TransportToNormalSavedFloor();
        fsm.ReserveTransState((int)State.Cleared);
    }

    /// <summary>
    /// Battle, ForcedShut and ReturnTimer share this, so each of them makes the room the manager's
    /// battleRoom and pauses the waiting rooms, even when nothing is fought.
    /// </summary>
    void LockIn()
    {
        OpenCloseDoors(false);
        DoorManager.PlaySound(open: false);
        RoomBehaviorManager.BroadcastThisRoomBattleStart(this);
        ResetCounts();
    }
}
