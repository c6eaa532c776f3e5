namespace Vexlane.Game.Enemies;

/// <summary>A short movement, or a change of armour, that a skill gives an enemy. Other characters it leaves alone.</summary>
public abstract class MovePattern
{
    protected EnemyCommander? m_EnemyComm;

    protected MovePattern(Data_MovePatternRow row)
    {
        dataMovePattern = row;
        Init();
    }

    protected enum Progress
    {
        NotStarted,
        Moving,
        Ended,
    }

    public Data_MovePatternRow dataMovePattern { get; }

    /// <summary>A routine to start when the character shoots.</summary>
    public virtual IEnumerator? ShootTrigger => null;

    public abstract bool isMoveEnd { get; }

    protected float StepLength => dataMovePattern.m_Speed * Time.FixedStep;

    public virtual void SetChar(CharCommander character) => m_EnemyComm = character as EnemyCommander;

    public abstract void FixedUpdate();

    /// <summary>Starts the pattern over.</summary>
    public abstract void Init();

    public virtual void End() { }

    protected static Vector2 HeroPosition(EnemyData enemy) => enemy.heroData!.Transform.Position.XZ();
}
