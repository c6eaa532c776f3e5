/*
 * Runs an enemy along a line whose target and heading are fixed on the first step after Init.
 * Derived classes supply the target through ChooseTarget, and later movement of the hero does not
 * bend the run.
 */
namespace Vexlane.Game.Enemies;

/// <summary>Runs straight to a point chosen on the first step, and stops there or at anything solid.</summary>
public abstract class StraightMovePattern(Data_MovePatternRow row) : MovePattern(row)
{
    protected Progress m_State;

    Vector2 m_TargetPos;
    float m_RadAngle;

    public override bool isMoveEnd => m_State == Progress.Ended;

    public override void Init() => m_State = Progress.NotStarted;

    public override void FixedUpdate()
    {
        if (isMoveEnd || m_EnemyComm == null)
            return;

        var enemy = m_EnemyComm.enemyData;
        if (m_State == Progress.NotStarted)
        {
            m_TargetPos = ChooseTarget(enemy);
            m_RadAngle = Heading.Of(m_TargetPos - enemy.GroundPosition);
            m_State = Progress.Moving;
        }
        // Ends when no more than one step is left, since a full step could overshoot. The enemy is
        // not placed on the target, so it may stop slightly short.
        if (Vector2.DistanceSquared(enemy.GroundPosition, m_TargetPos) <= StepLength * StepLength)
        {
            m_State = Progress.Ended;
            return;
        }

        var blocked = enemy.MoveBy(Heading.Direction(m_RadAngle) * StepLength);
        m_EnemyComm.SendData_DisplacementMag(StepLength);
        if (blocked)
            m_State = Progress.Ended;
        else
            enemy.Face(m_RadAngle);
    }

    protected abstract Vector2 ChooseTarget(EnemyData enemy);
}
