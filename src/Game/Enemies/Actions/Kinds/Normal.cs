using static Vexlane.Game.Enemies.EnemyAction0;

namespace Vexlane.Game.Enemies;

/// <summary>Walks up to a hero within its chasing range, and attacks while it is within its attack range.</summary>
public class Normal : EnemyAction0WrapperForAI
{
    // It keeps walking until its first attack.
    public override void SetMotionFSMWhenStartAttack(EnemyCommander commander) =>
        enemyAction.motionFSM_Goal = enemyAction.masterFSM_isAttacked ? Motion.FaceHero : Motion.FollowPath;

    public override void CheckAndTransTraceToAttack(EnemyCommander commander)
    {
        var monster = commander.enemyData.dataCharacterMonster;
        if (enemyAction.IsHeroWithin(monster.m_AttackRange))
            enemyAction.SetState(MasterState.Attack);
        else if (!enemyAction.IsHeroWithin(monster.m_ChasingRange))
            enemyAction.SetState(MasterState.Idle);
    }

    public override void CheckAndTransAttackToTrace(EnemyCommander commander)
    {
        if (enemyAction.IsAttacking)
            enemyAction.SetState(MasterState.AttackWait);
        else if (!enemyAction.IsHeroWithin(commander.enemyData.dataCharacterMonster.m_AttackRange))
            enemyAction.SetState(MasterState.Trace);
    }
}
