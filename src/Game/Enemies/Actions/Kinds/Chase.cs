/*
 * Runs on a clock of its own, traceStateTime, which DoWhenTraceUpdate advances one step at a time.
 * Each flip of isChaseMode notes the clock, and the next flip comes two seconds of tracing later.
 * Readiness grows in both modes and, once reached, leads to Attack.
 */
using static Vexlane.Game.Enemies.EnemyAction0;

namespace Vexlane.Game.Enemies;

/// <summary>Walks and stands by turns, and attacks from any distance whenever it is ready.</summary>
public sealed class Chase : EnemyAction0WrapperForAI
{
    const float chaseDuration = 2;
    const float waitDuration = 2;

    /// <summary>Seconds spent tracing, so an attack pauses the turns.</summary>
    float traceStateTime;
    float modeStartTime;

    public bool isChaseMode
    {
        get;
        set
        {
            field = value;
            modeStartTime = traceStateTime;
        }
    } = true;

    public override void DoWhenTraceUpdate(EnemyCommander commander)
    {
        enemyAction.GainReadiness();
        enemyAction.motionFSM_Goal = isChaseMode ? Motion.FollowPath : Motion.FaceHero;
        // An attack that comes 1.5 seconds into a walk leaves 0.5 seconds of that walk for the
        // next trace.
        if (traceStateTime - modeStartTime >= (isChaseMode ? chaseDuration : waitDuration))
        {
            isChaseMode = !isChaseMode;
            enemyAction.animPlayer.ChangeAnimImm(isChaseMode && enemyAction.IsMobile ? RunClip : IdleClip);
        }
        traceStateTime += Time.FixedStep;
    }

    public override void CheckAndTransTraceToAttack(EnemyCommander commander)
    {
        if (enemyAction.IsReady)
            enemyAction.SetState(MasterState.Attack);
    }
}
