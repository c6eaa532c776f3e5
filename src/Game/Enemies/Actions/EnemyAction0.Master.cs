/*
 * Holds the master machine, which moves the enemy between idling, tracing, attacking and the stage
 * effects. A state's Start sets motionFSM_Goal, directly or through enemyAI, and its Trans looks
 * for a way out; the changes between trace and attack are left to enemyAI. Outside callers ask for
 * stage states through the m_Trans flags, which wait until a state that looks for them takes them.
 */
namespace Vexlane.Game.Enemies;

public sealed partial class EnemyAction0
{
    public enum MasterState
    {
        Idle,
        Trace,
        Attack,

        /// <summary>A skill is playing.</summary>
        AttackWait,
        WaitEffect,
        StartStageEffect,
        EndStageEffect,
    }

    /// <summary>
    /// Set on entering Attack and cleared by Idle and Trace, so it still holds in AttackWait.
    /// SkillEnded reads it to choose between the idle and run clips.
    /// </summary>
    public bool masterFSM_isAttacked;

    /// <summary>Requests from outside, each taken by the next transition that looks for it.</summary>
    public bool m_TransNormal;
    public bool m_TransWaitEffect;
    public bool m_TransStartStageEffect;
    public bool m_TransEndStageEffect;

    public MasterState State => (MasterState)masterFSM.state;

    bool IsStunned => Enemy.battleCharAbnormal.data.stun;

    /// <summary>Starts the state again if it is the current one.</summary>
    public void SetState(MasterState state) => masterFSM.SetState((int)state);

    public void StartNormalEffectState() => m_TransNormal = true;

    public void StartWaitEffectState()
    {
        Log.Info("m_TransWaitEffect = true;");
        m_TransWaitEffect = true;
    }

    public void StartStartStageEffectState() => m_TransStartStageEffect = true;

    /// <summary>Acts at once, because a dead enemy's machines are no longer stepped.</summary>
    public void StartEndStageEffectState()
    {
        motionFSM_Goal = Motion.FaceCamera;
        if (!Enemy.canPlayEndAnim)
            return;

        animPlayer.ChangeAnimImm(Enemy.endAnimName!);
        animPlayer.Run();
    }

    /// <summary>
    /// Reads and clears in one go, so that a request causes one transition. A request made in a
    /// state that does not look for it stays set.
    /// </summary>
    static bool Take(ref bool request)
    {
        var wasSet = request;
        request = false;
        return wasSet;
    }

    /// <summary>
    /// The states must stand in the order of MasterState, because State and SetState cast between
    /// the enum and the index. EndStageEffect has no Trans, so the machine does not leave it by
    /// itself.
    /// </summary>
    FSM_legacy<EnemyCommander> MakeMasterFSM() =>
        new(
            null,
            new(Start: StartIdle, Trans: LeaveIdle),
            new(StartTrace, commander => enemyAI.DoWhenTraceUpdate(commander), LeaveTrace),
            new(StartAttack, ChooseAttack, LeaveAttack),
            new(Start: _ => motionFSM_Goal = Motion.FaceHero, Trans: LeaveAttackWait),
            new(Start: StartWaitEffect, Trans: LeaveWaitEffect),
            new(Start: StartEntrance, Trans: _ => NormalTrans()),
            new(Start: _ => StartEndStageEffectState())
        );

    void StartIdle(EnemyCommander commander)
    {
        motionFSM_Goal = Motion.Stand;
        PlayRunOrIdle(running: false);
        masterFSM_isAttacked = false;
    }

    void LeaveIdle(EnemyCommander commander)
    {
        // Stun holds the enemy here; once it is over, a hero within range brings it back to Trace.
        if (!IsStunned && IsHeroWithin(Enemy.dataCharacterMonster.m_ChasingRange))
            SetState(MasterState.Trace);
        StageEffectTrans();
    }

    void StartTrace(EnemyCommander commander)
    {
        enemyAI.SetMotionFSMWhenStartTrace(commander);
        PlayRunOrIdle(running: true);
        masterFSM_isAttacked = false;
        enemyAI.DoWhenStartTraceEnd(commander);
    }

    void LeaveTrace(EnemyCommander commander)
    {
        enemyAI.CheckAndTransTraceToAttack(commander);
        EndAnimTrans();
        StageEffectTrans();
        // Stun is tested last, so it wins over an attack chosen earlier in the same step.
        StunTrans();
    }

    void StartAttack(EnemyCommander commander)
    {
        // The kind sets the motion goal first, because the clip depends on it: an enemy that does
        // not face the hero here gets the run clip.
        enemyAI.SetMotionFSMWhenStartAttack(commander);
        PlayRunOrIdle(running: motionFSM_Goal != Motion.FaceHero);
        masterFSM_isAttacked = true;
        enemyAI.DoWhenStartAttackEnd();
    }

    void LeaveAttack(EnemyCommander commander)
    {
        enemyAI.CheckAndTransAttackToTrace(commander);
        EndAnimTrans();
        StunTrans();
    }

    void LeaveAttackWait(EnemyCommander commander)
    {
        // SkillEnded makes IsAttacking false. The way on leads through Attack and not straight to
        // Trace, so that the kind decides what follows.
        if (!IsAttacking)
            SetState(MasterState.Attack);
        EndAnimTrans();
        StunTrans();
    }

    void StartWaitEffect(EnemyCommander commander)
    {
        motionFSM_Goal = Motion.FaceCamera;
        animPlayer.Stop();
    }

    void LeaveWaitEffect(EnemyCommander commander)
    {
        // The entrance goes first. A normal request that waits at the same time stays set, and
        // then ends the entrance.
        if (Take(ref m_TransStartStageEffect))
            SetState(MasterState.StartStageEffect);
        else
            NormalTrans();
    }

    void StartEntrance(EnemyCommander commander)
    {
        motionFSM_Goal = Motion.FaceCamera;
        if (Enemy.canPlayStartAnim)
            animPlayer.ChangeAnimImm(Enemy.startAnimName!);
    }

    void NormalTrans()
    {
        if (Take(ref m_TransNormal))
            SetState(MasterState.Idle);
    }

    void StunTrans()
    {
        if (IsStunned)
            masterFSM.ChangeState((int)MasterState.Idle);
    }

    void EndAnimTrans()
    {
        if (Take(ref m_TransEndStageEffect))
            SetState(MasterState.EndStageEffect);
    }

    void StageEffectTrans()
    {
        if (Take(ref m_TransWaitEffect))
            masterFSM.ChangeState((int)MasterState.WaitEffect);
    }
}
