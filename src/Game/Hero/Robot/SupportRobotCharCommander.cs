/*
 * Runs a support robot from set-up to its return to the pool. Init fills the data and the figure,
 * sets the gauge, subscribes to the hero and room events, then plays the move state machine from
 * its hidden state. From there each fixed step runs the attack agent and then the animation, while
 * the machine handles movement. Disabling stops the machine and drops the subscriptions, so a
 * reused instance has to go through Init again. Init needs a hero to exist, since it follows that
 * hero and listens to it.
 */
namespace Vexlane.Game.Hero;

/// <summary>A drone that follows the hero and shoots at the enemy nearest to it.</summary>
public sealed partial class SupportRobotCharCommander : BattleCharCommander
{
    const string IdleClip = "combat_idle";
    const string RunClip = "run";
    const float GaugeClearance = 27;

    SupportRobotGauge supportRobotGauge = null!;
    Renderer[]? bodyRendererArray;
    AnimPlayer animPlayer = null!;
    HeroCommander? listenedHero;

    public static HeroCommander? heroCommander => HeroManager.GetFirstHero();

    public override BattleCharData battleCharData => data;

    /// <summary>Seconds of battle until the next attack.</summary>
    public float remainAttackDelay { get; private set; }

    public Area charArea => field != null ? field : field = GetComponentInChildren<Area>(includeInactive: true)!;

    public PathFinder pathFinder => field != null ? field : field = SceneObject.GetOrAddComponent<PathFinder>();

    SupportRobotCharData data => field != null ? field : field = SceneObject.GetOrAddComponent<SupportRobotCharData>();

    SupportRobotInfo info => data.supportRobotData.GetSupportRobotInfo();

    /// <summary>The robot starts hidden, and shows itself beside the hero once the floor is in play.</summary>
    public void Init(SupportRobotData supportRobotData)
    {
        // Goes first, because the gauge's reference and the data behind info are both set here,
        // and because the muzzles and renderers searched for next may sit on the figure it makes.
        FillEmptyDataFields(supportRobotData);
        InitShooterData();
        InitBodyRendererArray();

        // Off while it changes, so that its slider is shown or hidden by the right maximum.
        supportRobotGauge.SceneObject.SetActive(false);
        supportRobotGauge.Init(0, info.GetGage());
        data.action.Init(this);
        Subscribe();
        // Built on the first Init only. A reused robot keeps its state machine and animation
        // player, and FirstStateAndPlay below puts it back to the first state.
        if (pathfinderFSM == null)
        {
            MakeAnimPlayer();
            pathfinderFSM = new FSM();
            pathfinderFSM.Init(this, (int)MoveState.HideFigure, MakeMoveStates());
        }
        pathFinder.Follow(heroCommander!, charArea.width, charArea.height);
        SceneObject.SetActive(true);
        pathfinderFSM.FirstStateAndPlay();
    }

    public void FillEmptyDataFields(SupportRobotData supportRobotData)
    {
        if (supportRobotGauge == null)
            supportRobotGauge = GetComponentInChildren<SupportRobotGauge>(includeInactive: true)!;
        data.supportRobotData = supportRobotData;
        SetRemainAttackDelayAsMax();
        // The figure is made once and kept through later calls, whereas the robot data and the
        // attack delay are set anew each time.
        if (data.charFigure == null)
            MakeFigure();
    }

    public void InitShooterData()
    {
        foreach (var muzzle in GetComponentsInChildren<ShooterData>(includeInactive: true))
            muzzle.ConstInit(data.GetFacing, null);
    }

    public void InitBodyRendererArray()
    {
        // On reuse this switches the cached renderers back on, in case the last use ended with
        // them off. On the first call the array is still null, so the loop has nothing to do.
        foreach (var renderer in bodyRendererArray ?? [])
            renderer.enabled = true;
        bodyRendererArray ??= SceneObject.GetCharRenderers();
    }

    public void SetRemainAttackDelayAsMax() => remainAttackDelay = data.GetFinalShotSpeed();

    public void OnShowOrHideHeroEndListener(bool shown)
    {
        // Only the end of hiding is acted on; the end of showing is ignored here.
        if (!shown)
            pathfinderFSM!.ChangeState((int)MoveState.HideFigure);
    }

    public void OnHeroRemovedListener()
    {
        data.supportRobotData.RemoveNullComponentOrSceneObjectContainers();
        Pool.DisposePooledInstance(this);
    }

    /// <summary>
    /// Health, mana and passive skills don't apply to a robot, so these overrides ignore what they
    /// are given.
    /// </summary>
    public override void AddToHP(int value) { }

    public override void AddToMP(int value) { }

    public override void AddPassiveSkill(int index, int level) { }

    public override void UpdatePassiveSkill(int index, int level) { }

    protected override void OnFixedStep()
    {
        // Before Init has built the machine, or while the figure is inactive, neither the attack
        // agent nor the animation advances.
        if (pathfinderFSM == null || !data.charFigure.SceneObject.ActiveSelf)
            return;

        data.action.shootAgent.Run();
        animPlayer.Run();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        pathfinderFSM?.Stop();
        Unsubscribe();
    }

    void MakeFigure()
    {
        var row = TableManager._DATA_CHARACTER_FIGURE.GetRow(info.GetResource())!;
        var figure = data.charFigure = CharFigureManager.Make(Transform, row, AreaType.SupportRobot)!;
        // The figure's solid area is taken out of the list before it is destroyed, so that the
        // list doesn't keep a destroyed area.
        var solid = figure.areaList.Find(area => area.areaType == AreaType.Solid);
        if (solid != null)
        {
            figure.areaList.Remove(solid);
            solid.DestroyNow();
        }

        // Measured from the ground, as a robot hovers.
        float height = figure.GetComponentInChildren<Renderer>()!.Bounds.Max.Y - Transform.Position.Y;
        // With the top of the figure 60 above the robot's position, the gauge sits at 60 + 27 =
        // 87.
        supportRobotGauge.Transform.LocalPosition = new(0, height + GaugeClearance, 0);
    }

    void MakeAnimPlayer()
    {
        var animation = data.anim;
        // A figure without a run clip gets its idle clip under that name, so the player below can
        // count on finding one. The idle clip itself must exist.
        if (animation.GetClip(RunClip) == null)
            animation.AddClip(animation.GetClip(IdleClip)!, RunClip);
        animPlayer = new AnimPlayer(animation, [Repeating(IdleClip), Repeating("default"), Repeating(RunClip)]);
        data.action.SetAttackAnimPlayer(animPlayer);

        static AnimPlayer.AnimProperty Repeating(string clip) =>
            new(clip, AnimPlayer.AnimEndType.RepeatForever, null, 0);
    }

    void Subscribe()
    {
        // Clears earlier handlers first, so that a second Init without a disable between doesn't
        // leave each handler attached twice.
        Unsubscribe();
        Room.OnHeroEnterRoomEvent += SetRemainAttackDelayAsMax;
        HeroManager.OnHeroRemovedEvent += OnHeroRemovedListener;
        // Remembered because the first hero may be another one, or none, by the time the handler
        // has to be removed.
        listenedHero = heroCommander!;
        listenedHero.OnShowOrHideHeroEndEvent += OnShowOrHideHeroEndListener;
    }

    void Unsubscribe()
    {
        // Subtracting a handler that isn't attached changes nothing, so this also works before the
        // first Subscribe. The result is null once the last handler is gone.
        Room.OnHeroEnterRoomEvent = (Room.OnHeroEnterRoomEvent - SetRemainAttackDelayAsMax)!;
        HeroManager.OnHeroRemovedEvent -= OnHeroRemovedListener;
        if (listenedHero != null)
            listenedHero.OnShowOrHideHeroEndEvent -= OnShowOrHideHeroEndListener;
        listenedHero = null;
    }
}
