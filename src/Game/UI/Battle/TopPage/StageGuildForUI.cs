/*
 * Chooses one of two guide bars for the floor, feeds it the hero's progress through the rooms and
 * fades the panel. Init can run again for each floor: it finds the bars once, picks one, listens
 * for room entries and sets the state to start from. After that each room entry moves the bar's
 * target, while the state machine lowers the panel's alpha during a battle and raises it
 * afterwards.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>Shows where the hero is within the current five floors. It fades out for a battle.</summary>
public sealed class StageGuildForUI : ObjectForUI
{
    const int FloorsPerBlock = 5;
    const float FadeSeconds = 0.6f;

    FSM? fsm;
    StageGuideBar type1 = null!;
    StageGuideBar type2 = null!;
    StageGuideBar activedStageGuideBar = null!;
    /// <summary>
    /// The alpha from before Off, put back when that state ends.
    /// </summary>
    float beforeOffAlphaCache;

    public enum State
    {
        Off,
        Showing,
        Hiding,
    }

    static Room? HeroRoom => HeroManager.GetFirstHero() is { } first ? first.heroData.room : null;

    Panel Panel => field != null ? field : field = GetComponent<Panel>()!;

    /// <summary>
    /// On the ordinary bar the block's floors 1 to 4 are chips 0 to 3; the boss bar is entered at
    /// chip 0.
    /// </summary>
    int ChipId => activedStageGuideBar == type2 ? 0 : GetFloorDiv5() - 1;

    /// <summary>
    /// Floor 7 gives 2; floor 10 gives 0, the block's last floor.
    /// </summary>
    public static int GetFloorDiv5() => GameStageManager.floor % FloorsPerBlock;

    /// <summary>Sets the guide up for the current floor.</summary>
    public void Init()
    {
        if (type1 == null)
        {
            type1 = this.FindWidget<StageGuideBar>("Type1")!;
            type2 = this.FindWidget<StageGuideBar>("Type2")!;
            type1.Init(isBossRoomGuideBar: false, 0);
            type2.Init(isBossRoomGuideBar: true, 0);
        }
        // The bar is chosen again only while the hero is in a room with none before it. Further
        // in, a repeated Init leaves the icon where it is.
        if (activedStageGuideBar == null || (HeroRoom != null && HeroRoom.prevRoom == null))
            SetActivedStageGuideBarByFloorAndInitCharPos();

        // Removed before it is added, or a repeated Init would have the listener called twice for
        // each entry.
        StopListening();
        Room.OnHeroEnterRoomEvent += OnHeroEnterRoomListener;
        // The hero may have entered its room before the listener was added, so the present room is
        // applied by hand.
        OnHeroEnterRoomListener();

        fsm ??= StartMachine();
        fsm.ChangeState((int)(GameStageManager.floor > 0 ? State.Showing : State.Off));
    }

    public void SetActivedStageGuideBarByFloorAndInitCharPos()
    {
        var isBossFloor = GetFloorDiv5() == 0 || GameStageManager.currentDataImagineBattle != null;
        type1.SetActive(!isBossFloor);
        type2.SetActive(isBossFloor);
        activedStageGuideBar = isBossFloor ? type2 : type1;
        // Must follow the choice of bar, because ChipId reads it.
        activedStageGuideBar.SetIcoUserIDLeftest(ChipId);
    }

    public void OnHeroEnterRoomListener() =>
        activedStageGuideBar.SetObjectsByIDAndProgress(ChipId, GetRoomPositionRate());

    /// <summary>0 in the floor's first room and 1 in its last.</summary>
    public float GetRoomPositionRate() =>
        HeroRoom == null ? 0 : (float)HeroRoom.GetLengthFromRoot() / StageGuideBar.DoorsOfFloor;

    protected override void OnCreate() => Panel.Alpha = 0;

    protected override void OnEnable() => fsm?.PlayOnly();

    protected override void OnDisable() => fsm?.Stop();

    protected override void OnDestroy() => StopListening();

    /// <summary>
    /// With no hero or no room the state stays as it is.
    /// </summary>
    static int OnShowingTrans() =>
        HeroRoom != null && HeroRoom.isBattleInThisRoom ? (int)State.Hiding : FSMState.MAINTAIN;

    static int OnHidingTrans() =>
        HeroRoom != null && !HeroRoom.isBattleInThisRoom ? (int)State.Showing : FSMState.MAINTAIN;

    void StopListening() => Room.OnHeroEnterRoomEvent = (Room.OnHeroEnterRoomEvent - OnHeroEnterRoomListener)!;

    FSM StartMachine()
    {
        var machine = new FSM();
        // The entries must keep the order of State, whose numbers select them. Off has no
        // transition, so only Init's ChangeState leads out of it.
        machine.Init(
            this,
            (int)State.Showing,
            [
                new(Start: OnOffStart, End: OnOffEnd),
                new(OnShowingTrans, FixedUpdate: OnShowingUpdate),
                new(OnHidingTrans, FixedUpdate: OnHidingUpdate),
            ]
        );
        machine.FirstStateAndPlay();
        return machine;
    }

    /// <summary>
    /// The right side is read in full before either value is written, so the cache gets the old
    /// alpha and not 0.
    /// </summary>
    void OnOffStart() => (beforeOffAlphaCache, Panel.Alpha) = (Panel.Alpha, 0);

    void OnOffEnd() => Panel.Alpha = beforeOffAlphaCache;

    /// <summary>
    /// A full fade takes 0.6 seconds: a fixed step of 0.02 adds 0.02 / 0.6, about 0.033.
    /// </summary>
    void OnShowingUpdate() => Panel.Alpha = MathF.Min(1, Panel.Alpha + Time.FixedStep / FadeSeconds);

    void OnHidingUpdate() => Panel.Alpha = MathF.Max(0, Panel.Alpha - Time.FixedStep / FadeSeconds);
}
