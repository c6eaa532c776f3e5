/*
 * Moves a bullet over the ground in fixed steps. Its place is kept as localPos, relative to an
 * origin that is either a fixed point or a live transform, and the world position is rebuilt from
 * the two. In Step, four drivers add their changes to moveDistanceOneFrame and
 * rotateRadAngleOneFrame; MovePos then applies the move, and MoveAngle turns the bullet if it is
 * still live. MakeDrivers has to run before the first InitMotion, which sets up the state for each
 * flight.
 */
namespace Vexlane.Game.Bullets;

public sealed partial class Bullet
{
    ValueChanger frontPosValueChanger = null!;
    ValueChanger sidePosValueChanger = null!;
    ValueChanger angleValueChanger = null!;
    ValueChanger originAngleValueChanger = null!;
    OriginType originType;
    AngleType angleType;
    Vector2 originPos;
    Transform originTf = null!;
    Vector2 forward;
    /// <summary>
    /// Held without the speed factor. It must outlast the step, because Break uses it to step back
    /// one move before it shoots the extra pattern.
    /// </summary>
    Vector2 moveDistanceOneFrame;
    float rotateRadAngleOneFrame;
    float accumulateDistance;
    float distanceLimit;
    bool countsDistance;
    float homingRadius;
    Func<Area, float, bool>? isNotRecentHit;

    // A bit for each driver that is steady, with the change that it makes on every step, so that a step need not read
    // it: most bullets fly straight on at one speed, and never move sideways or swing round their origin.
    int steadyDrivers;
    /// <summary>
    /// Each value counts only while its bit in steadyDrivers is set: 1 front, 2 side, 4 turn, 8
    /// swing. With steadyDrivers at 5, front and turn come from here and the other two drivers are
    /// still advanced.
    /// </summary>
    float steadyFront;
    float steadySide;
    float steadyTurn;
    float steadySwing;

    /// <summary>On the ground, from the origin.</summary>
    public Vector2 localPos { get; private set; }

    public float radAngle
    {
        get;
        set
        {
            field = value;
            // Cached so that moves need no trigonometry; writing the angle anywhere but through
            // this setter would leave the two out of step.
            forward = Heading.Direction(value);
        }
    }

    public float degAngle
    {
        get => radAngle * Numbers.RadToDeg;
        set => radAngle = value * Numbers.DegToRad;
    }

    /// <summary>Setting it swings the bullet round its origin.</summary>
    public float originRadAngle
    {
        get => Heading.Of(localPos);
        // The present distance from the origin becomes the radius, so a bullet at (3, 4) stays 5
        // away, and one on the origin does not move.
        set => MoveAndTest(Heading.Direction(value) * localPos.Length());
    }

    public float originDegAngle
    {
        get => originRadAngle * Numbers.RadToDeg;
        set => originRadAngle = value * Numbers.DegToRad;
    }

    /// <summary>
    /// A following origin is read from its transform each time, so the bullet is carried along with
    /// it whenever its position is next rebuilt.
    /// </summary>
    public Vector2 currentOriginPos => originType == OriginType.ShotPosition ? originPos : originTf.V2LikePos().XZ();

    public Vector3 currentGlobalPos => (currentOriginPos + localPos).ToCarpetPosV3();

    /// <summary>The result of the last search.</summary>
    public Area? nearestEnemyArea { get; private set; }

    /// <summary>
    /// Each read runs a new search and so replaces nearestEnemyArea. With no target the result is
    /// infinite, which fails any test for being near enough.
    /// </summary>
    public float sqrLengthToNearestTargetAreaCenter => SeekTarget()?.LengthSquared() ?? float.PositiveInfinity;

    public float radAngleToNearestTargetAreaCenter => Heading.Of(SeekTarget() ?? Vector2.Zero);

    bool HasLostOrigin => originType != OriginType.ShotPosition && !originTf.SceneObject.ActiveInHierarchy;

    /// <summary>
    /// A quarter turn from forward: (1, 0) gives (0, 1).
    /// </summary>
    Vector2 Sideways => new(-forward.Y, forward.X);

    public ValueChanger? GetValueChanger(string keyWord) =>
        keyWord switch
        {
            "front" => frontPosValueChanger,
            "side" => sidePosValueChanger,
            "angle" => angleValueChanger,
            "originAngle" => originAngleValueChanger,
            _ => null,
        };

    /// <summary>Leaves out the target that was hit last.</summary>
    public Area? GetNearestTargetArea()
    {
        // Made once and kept, to spare an allocation per search. It captures the bullet, not the
        // area, so it compares with whatever recentHitArea is at the time of the search.
        isNotRecentHit ??= (area, _) => area != recentHitArea;
        return nearestEnemyArea = AreaManager.GetClosestArea(
            Transform.Position.XZ(),
            bulletExtraData.targetAreaType,
            isNotRecentHit
        );
    }

    void MakeDrivers()
    {
        frontPosValueChanger = new(MoveFront, null, UnitValue.GameSceneLengthUnit, UnitValue.Second, 0);
        sidePosValueChanger = new(MoveSide, null, UnitValue.GameSceneLengthUnit, UnitValue.Second, 0);
        angleValueChanger = new(Rotate, null, UnitValue.Degree, UnitValue.Second, 0);
        originAngleValueChanger = new(RotateByOrigin, null, UnitValue.Degree, UnitValue.Second, 0);
        // One action serves all four drivers: a stir in any of them drops every bit, so the next
        // step advances them all afresh.
        Action stir = () => steadyDrivers = 0;
        frontPosValueChanger.Stirred = sidePosValueChanger.Stirred = stir;
        angleValueChanger.Stirred = originAngleValueChanger.Stirred = stir;
    }

    void InitMotion()
    {
        var start = bulletStartData;
        frontPosValueChanger.InitWithSetVelocity(start.speedPerSec);
        sidePosValueChanger.InitWithSetVelocity(0);
        angleValueChanger.InitWithSetVelocity(start.degAngleSpeedPerSec);
        originAngleValueChanger.InitWithSetVelocity(0);
        angleType = (AngleType)dataBullet.m_AngleType;
        homingRadius = dataBullet.m_homingRadius;
        distanceLimit = start.distanceLimit;

        // A script may set a limit in flight, which then holds for the whole way flown.
        countsDistance = distanceLimit > 0 || RunsScripts(dataBullet);

        // Both following types start on the muzzle; only a script's write moves the origin to the character.
        originType = (OriginType)dataBulletPattern.m_OriginType;
        originPos = start.shooterPos;
        originTf = start.shooterTransform;
        localPos = moveDistanceOneFrame = Vector2.Zero;
        accumulateDistance = rotateRadAngleOneFrame = 0;
        radAngle = start.startRadAngle;
        // Reads originType, the origin and localPos, so it has to come after they are set;
        // otherwise a reused bullet would start from its last flight's place.
        Transform.Position = currentGlobalPos;
        Transform.Snap();
    }

    static bool RunsScripts(Data_BulletRow row) =>
        row.m_Link_Bullet_Behavior != 0
        || row.m_Link_TargetExplodeBehavior != 0
        || row.m_Link_WallExplodeBehavior != 0
        || row.m_Link_DurabilityDecreaseBehavior != 0;

    /// <summary>
    /// Keeps localPos as it is, so the bullet shifts by the gap between the old and new origins
    /// when its position is next rebuilt. Going back to ShotPosition needs no work, since originPos
    /// still holds the starting point.
    /// </summary>
    void SetOriginType(OriginType type)
    {
        originType = type;
        if (type == OriginType.ShotCharTransform)
            originTf = bulletExtraData.shooter.Transform;
        else if (type == OriginType.ShotTransform)
            originTf = bulletStartData.shooterTransform;
    }

    void Step()
    {
        figureAdjust.PrefetchAreas();
        Prefetch.Object(bulletExtraData);
        figureAdjust.TurnFigure();
        moveDistanceOneFrame = Vector2.Zero;
        rotateRadAngleOneFrame = 0;

        // Each driver's change goes where its own delegate would send it, in the same order.
        var change = StepDriver(frontPosValueChanger, 1, ref steadyFront);
        if (change != 0)
            MoveFront(change);
        change = StepDriver(sidePosValueChanger, 2, ref steadySide);
        if (change != 0)
            MoveSide(change);
        change = StepDriver(angleValueChanger, 4, ref steadyTurn);
        if (change != 0)
            Rotate(change);
        change = StepDriver(originAngleValueChanger, 8, ref steadySwing);
        if (change != 0)
            RotateByOrigin(change);
        MovePos();
        // The move may have hit something and broken the bullet, which must not then search or
        // turn. Turning after the move also means that this step flew along the old heading.
        if (isLive)
            MoveAngle();
    }

    float StepDriver(ValueChanger driver, int bit, ref float steadyChange)
    {
        if ((steadyDrivers & bit) != 0)
            return steadyChange;

        // The change returned is this step's own; the steady value is stored for the steps after
        // it, which return early above until a stir clears the bit.
        var change = driver.Advance();
        if (driver.IsSteady)
        {
            steadyDrivers |= bit;
            steadyChange = driver.valueChangePerFixedUpdate;
        }
        return change;
    }

    void MoveFront(float distance) => moveDistanceOneFrame += forward * distance;

    void MoveSide(float distance) => moveDistanceOneFrame += Sideways * distance;

    void Rotate(float angle) => rotateRadAngleOneFrame += angle;

    void RotateByOrigin(float angle)
    {
        // Adds the straight line between the old and the turned place, with the angle in radians.
        // From (2, 0), a quarter turn adds (0, 2) - (2, 0) = (-2, 2). localPos has not changed yet
        // in this step, so the order of the drivers does not affect this.
        if (angle != 0)
            moveDistanceOneFrame += Vector2.Transform(localPos, Matrix3x2.CreateRotation(angle)) - localPos;
    }

    Vector2 GetModifiedMoveDistanceOneFrameIfNeeded() =>
        moveDistanceOneFrame * BulletRules.SpeedFactor(bulletExtraData);

    float GetModifiedRotateRadAngleOneFrame() => rotateRadAngleOneFrame * BulletRules.SpeedFactor(bulletExtraData);

    void MovePos() => MoveAndTest(localPos + GetModifiedMoveDistanceOneFrameIfNeeded());

    void MoveAngle()
    {
        // When a guard fails, the heading stays as it is: Custom with no turn, or homing with no
        // target or one beyond homingRadius. A target exactly at the radius still counts.
        // FromOrigin runs after the move, so it faces away from the origin at the new place.
        switch (angleType)
        {
            case AngleType.Custom when rotateRadAngleOneFrame != 0:
                radAngle += GetModifiedRotateRadAngleOneFrame();
                break;
            case AngleType.FromOrigin:
                radAngle = originRadAngle;
                break;
            case AngleType.ToNearestEnemy
                when SeekTarget() is { } way && way.LengthSquared() <= homingRadius * homingRadius:
                var limit = GetModifiedRotateRadAngleOneFrame() * Numbers.RadToDeg;
                // The limit is passed in degrees while both headings are in radians. The angle
                // driver thus sets how far homing may turn in one step, and with a speed of zero
                // the limit is zero.
                radAngle = Heading.TurnTowards(radAngle, Heading.Of(way), limit);
                break;
        }
    }

    /// <summary>
    /// The way is measured between local positions, so the travel of a moving origin is not
    /// counted.
    /// </summary>
    void MoveWithoutTests(Vector2 to)
    {
        // Counted only where a limit is or may come, which most bullets have none of.
        if (countsDistance)
            accumulateDistance += Vector2.Distance(localPos, to);
        localPos = to;
        Transform.Position = currentGlobalPos;
    }

    /// <summary>The way to the centre of the nearest target, if there is one.</summary>
    Vector2? SeekTarget()
    {
        var target = GetNearestTargetArea();
        return target == null ? null : target.GetNonRotateCenter() - Transform.Position.XZ();
    }
}
