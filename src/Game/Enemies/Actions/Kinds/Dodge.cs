/*
 * Switches between following the path and running in random directions, on timers read from
 * Time.Now. DoWhenTraceUpdate starts a dodge when the aimpoint is active and ends it when its time
 * is up. The isDodgeMode setter restarts the timers of the mode it enters, and
 * CheckAndTransTraceToAttack uses the chase timer to hold attacks back.
 */
using static Vexlane.Game.Enemies.EnemyAction0;

namespace Vexlane.Game.Enemies;

/// <summary>Chases the hero, but runs about for a while once the hero aims at it.</summary>
public sealed class Dodge : EnemyAction0WrapperForAI
{
    float chaseStartTime;
    float chaseUntilShootDuration;
    float dodgeAIStartTime;
    float dodgeAIDuration;
    float moveToThisDirectionStartTime;
    float moveToThisDirectionDuration;
    Vector2 moveVectorDuringDodgeMode;

    public bool isDodgeMode
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                dodgeAIStartTime = Time.Now;
                dodgeAIDuration = Rng.Range(4f, 6f);
                // A direction that started at 0 and lasts 0 seconds has already run out, so the
                // next update picks a new one.
                moveToThisDirectionStartTime = moveToThisDirectionDuration = 0;
            }
            else
                SetChaseStartTimeAndRelatedValues();
        }
    }

    public override void Init(EnemyAction0 action)
    {
        base.Init(action);
        // Goes through the setter, so that the first chase gets its start time and length.
        isDodgeMode = false;
    }

    public void SetChaseStartTimeAndRelatedValues()
    {
        chaseStartTime = Time.Now;
        chaseUntilShootDuration = Rng.Range(3f, 10f);
    }

    public void SetMoveToRandomDirectionRelatedValues(EnemyCommander commander)
    {
        moveToThisDirectionStartTime = Time.Now;
        moveToThisDirectionDuration = Rng.Range(1f, 2f);
        var moveAngleDuringDodgeMode = GetMoveableRadAngle(commander);
        commander.enemyData.Face(moveAngleDuringDodgeMode);
        // Worked out once per direction, so a change of speed shows only with the next one.
        moveVectorDuringDodgeMode = StepToward(commander, moveAngleDuringDodgeMode);
    }

    /// <summary>
    /// The goal is Stand during a dodge, because Walk already moves the enemy and FollowPath would
    /// move it a second time.
    /// </summary>
    public void SetMotionFSMByDodgemode() =>
        enemyAction.motionFSM_Goal = isDodgeMode ? Motion.Stand : Motion.FollowPath;

    public override void SetMotionFSMWhenStartTrace(EnemyCommander commander) => SetMotionFSMByDodgemode();

    public override void DoWhenStartTraceEnd(EnemyCommander commander)
    {
        // Back from an attack, a chase begins its wait anew, while a dodge keeps its running
        // timers.
        if (!isDodgeMode)
            SetChaseStartTimeAndRelatedValues();
    }

    public override void DoWhenTraceUpdate(EnemyCommander commander)
    {
        var switches = isDodgeMode
            ? Time.Now - dodgeAIStartTime >= dodgeAIDuration
            : commander.enemyData.aimpoint.IsActiveAndEnabled;
        if (switches)
        {
            isDodgeMode = !isDodgeMode;
            SetMotionFSMByDodgemode();
        }
        if (isDodgeMode)
        {
            if (Time.Now - moveToThisDirectionStartTime >= moveToThisDirectionDuration)
                SetMoveToRandomDirectionRelatedValues(commander);
            Walk(commander, moveVectorDuringDodgeMode);
        }
        enemyAction.GainReadiness();
    }

    public override void CheckAndTransTraceToAttack(EnemyCommander commander)
    {
        // A chase holds its fire for 3 to 10 seconds, a dodge does not. If readiness is short when
        // the wait ends, the wait starts over with the same length: with 5 seconds, the next
        // chance comes at 10.
        if (!isDodgeMode && Time.Now - chaseStartTime < chaseUntilShootDuration)
            return;

        if (enemyAction.IsReady)
            enemyAction.SetState(MasterState.Attack);
        else if (!isDodgeMode)
            chaseStartTime = Time.Now;
    }
}
