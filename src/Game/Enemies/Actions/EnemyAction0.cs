/*
 * Steps one enemy through a master machine for what it does, a motion machine for how it moves,
 * and two more for the knock-back and its lean. Init picks the AI kind and the attacks,
 * MakeAndSetAllFSM builds the machines, InitAllFSM prepares them and Run steps them. Init has to
 * come before the machines start, because their start steps call enemyAI.
 */
namespace Vexlane.Game.Enemies;

/// <summary>Turns an enemy's rows into behaviour, through four small state machines. Each life has a new one.</summary>
public sealed partial class EnemyAction0 : EnemyAction
{
    public const string IdleClip = "combat_idle";
    public const string RunClip = "run";

    /// <summary>The turn, in degrees, of a figure that looks at the player.</summary>
    public const float FacingCamera = 90;

    public FSM_legacy<EnemyCommander> masterFSM = null!;
    public AnimPlayer animPlayer = null!;
    public HeroData herodata = null!;
    public EnemyAction0WrapperForAI enemyAI = null!;

    public override AnimPlayer attackAnimPlayer => animPlayer;

    /// <summary>Whether the enemy has any speed, and so a run clip.</summary>
    public bool IsMobile => Enemy.abilityData.mobile != 0;

    EnemyData Enemy => m_BCC.enemyData;

    Data_Character_FigureRow FigureRow => Enemy.charFigure.dataCharacterFigure;

    bool HasFixedFacing => FigureRow.m_RotateType == 1;

    public override void Init(EnemyCommander commander)
    {
        base.Init(commander);
        herodata = Enemy.heroData!;
        // A type that MakeEnemyAI does not know gives null and falls back to Normal.
        enemyAI = EnemyAction0WrapperForAI.MakeEnemyAI(Enemy.setData.aiType) ?? new Normal();
        enemyAI.Init(this);
        InitAttacks();
    }

    public override void MakeAndSetAllFSM()
    {
        if (masterFSM != null)
            return;

        // RunClip is listed just for an enemy with speed, and PlayRunOrIdle makes the same test
        // before it asks for the clip.
        string[] repeating = IsMobile ? [IdleClip, "default", RunClip] : [IdleClip, "default"];
        animPlayer = new AnimPlayer(
            Enemy.anim,
            [
                .. repeating.Select(clip => new AnimPlayer.AnimProperty(
                    clip,
                    AnimPlayer.AnimEndType.RepeatForever,
                    null,
                    0
                )),
            ]
        );
        masterFSM = MakeMasterFSM();
        motionFSM = MakeMotionFSM();
        masterFSM2 = MakeKnockBackFSM();
        xRotFSM = MakeTiltFSM();
    }

    public override void InitAllFSM()
    {
        masterFSM.ExcuteInit(m_BCC);
        motionFSM.ExcuteInit(m_BCC);
        masterFSM2.ExcuteInit(m_BCC);
        xRotFSM.ExcuteInit(m_BCC);
        animPlayer.InitFSM();
    }

    /// <summary>
    /// The order matters: the master and knock-back machines set the goals that the motion and tilt
    /// machines follow later in the same step. In custom AI mode or without a hero, the knock-back,
    /// tilt, shooting and animation still run.
    /// </summary>
    public override void Run(EnemyCommander commander)
    {
        // Without a hero there is nobody to chase or face.
        var acts = !commander.isCustomAIMode && herodata != null;
        if (acts)
            masterFSM.Run(commander);
        masterFSM2.Run(commander);
        // The motion machine rests while the move pattern agent can play, so that the two do not
        // both steer the enemy.
        if (acts && !movePatternAgent.canPlayFixedUpdate)
            motionFSM.Run(commander);
        xRotFSM.Run(commander);
        shootAgent.Run();
        if (acts)
            movePatternAgent.FixedUpdateAgent();

        animPlayer.Run();
        DoKnockBack(commander);
    }

    /// <summary>
    /// Compares squares to spare the root, and a hero exactly at range counts as within. The cast
    /// keeps the product out of int arithmetic, which a range of 50000 would overflow.
    /// </summary>
    public bool IsHeroWithin(int range) =>
        Vector2.DistanceSquared(Enemy.GroundPosition, herodata.Transform.Position.XZ()) <= (float)range * range;

    void PlayRunOrIdle(bool running) =>
        animPlayer.ChangeAnimImm(running && IsMobile ? RunClip : enemyAI.GetIdleAnimationName(m_BCC));
}
