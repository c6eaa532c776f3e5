/*
 * Alternates attack phases of five seconds or more with side steps of one second. An enemy whose
 * mobile stat is below 150 skips the side step and returns to attacking at the next check.
 * DoWhenStartTraceEnd picks an angle and a per-frame step, DoWhenTraceUpdate repeats them, and the
 * two transition checks compare the clock with start times kept in fields.
 */
using static Vexlane.Game.Enemies.EnemyAction0;

namespace Vexlane.Game.Enemies;

/// <summary>Stands and attacks in spells. A fast one steps aside between them.</summary>
public sealed class Fix : EnemyAction0WrapperForAI
{
    public const float notMoveLessThanThisMoble = 150;

    const float attackModeDuration = 5;
    const float StepAsideTime = 1;

    float moveModeStartTime;
    float moveModeDuration;
    float attackModeStartTime;
    bool isStartTraceEndDoneOnce;
    float toMoveRadAngle;
    Vector2 movePerFrame;

    public override void Init(EnemyAction0 action)
    {
        base.Init(action);
        moveModeStartTime = Time.Now;
    }

    public override void SetMotionFSMWhenStartTrace(EnemyCommander commander) =>
        enemyAction.motionFSM_Goal = Motion.Stand;

    public override void DoWhenStartTraceEnd(EnemyCommander commander)
    {
        // The first call only sets the flag, so moveModeDuration is still 0 and the enemy attacks
        // before it ever steps aside.
        if (isStartTraceEndDoneOnce && CanMove(commander))
        {
            moveModeStartTime = Time.Now;
            moveModeDuration = StepAsideTime;
            toMoveRadAngle = GetMoveableRadAngle(commander);
            movePerFrame = StepToward(commander, toMoveRadAngle);
        }
        isStartTraceEndDoneOnce = true;
    }

    public override void DoWhenTraceUpdate(EnemyCommander commander)
    {
        if (!CanMove(commander))
            return;

        commander.enemyData.Face(toMoveRadAngle);
        Walk(commander, movePerFrame);
        enemyAction.GainReadiness();
    }

    public override void CheckAndTransTraceToAttack(EnemyCommander commander)
    {
        if (CanMove(commander) && Time.Now - moveModeStartTime < moveModeDuration)
            return;

        attackModeStartTime = Time.Now;
        enemyAction.SetState(MasterState.Attack);
    }

    public override void CheckAndTransAttackToTrace(EnemyCommander commander)
    {
        // The time limit is tested only when no attack is running, so a phase can outlast five
        // seconds but does not cut an attack off.
        if (enemyAction.IsAttacking)
            enemyAction.SetState(MasterState.AttackWait);
        else if (Time.Now - attackModeStartTime >= attackModeDuration)
            enemyAction.SetState(MasterState.Trace);
    }

    static bool CanMove(EnemyCommander commander) => commander.enemyData.abilityData.mobile >= notMoveLessThanThisMoble;
}
