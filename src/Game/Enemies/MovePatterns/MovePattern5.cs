/*
 * Moves the enemy along one heading until MoveBy reports that it was blocked.
 */
namespace Vexlane.Game.Enemies;

/// <summary>Charges the way the hero stood until it meets something solid.</summary>
public sealed class MovePattern5(Data_MovePatternRow row) : MovePattern(row)
{
    float moveRadAngle;
    bool isOverlapped;

    public override bool isMoveEnd => isOverlapped;

    public override void Init()
    {
        // The base constructor calls Init before any character is set, so the heading can only be
        // taken at the agent's later call.
        if (m_EnemyComm == null)
            return;

        isOverlapped = false;
        moveRadAngle = Heading.Of(HeroPosition(m_EnemyComm.enemyData) - m_EnemyComm.enemyData.GroundPosition);
    }

    public override void FixedUpdate()
    {
        if (!isOverlapped && m_EnemyComm != null)
            isOverlapped = m_EnemyComm.enemyData.MoveBy(Heading.Direction(moveRadAngle) * StepLength);
    }
}
