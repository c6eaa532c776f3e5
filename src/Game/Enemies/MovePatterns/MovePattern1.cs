/*
 * Steps an enemy along its path towards the hero, testing the squared ground distance against the
 * row's squared approach limit before each step, so an enemy already near enough does not move at
 * all.
 */
namespace Vexlane.Game.Enemies;

/// <summary>Walks the path to the hero until it is near enough.</summary>
public sealed class MovePattern1(Data_MovePatternRow row) : MovePattern(row)
{
    bool arrived;

    public override bool isMoveEnd => arrived;

    public override void Init() => arrived = false;

    public override void FixedUpdate()
    {
        if (arrived || m_EnemyComm == null)
            return;

        var enemy = m_EnemyComm.enemyData;
        var limit = dataMovePattern.m_ApproachLimitDistance;
        arrived = Vector2.DistanceSquared(enemy.GroundPosition, HeroPosition(enemy)) <= limit * limit;
        if (!arrived)
            m_EnemyComm.FollowPath(StepLength);
    }
}
