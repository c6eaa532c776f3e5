/*
 * Implements the flight that the other bullet actions build on. Each Run moves the bullet first,
 * then looks for a target, then for a wall, and only then checks for a forced break or the end of
 * the range; the first of these that ends the step skips the rest. Subclasses change single stages
 * by overriding the move, the contact tests, the decision to break or what follows a contact that
 * does not break. Breaking only marks the bullet through its commander, which returns it to the
 * pool after Run.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vexlane.Game.Bullets;

/// <summary>Flies straight, and breaks on the first target or wall or at the end of its range.</summary>
public class BulletAction_SingleTarget(BulletAction.Launch launch) : BulletAction
{
    protected Area? recentEnemyArea;
    protected Area? recentWallArea;

    /// <summary>The flight time at which the bullet ends.</summary>
    protected float dropStartTime;

    float m_RadAngle = launch.RadAngle;
    Vector2 direction = Heading.Direction(launch.RadAngle);
    float speed = launch.Speed;
    float t;
    bool isStarted;

    // The area that judged the present contact a miss.
    Area? missShownedArea;

    public float radAngle
    {
        get => m_RadAngle;
        // The direction is cached and recomputed only when the angle changes, so set the angle
        // here and not through m_RadAngle. Before Init there is no bullet to reach, and the figure
        // is left alone.
        set
        {
            if (value == m_RadAngle)
                return;

            m_RadAngle = value;
            direction = Heading.Direction(value);
            if (bc != null)
                Data.rotateDegY = Heading.ToFigureDegrees(value);
        }
    }

    protected BulletData Data => bc.bulletData;

    protected int TargetType => Data.extraData.targetAreaType;

    /// <summary>One step's move.</summary>
    protected Vector3 Stride => (direction * (speed * Time.FixedStep)).ToCarpetPosV3();

    protected Vector3 Position
    {
        get => bc.Transform.Position;
        set => bc.Transform.Position = value;
    }

    public override float GetStartRadAngle() => m_RadAngle;

    public override float GetCurRadAngle() => m_RadAngle;

    public override BulletHitData GetBulletHitData(BulletData bulletData) =>
        new(bulletData.tf.Position, m_RadAngle, bulletData.extraData, 1, legacy: true);

    public override void Run()
    {
        if (!isStarted)
        {
            // Start waits for the first Run because it needs Data, which exists only after Init.
            isStarted = true;
            Start();
        }

        OneMove();
        if (MeetTarget() || MeetWall())
            return;

        // The time is compared before it grows, so the first step is judged at 0, after its move.
        if (bc.CheckForcedBreak())
            bc.DoBreak();
        else if (t >= dropStartTime)
            BreakWithFollowUpAt(Position);
        else
            t += Time.FixedStep;
    }

    protected virtual void Start()
    {
        speed *= BulletRules.SpeedFactor(Data.extraData);
        // The range becomes a time, using the speed after its factor: 600 units at 300 a second
        // end at 2 seconds.
        dropStartTime = launch.Distance / speed;
    }

    protected virtual void OneMove() => Position += Stride;

    protected virtual void HalfMove() => Position += Stride / 2;

    protected virtual bool IsBreakByHitTarget() => true;

    protected virtual bool IsBreakByHitWall() => true;

    protected virtual bool IsHitTarget([NotNullWhen(true)] out Area? area) =>
        AreaManager.IsOverlap(Data.bulletAreaList, TargetType, out area);

    protected virtual bool IsHitWall([NotNullWhen(true)] out Area? area) =>
        AreaManager.IsOverlap(Data.wallColideArea, AreaType.Wall, out area);

    /// <summary>
    /// Stepping back by one stride puts the follow-up pattern where the bullet was before the move
    /// that made contact.
    /// </summary>
    protected virtual void BreakByHitTarget() => BreakWithFollowUpAt(Position - Stride);

    protected virtual void BreakByHitWall()
    {
        bc.WallHitEff();
        BreakWithFollowUpAt(Position - Stride);
    }

    protected virtual void AfterHitTarget() { }

    protected virtual void AfterHitWall() { }

    /// <summary>True when the step ends here.</summary>
    bool MeetTarget()
    {
        if (!IsHitTarget(out recentEnemyArea))
        {
            // The contact is over, so the same area can be judged afresh when it is next touched.
            missShownedArea = null;
            return false;
        }

        // A miss holds for the whole contact, so that the hit is delivered once.
        if (recentEnemyArea == missShownedArea)
            return true;

        // The call both delivers the hit and reports whether it missed. After a miss the bullet
        // neither breaks nor spends durability, but the step ends, so the flight time stands still
        // while the contact lasts.
        if (BulletRules.DeliverAndJudgeMiss(recentEnemyArea, GetBulletHitData(Data)))
        {
            BulletRules.ShowMiss(missShownedArea = recentEnemyArea);
            return true;
        }

        // Whatever the hit set off may have sent this bullet back to its pool.
        if (Data.isInQueue)
            return true;

        var breaks = IsBreakByHitTarget();
        if (breaks)
            BreakByHitTarget();
        else
            AfterHitTarget();
        // A bullet that survives the hit returns false, so the wall is still tested in the same
        // step.
        return breaks;
    }

    /// <summary>True when the step ends here.</summary>
    bool MeetWall()
    {
        if (!IsHitWall(out recentWallArea))
            return false;

        var breaks = IsBreakByHitWall();
        if (breaks)
            BreakByHitWall();
        else
            AfterHitWall();
        return breaks;
    }

    /// <summary>
    /// DoBreak leaves the bullet out of the pool for now, so its Data still describes this flight
    /// when the follow-up is made.
    /// </summary>
    void BreakWithFollowUpAt(Vector3 point)
    {
        bc.DoBreak();
        ShootNewBulletPatternIfExist(point.XZ(), m_RadAngle);
    }
}
