/*
 * Sets up what a fighting character needs to attack and leaves its state machines and its step to
 * derived classes. Init takes the animation and AnimMethod from the character's data, makes the
 * agents, and then calls the two FSM hooks, which can therefore use them.
 */
namespace Vexlane.Game.Combat;

/// <summary>The base of a fighting character's actions, which makes and holds its agents.</summary>
public abstract class BattleCharAction<T> : IBattleCharAction, ICharAction<T>
    where T : BattleCharCommander
{
    public T m_BCC { get; private set; } = null!;

    public ShootAgent shootAgent { get; private set; } = null!;

    public SkillAgent skillAgent { get; private set; } = null!;

    public MovePatternAgent movePatternAgent { get; private set; } = null!;

    public Animation animation { get; private set; } = null!;

    public AnimMethod animMethod { get; private set; } = null!;

    public Clip? recentAttackAnimClip { get; set; }

    public bool isIniting { get; private set; }

    public abstract AnimPlayer attackAnimPlayer { get; }

    /// <summary>The character's data must already answer with this action.</summary>
    public virtual void Init(T bcc)
    {
        m_BCC = bcc;
        // This stays true through both FSM hooks, so code that they run can tell set-up from play.
        isIniting = true;
        animation = bcc.battleCharData.anim!;
        animMethod = animation.GetComponent<AnimMethod>()!;
        animMethod.SetRequiredBattleCharData(this);
        movePatternAgent = new MovePatternAgent(bcc);
        // ShootAgent's field initializers read movePatternAgent and animMethod back through the
        // character's data, so both must be assigned before this.
        shootAgent = new ShootAgent(bcc.battleCharData);
        skillAgent = new SkillAgent();
        skillAgent.SetPlayer(bcc, animation);
        recentAttackAnimClip = null;
        MakeAndSetAllFSM();
        InitAllFSM();
        isIniting = false;
    }

    public abstract void MakeAndSetAllFSM();

    public abstract void InitAllFSM();

    public abstract void Run(T commander);
}
