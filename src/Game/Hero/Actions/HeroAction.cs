/*
 * Decides in each step what the hero does, and drives its movement, animation and shooting. Run
 * steps the master machine, most of whose states call Choose to pick the next one; starting a
 * state usually calls Begin, which sets the motion and the clip. The motion machine, the animation
 * players and the agents follow in the same run. MakeAndSetAllFSM has to come before InitAllFSM
 * and Run, since it creates the machines and players they use.
 */
namespace Vexlane.Game.Hero;

/// <summary>Turns input into the hero's actions: a master machine chooses what it does, and a motion machine moves it.</summary>
public sealed partial class HeroAction : BattleCharAction<HeroCommander>
{
    const string IdleClip = "combat_idle";
    const string RunClip = "run";
    const string JumpClip = "jump";
    const string AttackClip = "attack01";
    const string DieClip = "die";
    const int LegLayer = 5;

    static readonly string[] RepeatingClips = [IdleClip, "default", RunClip, DieClip];

    static readonly string[] LegBones =
    [
        "Bip01",
        "Bip01/Bip01 Footsteps",
        "Bip01/Bip01 Pelvis",
        "Bip01/Bip01 Pelvis/Bip01 L Thigh",
        "Bip01/Bip01 Pelvis/Bip01 R Thigh",
    ];

    FSM motionFSM = null!;
    /// <summary>
    /// Lets RunLegs be called in every step without starting the run clip over.
    /// </summary>
    bool areLegsRunning;

    /// <summary>
    /// The values index the array in MakeMasterStates, so a new state goes in the same place in
    /// both.
    /// </summary>
    public enum MasterState
    {
        Wait,
        MoveOnly,
        AttackWithMove,
        Etc,
        Jump,
        RollAfterJump,
        Death,
    }

    public FSM masterFSM { get; private set; } = null!;
    public AnimPlayer animPlayer { get; private set; } = null!;

    /// <summary>Plays the legs over the whole-body clip.</summary>
    public AnimPlayer downAnimPlayer { get; private set; } = null!;

    public MasterState State => (MasterState)masterFSM.curStateID;

    public override AnimPlayer attackAnimPlayer => animPlayer;

    static Vector2 stick => VInput.GetJoystick(VirtualJoystickTag.Move_1P);

    static bool isStickMoved => stick != Vector2.Zero;

    static bool isJumpPressed => VInput.GetButtonFixedPressed(VirtualButtonTag.Jump_1P);

    HeroData hero => m_BCC.heroData;

    public override void Init(HeroCommander bcc)
    {
        base.Init(bcc);
        m_RemainAtkDelay = 0;
    }

    public override void MakeAndSetAllFSM()
    {
        // Later calls keep the machines and players already built; InitAllFSM is what resets them.
        if (masterFSM != null)
            return;

        AnimPlayer.AnimProperty[] clips =
        [
            .. RepeatingClips.Select(name => new AnimPlayer.AnimProperty(
                name,
                AnimPlayer.AnimEndType.RepeatForever,
                null,
                0
            )),
        ];
        var body = hero.charFigure.figureBodyGO.Transform;
        animPlayer = new AnimPlayer(animation, clips);
        downAnimPlayer = new AnimPlayer(
            animation,
            clips,
            [.. LegBones.Select(path => body.Find(path)!)],
            LegLayer,
            "Low"
        );

        masterFSM = new FSM();
        masterFSM.Init(m_BCC, (int)MasterState.Wait, MakeMasterStates());
        motionFSM = new FSM();
        motionFSM.Init(m_BCC, (int)Motion.Stand, MakeMotionStates());
    }

    public override void InitAllFSM()
    {
        animPlayer.InitFSM();
        downAnimPlayer.InitFSM();
        motionFSM.FirstStateOnly();
        masterFSM.FirstStateOnly();
    }

    public override void Run(HeroCommander bcc)
    {
        // Returning here also holds back CoolDown, so no shot delay runs off during a stage
        // effect.
        if (hero.waitForStageEffect)
        {
            if (hero.waitForStageEffectButPlayAnim)
                RunAnimations();
            return;
        }

        // The master machine goes first so that the motion machine works from this step's choice
        // and target. CoolDown comes last, so a delay set by Fire loses its first step at once.
        masterFSM.ManualUpdateRun();
        motionFSM.ManualUpdateRun();
        RunAnimations();
        if (bcc.isBeaten)
        {
            bcc.isBeaten = false;
            skillAgent.canBeatenPassive = true;
        }
        shootAgent.Run();
        movePatternAgent.FixedUpdateAgent();
        CoolDown();
    }

    /// <summary>
    /// Etc and Jump have no choice of their own: Jump ends through the state its timer reserves,
    /// and Etc has to be changed from outside. Leaving the attack clears the target, and Death
    /// gives way to Wait once hp is back to 1 or more.
    /// </summary>
    FSMState[] MakeMasterStates() =>
        [
            new(() => Choose(canChange: true), () => Begin(Motion.Stand, IdleClip)),
            new(() => Choose(canChange: true), () => Begin(Motion.Run, RunClip)),
            new(() => Choose(CanLeaveAttack()), FixedUpdate: AttackStep, End: () => hero.areaAttackTarget = null),
            new(),
            new(Start: StartJump),
            new(() => Choose(doMasterTrans), StartLanding),
            new(() => hero.hp < 1 ? FSMState.MAINTAIN : (int)MasterState.Wait, Die),
        ];

    /// <summary>Death and stun interrupt a state that cannot change otherwise.</summary>
    int Choose(bool canChange)
    {
        if (isIniting)
            return FSMState.MAINTAIN;

        // The first match wins, so the order is the priority: death beats stun, and a jump beats
        // an attack, which beats running. A state that may not change yet yields itself.
        var next =
            hero.hp < 1 ? MasterState.Death
            : hero.battleCharAbnormal.data.stun ? MasterState.Wait
            : !canChange ? State
            : isJumpPressed ? MasterState.Jump
            : IsAttackButtonPressed(m_BCC) ? MasterState.AttackWithMove
            : isStickMoved ? MasterState.MoveOnly
            : MasterState.Wait;
        return next == State ? FSMState.MAINTAIN : (int)next;
    }

    void Die()
    {
        Begin(Motion.Stand, DieClip);
        m_BCC.Death();
    }

    /// <summary>
    /// StopLegs is needed because the leg player lies over the whole-body clip and would otherwise
    /// go on running through a jump or a death.
    /// </summary>
    void Begin(Motion motion, string clip)
    {
        motionFSM.ChangeState((int)motion);
        animPlayer.ChangeAnimImm(clip);
        StopLegs();
    }

    void RunLegs()
    {
        if (!areLegsRunning)
            downAnimPlayer.ChangeAnimImm(RunClip);
        areLegsRunning = true;
    }

    void StopLegs()
    {
        downAnimPlayer.Stop();
        areLegsRunning = false;
    }

    void RunAnimations()
    {
        animPlayer.Run();
        downAnimPlayer.Run();
    }
}
