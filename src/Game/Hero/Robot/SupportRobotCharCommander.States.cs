/*
 * Moves the support robot through a state machine: it follows the hero along a path or by the
 * second player's stick, rushes after the hero into a new room, attacks when its delay has run
 * out, and hides on request. Transition functions are polled and return the next state or
 * MAINTAIN, while start and update functions do the work. The following states count down the
 * attack delay, and leaving Attack sets it again. The room and room state of the last path are
 * remembered, so that a path is remade only when one of them changes.
 */
namespace Vexlane.Game.Hero;

public sealed partial class SupportRobotCharCommander
{
    const float RushTime = 0.5f;
    const int SkillLevel = 1;

    Room? prevRoom;
    Room? recentMakePathRoom;
    int recentMakePathRoomState = FSMState.NULL;

    /// <summary>Units a fixed step.</summary>
    float goStraightRushSpeed;

    public enum MoveState
    {
        Stop,
        PathFind,
        Player2Move,
        GoStraightToHero,
        Attack,
        HideFigure,
    }

    public FSM? pathfinderFSM { get; private set; }

    /// <summary>Reports each change once.</summary>
    public bool isHeroRoomChanged
    {
        get
        {
            bool changed = heroRoom != prevRoom;
            // Reading this uses the change up, so ask only where the answer is acted on. The first
            // room also counts as a change, because prevRoom starts as null.
            prevRoom = heroRoom;
            return changed;
        }
    }

    static Room? heroRoom => heroCommander == null ? null : heroCommander.heroData.room;

    /// <summary>
    /// Needs a hero room: with none, two nulls would compare equal and the state of null would be
    /// read. A change of the room's state also makes the path old, since doors open and shut with
    /// battle.
    /// </summary>
    bool isPathCurrent => recentMakePathRoom == heroRoom && recentMakePathRoomState == heroRoom!.state;

    static int To(MoveState state) => (int)state;

    static int StopTrans() => heroRoom != null ? To(MoveState.PathFind) : FSMState.MAINTAIN;

    static int HideFigureTrans() =>
        GameStageManager.curState == (int)GameStageManager.State.Play && heroCommander != null
            ? To(MoveState.Stop)
            : FSMState.MAINTAIN;

    /// <summary>
    /// Listed in the order of MoveState, whose values are the indexes. Attack has no transition
    /// function and is left through LeaveAttack. No transition here leads to HideFigure, so it has
    /// to be requested from elsewhere.
    /// </summary>
    FSMState[] MakeMoveStates() =>
        [
            new(StopTrans, StopStart),
            new(PathFindTrans, PathFindStart, PathFindUpdate),
            new(Player2MoveTrans, FixedUpdate: Player2MoveUpdate),
            new(GoStraightToHeroTrans, GoStraightToHeroStart, GoStraightToHeroUpdate),
            new(Start: AttackStart, End: AttackEnd),
            new(HideFigureTrans, HideFigureStart, End: HideFigureEnd),
        ];

    void StopStart() => animPlayer.ChangeAnimImm(IdleClip);

    /// <summary>
    /// The order matters. A missing room is ruled out before isPathCurrent reads it, and the room
    /// change is asked for only after the second player's check, so that it is not used up on the
    /// way to Player2Move. Returning PathFind from within PathFind restarts the state, which
    /// remakes the path.
    /// </summary>
    int PathFindTrans() =>
        heroRoom == null ? To(MoveState.Stop)
        : Player2Setting.usePlayer2 ? To(MoveState.Player2Move)
        : isHeroRoomChanged ? To(MoveState.GoStraightToHero)
        : !isPathCurrent ? To(MoveState.PathFind)
        : remainAttackDelay <= 0 ? To(MoveState.Attack)
        : FSMState.MAINTAIN;

    void PathFindStart()
    {
        var room = heroRoom;
        // The conditions repeat those of the transition because this start can run before it has
        // been checked, and a path that still fits is kept.
        if (room == null || Player2Setting.usePlayer2 || isPathCurrent)
            return;

        pathFinder.RemakePathIn(room);
        recentMakePathRoom = room;
        recentMakePathRoomState = room.state;
    }

    void PathFindUpdate() =>
        AfterMove(
            CharacterMover.MoveAlongPath(
                Transform,
                data.GetFinalMoveSpeed(),
                pathFinder,
                charArea,
                HeroTrail.KeepDistance
            )
        );

    /// <summary>
    /// Here the delay alone does not start an attack: the second player must also hold the button.
    /// </summary>
    int Player2MoveTrans() =>
        !Player2Setting.usePlayer2 || heroRoom == null ? To(MoveState.PathFind)
        : isHeroRoomChanged ? To(MoveState.GoStraightToHero)
        : remainAttackDelay <= 0 && VInput.GetButton(VirtualButtonTag.Attack_2P) ? To(MoveState.Attack)
        : FSMState.MAINTAIN;

    void Player2MoveUpdate()
    {
        var step = VInput.GetJoystick(VirtualJoystickTag.Move_2P) * data.GetFinalMoveSpeed();
        if (step != Vector2.Zero)
            CharacterMover.MoveWithCheckSolid(Transform, step, charArea);
        AfterMove(step);
    }

    void AfterMove(Vector2 step)
    {
        if (step != Vector2.Zero)
            data.Face(step);
        animPlayer.ChangeAnimImm(step != Vector2.Zero ? RunClip : IdleClip);
        // The delay runs only in battle, so outside one it keeps its value.
        if (heroCommander!.heroData.IsHeroInBattle())
            remainAttackDelay -= Time.FixedStep;
    }

    int GoStraightToHeroTrans() =>
        heroRoom == null || Transform.IsInside(heroRoom) ? To(MoveState.PathFind) : FSMState.MAINTAIN;

    void GoStraightToHeroStart()
    {
        animPlayer.ChangeAnimImm(RunClip);
        float gap = Vector3.Distance(heroCommander!.Transform.Position with { Y = 0 }, Transform.Position);
        // Spreads the gap over the fixed steps in RushTime. With a step of 0.02 that is 25 steps,
        // so a gap of 500 gives 20 units a step. The hero's height is left out, as the robot stays
        // on the ground.
        goStraightRushSpeed = gap / (RushTime / Time.FixedStep);
    }

    /// <summary>
    /// Aims at where the hero is now, and never goes slower than the normal speed, so a small gap
    /// does not make the robot crawl.
    /// </summary>
    void GoStraightToHeroUpdate() =>
        Transform.RushTo(heroCommander!, MathF.Max(goStraightRushSpeed, data.GetFinalMoveSpeed()));

    void AttackStart()
    {
        var target = AreaManager.GetClosestArea(Transform.Position.XZ(), AreaType.Enemy, null);
        // With no enemy the state is left at once, and the gauge keeps its value.
        if (target == null)
        {
            LeaveAttack();
            return;
        }

        data.Face((target.Transform.Position - Transform.Position).XZ());
        // Read once before the gauge changes, so the skill chosen and the gauge update agree. Each
        // normal attack adds 1, and the special one empties the gauge.
        bool isSpecial = supportRobotGauge.IsFull();
        var agent = data.action.skillAgent;
        int skill = isSpecial ? info.GetSpecialSkill() : info.GetNormalSkill();
        agent.ActiveSkill(skill, SkillLevel, AreaType.Enemy, () => agent.canAttackPassive = true, LeaveAttack);
        if (isSpecial)
            supportRobotGauge.SetValueZero();
        else
            supportRobotGauge.AddValue(1);
    }

    // The skill may end after the robot was hidden with the hero, and must not show it again.
    void LeaveAttack()
    {
        if (pathfinderFSM!.curStateID == To(MoveState.Attack))
            pathfinderFSM.ReserveTransState(To(MoveState.PathFind));
    }

    /// <summary>
    /// Also runs when no target was found, so the next search waits for the delay as well.
    /// </summary>
    void AttackEnd()
    {
        SetRemainAttackDelayAsMax();

        // With no delay and no target, the machine would switch between following and attacking for ever.
        remainAttackDelay = MathF.Max(remainAttackDelay, Time.FixedStep);
    }

    void HideFigureStart() => ShowFigure(false);

    /// <summary>
    /// The hero is known to exist on the normal way out, because HideFigureTrans asks for it.
    /// </summary>
    void HideFigureEnd()
    {
        ShowFigure(true);

        // The hero may be in the air, and a following robot never changes its height.
        Transform.Position = heroCommander!.Transform.Position with
        {
            Y = 0,
        };
        Transform.Snap();
    }

    /// <summary>
    /// Switches the figure and gauge but not the robot itself, whose machine must go on running to
    /// notice when to show them again.
    /// </summary>
    void ShowFigure(bool show)
    {
        data.charFigure.SceneObject.SetActive(show);
        supportRobotGauge.SceneObject.SetActive(show);
    }
}
