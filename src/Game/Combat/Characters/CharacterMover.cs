namespace Vexlane.Game.Combat;

/// <summary>Moves things along the ground and keeps them out of solid areas.</summary>
public static class CharacterMover
{
    /// <summary>The gap that is left to an edge after a push-out.</summary>
    public const float collideTolelance = 1;

    static readonly List<Area> hits = [];

    public static void Move(Transform tf, Vector2 step) => tf.Position += step.ToCarpetPosV3();

    public static float ClampMagnitude(float value, float maxLength) =>
        Math.Clamp(value, -MathF.Abs(maxLength), MathF.Abs(maxLength));

    public static bool MoveWithCheckSolid(Transform tf, Vector2 step, Area area) =>
        MoveWithCheckAreas(tf, step, area, AreaType.Solid);

    /// <summary>Tries each axis alone when the whole step is blocked, so that the mover slides. True if it was.</summary>
    public static bool MoveWithCheckAreas(Transform tf, Vector2 step, Area area, int otherAreaType)
    {
        Move(tf, step);
        AreaManager.GetAllOverlapList(area, otherAreaType, hits);
        if (hits.Count == 0)
            return false;

        Move(tf, new Vector2(0, -step.Y));
        var dx = 0f;
        if (AreaManager.IsOverlap(area, hits, out var hit))
        {
            Move(tf, new Vector2(-step.X, 0));
            dx = PushOut(tf.Position.X, hit.GetNonRotateMinX(), hit.GetNonRotateMaxX(), area.halfWidth, step.X);
        }

        Move(tf, new Vector2(dx, step.Y));
        if (AreaManager.IsOverlap(area, hits, out hit))
        {
            Move(tf, new Vector2(0, -step.Y));
            var dz = PushOut(tf.Position.Z, hit.GetNonRotateMinZ(), hit.GetNonRotateMaxZ(), area.halfHeight, step.Y);
            Move(tf, new Vector2(0, dz));
        }
        return true;
    }

    /// <summary>
    /// A solid move that never ends outside the bounds. Squeezed into a slot narrower than itself, between a prop and
    /// a wall, a mover is pushed out of one into the other, and the push-outs can carry it through the wall.
    /// </summary>
    public static bool MoveWithCheckSolidWithin(Transform tf, Vector2 step, Area area, Rect bounds)
    {
        var isBlocked = MoveWithCheckSolid(tf, step, area);
        var at = tf.Position.XZ();
        var inside = Vector2.Clamp(at, bounds.Min, bounds.Max);
        if (inside != at)
            Move(tf, inside - at);
        return isBlocked;
    }

    /// <summary>The speed is the length of one step.</summary>
    public static void MoveAlongPath(Transform tf, float speed, PathFinder pathFinder, Area area) =>
        MoveAlongPath(tf, speed, pathFinder, area, out _);

    /// <summary>The displacement is the step that was asked for, before any push-out.</summary>
    public static void MoveAlongPath(
        Transform tf,
        float speed,
        PathFinder pathFinder,
        Area area,
        out Vector2 displacement
    )
    {
        displacement = StepAlongPath(tf, speed, pathFinder);
        MoveWithCheckSolid(tf, displacement, area);
    }

    /// <summary>The step towards the path's next point, which is not taken.</summary>
    public static Vector2 StepAlongPath(Transform tf, float speed, PathFinder pathFinder) =>
        StepToward(tf, pathFinder.GetNextPoint(), speed);

    /// <summary>Stops short of the path's end, and is held back only by walls. Gives the step that was asked for.</summary>
    public static Vector2 MoveAlongPath(Transform tf, float speed, PathFinder pathFinder, Area area, float keepDistance)
    {
        var next = pathFinder.GetNextPoint();
        if (
            pathFinder.CheckNextPointIsTargetPoint()
            && Vector2.DistanceSquared(tf.Position.XZ(), next) <= keepDistance * keepDistance
        )
            return Vector2.Zero;

        var step = StepToward(tf, next, speed);
        MoveWithCheckAreas(tf, step, area, AreaType.Wall);
        return step;
    }

    static Vector2 StepToward(Transform tf, Vector2 point, float speed) =>
        Numbers.MoveTowards(tf.Position.XZ(), point, speed) - tf.Position.XZ();

    static float PushOut(float at, float min, float max, float halfSize, float step)
    {
        var target =
            MathF.Abs(max - at) < MathF.Abs(min - at)
                ? max + halfSize + collideTolelance
                : min - halfSize - collideTolelance;

        // The limit is lopsided on purpose: the tolerance is added to the signed step.
        return ClampMagnitude(target - at, step + collideTolelance);
    }
}
