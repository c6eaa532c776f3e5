namespace Vexlane.Game.Stage;

/// <summary>Gives a walker its next way point toward a moving target, around the obstacles of one room.</summary>
public sealed partial class PathFinder : Behaviour
{
    /// <summary>Seconds between two checks of the path.</summary>
    public const float maxResetPathTime = 0.8f;

    const float ArrivalDistance = 2.5f;

    ObstacleRectListExtendChecker obstacleRectListExtendChecker;
    float lastSetPathTime;

    public Transform? followerTf { get; set; }
    public Transform? targetTf { get; set; }
    public Rect roomRect { get; set; }

    /// <summary>Hand over a new list to change the obstacles: a change in place goes unnoticed.</summary>
    public List<Rect> obstacleRectList { get; set; } = [];

    public float followerSizeWidth { get; set; }
    public float followerSizeHeight { get; set; }

    /// <summary>0 walks straight at the target.</summary>
    public float oneStepDistance { get; set; }

    /// <summary>Runs backward, from the point that sees the target. Null until a path is made.</summary>
    public List<Vector2>? pathList { get; private set; }

    /// <summary>The obstacles grown by the follower's size, so that the follower can be taken for a point.</summary>
    public List<Rect> obstacleRectListExtend
    {
        get
        {
            var wanted = new ObstacleRectListExtendChecker(obstacleRectList, followerSizeWidth, followerSizeHeight);
            if (field == null || wanted != obstacleRectListExtendChecker)
            {
                obstacleRectListExtendChecker = wanted;
                field = obstacleRectList.ConvertAll(rect =>
                    rect.expand4Way(followerSizeHeight / 2, followerSizeWidth / 2)
                );
            }
            return field;
        }
    }

    Vector2 Follower => followerTf!.Position.XZ();
    Vector2 Target => targetTf!.Position.XZ();
    bool HasBothEnds => followerTf != null && targetTf != null;

    public void Init(Initer initer)
    {
        followerTf = initer.followerTf;
        targetTf = initer.targetTf;
        roomRect = initer.roomRect;
        obstacleRectList = initer.obstacleRectList;
        followerSizeWidth = initer.followerSizeWidth;
        followerSizeHeight = initer.followerSizeHeight;
        oneStepDistance = initer.oneStepDistance;
    }

    public Vector2 GetNextPoint()
    {
        if (oneStepDistance == 0 && targetTf != null)
            return Target;
        if (!HasBothEnds)
            return Transform.Position.XZ();

        if (pathList == null)
            MakePath();
        if (Time.Now >= lastSetPathTime + maxResetPathTime)
            Recheck();

        while (pathList is [.., var next] && IsReached(next))
            pathList.RemoveAt(pathList.Count - 1);
        return pathList is [.., var point] ? point : Target;
    }

    public bool CheckNextPointIsTargetPoint() => pathList is null or [];

    public bool CheckPathExist()
    {
        if (pathList == null)
            MakePath();
        return !CheckNextPointIsTargetPoint();
    }

    public void ForceRemakePath()
    {
        SpreadRechecks();
        MakePath();
    }

    public bool CheckObstacleExtend(Vector2 from, Vector2 to) =>
        CheckObstacleWithRectList(obstacleRectListExtend, from, to);

    public bool CheckObstacleOriginal(Vector2 from, Vector2 to) =>
        CheckObstacleWithRectList(obstacleRectList, from, to);

    /// <summary>Whether the way is blocked or leaves the room. Stepping out of an obstacle is free.</summary>
    public bool CheckObstacleWithRectList(List<Rect> rectList, Vector2 from, Vector2 to)
    {
        if (!roomRect.Contains(to))
            return true;

        foreach (var rect in rectList)
        {
            if (Mathf2.RectLineIntersectAndNotGoThroughOut(rect, from, to))
                return true;
        }
        return false;
    }

    /// <summary>The index of the last way point while the path's far end sees the target, else -1.</summary>
    public int GetMoreNearFinalPoint() =>
        pathList is [var farEnd, _, ..] && !CheckObstacleExtend(farEnd, Target) ? pathList.Count - 1 : -1;

    /// <summary>A development aid: draws the path as it is now.</summary>
    public void ShowPath()
    {
        var line = SceneObject.GetOrAddComponent<LineRenderer>();
        line.startColor = line.endColor = new Color(1, 0, 0);
        line.points = [.. (pathList ?? []).Select(point => point.ToCarpetPosV3())];
    }

    protected override void OnDisable() => pathList = null;

    /// <summary>Keeps followers that were made together from searching in the same step.</summary>
    void SpreadRechecks() => lastSetPathTime = Time.Now - Rng.Value * maxResetPathTime;

    bool IsReached(Vector2 point) => Vector2.Abs(point - Follower) is { X: <= ArrivalDistance, Y: <= ArrivalDistance };

    void Recheck()
    {
        lastSetPathTime = Time.Now;
        if (CheckObstacleExtend(pathList is [var farEnd, ..] ? farEnd : Follower, Target))
            MakePath();
        else if (!CheckObstacleExtend(Follower, Target))
            pathList!.Clear();
    }

    /// <summary>What the grown obstacles were last made from.</summary>
    public readonly record struct ObstacleRectListExtendChecker(
        List<Rect> obstacleRectList,
        float followerSizeWidth,
        float followerSizeHeight
    );

    /// <summary>The settings of a path finder.</summary>
    public sealed class Initer
    {
        public Transform? followerTf { get; set; }
        public Transform? targetTf { get; set; }
        public Rect roomRect { get; set; } = new(0, 0, 2, 2);
        public List<Rect> obstacleRectList { get; set; } = [];
        public float followerSizeWidth { get; set; } = 1;
        public float followerSizeHeight { get; set; } = 1;
        public float oneStepDistance { get; set; } = 1;

        public Initer SetFollowerTf(Transform? value)
        {
            followerTf = value;
            return this;
        }

        public Initer SetTargetTf(Transform? value)
        {
            targetTf = value;
            return this;
        }

        public Initer SetRoomRect(Rect value)
        {
            roomRect = value;
            return this;
        }

        public Initer SetObstacleRectList(List<Rect> value)
        {
            obstacleRectList = value;
            return this;
        }

        public Initer SetFollowerSizeWidth(float value)
        {
            followerSizeWidth = value;
            return this;
        }

        public Initer SetFollowerSizeHeight(float value)
        {
            followerSizeHeight = value;
            return this;
        }

        public Initer SetOneStepDistance(float value)
        {
            oneStepDistance = value;
            return this;
        }
    }
}
