/*
 * Moves or turns the enemy on each step, by the state that motionFSM_Goal asks for. The master
 * machine and the AI kinds write the goal, and MotionTrans, shared by the states, follows it.
 */
namespace Vexlane.Game.Enemies;

public sealed partial class EnemyAction0
{
    public enum Motion
    {
        Stand,
        FollowPath,
        FaceHero,
        FaceCamera,
        FixedFacing,
    }

    public Motion motionFSM_Goal;

    FSM_legacy<EnemyCommander> motionFSM = null!;

    /// <summary>
    /// The states must stand in the order of Motion, since MotionTrans casts the enum to an index.
    /// </summary>
    FSM_legacy<EnemyCommander> MakeMotionFSM() =>
        new(
            null,
            MotionState(null),
            MotionState(commander => commander.FollowPath(Enemy.GetFinalMoveSpeed() * Time.FixedStep)),
            MotionState(_ => Enemy.Face(herodata.Transform.Position.XZ() - Enemy.GroundPosition)),
            MotionState(_ => Enemy.rotDegY = FacingCamera),
            MotionState(_ => Enemy.rotDegY = -FigureRow.m_RotateTypeValue)
        );

    FSMState_legacy<EnemyCommander> MotionState(Action<EnemyCommander>? step) => new(Update: step, Trans: MotionTrans);

    /// <summary>
    /// Fixed facing overrides the goal, so such a figure does not follow the path here.
    /// </summary>
    void MotionTrans(EnemyCommander commander) =>
        motionFSM.ChangeState((int)(HasFixedFacing ? Motion.FixedFacing : motionFSM_Goal));
}
