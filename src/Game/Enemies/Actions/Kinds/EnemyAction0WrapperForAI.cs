/*
 * Gives the master machine the parts that differ between kinds of enemy: the motion goals for
 * trace and attack, the work done while tracing, the idle clip and the changes between the two
 * states. EnemyAction0 gets its kind from MakeEnemyAI and must call Init before the other hooks,
 * which reach the enemy through enemyAction. The static helpers find a free direction and walk
 * along it, for kinds that move the enemy themselves.
 */
using static Vexlane.Game.Enemies.EnemyAction0;

namespace Vexlane.Game.Enemies;

/// <summary>An AI kind: the choices that the master machine leaves to each kind of enemy.</summary>
public abstract class EnemyAction0WrapperForAI
{
    const int DirectionTries = 10;
    const float ClearDistance = 50;

    protected EnemyAction0 enemyAction = null!;

    public static EnemyAction0WrapperForAI? MakeEnemyAI(EnemySetData.AIType type) =>
        type switch
        {
            EnemySetData.AIType.Normal => new Normal(),
            EnemySetData.AIType.Chase => new Chase(),
            EnemySetData.AIType.Fix => new Fix(),
            EnemySetData.AIType.Dodge => new Dodge(),
            EnemySetData.AIType.Maiden => new Maiden(),
            _ => null,
        };

    /// <summary>A random direction with room to walk in, or the last one tried.</summary>
    public static float GetMoveableRadAngle(EnemyCommander commander)
    {
        var blocked = commander.enemyData.room.GetObstacleAndWallAndTotalAisleRectList();
        // The tenth angle is returned unchecked, so the loop ends and a closed-in enemy still gets
        // a direction.
        for (var attempt = 1; ; attempt++)
        {
            var angle = Rng.Range(0, MathF.Tau);
            if (attempt == DirectionTries || CanMoveToThisDirection(commander, blocked, angle))
                return angle;
        }
    }

    /// <summary>
    /// Tests the line from the enemy to a point ClearDistance along the angle; a single rectangle
    /// that crosses it rules the angle out.
    /// </summary>
    public static bool CanMoveToThisDirection(EnemyCommander commander, List<Rect> blocked, float radAngle)
    {
        var from = commander.enemyData.GroundPosition;
        var to = from + Heading.Direction(radAngle) * ClearDistance;
        return !blocked.Exists(rect => Mathf2.RectLineIntersect(rect, from, to));
    }

    public virtual void Init(EnemyAction0 action) => enemyAction = action;

    public virtual void SetMotionFSMWhenStartTrace(EnemyCommander commander) =>
        enemyAction.motionFSM_Goal = Motion.FollowPath;

    public virtual void SetMotionFSMWhenStartAttack(EnemyCommander commander) =>
        enemyAction.motionFSM_Goal = Motion.FaceHero;

    /// <summary>
    /// Called last in StartTrace, when the motion goal and the clip are already set.
    /// </summary>
    public virtual void DoWhenStartTraceEnd(EnemyCommander commander) { }

    public virtual void DoWhenTraceUpdate(EnemyCommander commander) { }

    /// <summary>
    /// Called first in LeaveTrace, so the stage and stun tests after it can still override the
    /// state it sets.
    /// </summary>
    public abstract void CheckAndTransTraceToAttack(EnemyCommander commander);

    /// <summary>Unless a kind says otherwise, it makes one attack and then moves again.</summary>
    public virtual void CheckAndTransAttackToTrace(EnemyCommander commander) =>
        enemyAction.SetState(enemyAction.IsAttacking ? MasterState.AttackWait : MasterState.Trace);

    public virtual void DoWhenStartAttackEnd() { }

    public virtual string GetIdleAnimationName(EnemyCommander commander) => IdleClip;

    /// <summary>
    /// The movement of one fixed step: a speed of 100 with a step of 0.02 seconds gives 2 units.
    /// </summary>
    protected static Vector2 StepToward(EnemyCommander commander, float radAngle) =>
        Heading.Direction(radAngle) * commander.enemyData.GetFinalMoveSpeed() * Time.FixedStep;

    /// <summary>
    /// The distance sent comes from the current speed and not from the step passed in, so callers
    /// should pass a step made by StepToward.
    /// </summary>
    protected static void Walk(EnemyCommander commander, Vector2 step)
    {
        commander.enemyData.MoveBy(step);
        commander.SendData_DisplacementMag(commander.enemyData.GetFinalMoveSpeed() * Time.FixedStep);
    }
}
