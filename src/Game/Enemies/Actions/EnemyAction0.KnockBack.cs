/*
 * Plays the reaction to a hit: a push along the bullet's heading and a short lean of the figure.
 * TakeHit sets the push speed and moves the knock-back machine to Reeling, which raises
 * xRotFSM_Goal for the tilt machine to follow. The second half of the lean sets isXRotEnd when it
 * ends, and Recover then returns the knock-back machine to Steady. DoKnockBack applies the push
 * step by step and does not wait for the lean.
 */
namespace Vexlane.Game.Enemies;

public sealed partial class EnemyAction0
{
    // The states of both the knock-back and the tilt machine.
    const int Steady = 0;
    const int Reeling = 1;

    const float TiltDegrees = 30;

    FSM_legacy<EnemyCommander> masterFSM2 = null!;
    FSM_legacy<EnemyCommander> xRotFSM = null!;
    int xRotFSM_Goal;
    bool isXRotEnd;
    Foundation.Flow? m_RotXFlow;
    float pushSpeed;
    Vector2 beatAngleNormalVector;

    public void DoKnockBack(EnemyCommander commander)
    {
        if (commander.enemyData.dataCharacterMonster.m_IsImmuneToKnockBack > 0)
            return;

        if (pushSpeed < _KnockBack.RestingSpeed)
        {
            pushSpeed = 0;
            return;
        }
        commander.enemyData.MoveBy(beatAngleNormalVector * pushSpeed);
        pushSpeed = _KnockBack.UpdateSpeed(pushSpeed);
    }

    FSM_legacy<EnemyCommander> MakeKnockBackFSM() =>
        new(null, new(Start: _ => xRotFSM_Goal = Steady, Trans: TakeHit), new(Start: StartReeling, Trans: Recover));

    void TakeHit(EnemyCommander commander)
    {
        // The flag is cleared as it is read, so one hit starts one push. lastHitBullet must be set
        // by the time the flag is.
        if (!Take(ref commander.beaten))
            return;

        pushSpeed = _KnockBack.START_SPEED;
        beatAngleNormalVector = Heading.Direction(commander.lastHitBullet!.radAngle);
        masterFSM2.SetState(Reeling);
    }

    void StartReeling(EnemyCommander commander)
    {
        xRotFSM_Goal = Reeling;
        skillAgent.canBeatenPassive = true;
    }

    void Recover(EnemyCommander commander)
    {
        if (isXRotEnd)
            masterFSM2.SetState(Steady);
    }

    FSM_legacy<EnemyCommander> MakeTiltFSM() =>
        new(InitTilt, new(Start: Level, Trans: XRotTrans), new(Start: StartTilt, Trans: XRotTrans));

    void InitTilt(EnemyCommander commander)
    {
        if (m_RotXFlow is { isPlaying: true })
        {
            Log.Info("m_RotXFlow.Stop();");
            m_RotXFlow.Stop();
        }
        Level(commander);
    }

    /// <summary>
    /// Runs again and again with the same goal, so it uses ChangeState; SetState would restart the
    /// lean each time. A figure with fixed facing is kept at Steady.
    /// </summary>
    void XRotTrans(EnemyCommander commander) => xRotFSM.ChangeState(HasFixedFacing ? Steady : xRotFSM_Goal);

    void Level(EnemyCommander commander) => Enemy.rotTf.LocalEulerAngles = Enemy.rotTf.LocalEulerAngles with { X = 0 };

    void StartTilt(EnemyCommander commander)
    {
        // Cleared before the flow starts, or the value left by the last lean would let Recover end
        // this one at once.
        isXRotEnd = false;
        m_RotXFlow = new Foundation.Flow(commander);
        m_RotXFlow.SetList(
            Tilt(Enemy.rotTf.LocalEulerAngles.X, TiltDegrees, null),
            Tilt(TiltDegrees, 0, () => isXRotEnd = true)
        );
        m_RotXFlow.Play();
    }

    // The figure looks along x, so leaning back is a turn about z.
    IEnumerator Tilt(float from, float to, Action? end) =>
        AnimPattern.SmoothLiner(
            from,
            to,
            smoothRate: 0.8f,
            linerChangeTime: 0.09f,
            totalTime: 0.1f,
            (value, _) => Enemy.rotTf.LocalEulerAngles = Enemy.rotTf.LocalEulerAngles with { Z = value },
            end
        );

    /// <summary>How far a hit pushes, in units a step.</summary>
    public static class _KnockBack
    {
        public const float START_SPEED = 20;
        public const float RestingSpeed = 0.05f;

        /// <summary>
        /// From 20 the speed falls to 6, 1.8, 0.54, 0.162 and 0.0486. The last is below
        /// RestingSpeed, so a hit pushes on five steps, 28.5 units in all for a direction of length
        /// 1.
        /// </summary>
        public static float UpdateSpeed(float speed) => speed * 0.3f;
    }
}
