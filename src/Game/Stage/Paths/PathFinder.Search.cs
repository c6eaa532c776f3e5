namespace Vexlane.Game.Stage;

// A best-first search in eight directions, which ends as soon as a node sees the target.
public sealed partial class PathFinder
{
    public const float PIdiv4 = 0.7853982f;

    const int Directions = 8;

    /// <summary>Small enough that every step, a diagonal one too, reaches another cell.</summary>
    const float CellsPerStep = 0.6f;

    readonly List<PathPoint> sortedOpenPathPointList = [];
    PathPoint?[,] pathPoint2dArray = new PathPoint?[0, 0];
    bool[,] isClose2dArray = new bool[0, 0];
    PathPoint? finalPathPoint;

    float CellSize => CellsPerStep * oneStepDistance;

    /// <summary>Keeps the list sorted by g + h, with equal nodes in their order of arrival.</summary>
    public static void AddPathPointToList(List<PathPoint> list, PathPoint node)
    {
        var index = 0;
        while (index < list.Count && list[index].g + list[index].h <= node.g + node.h)
            index++;
        list.Insert(index, node);
    }

    /// <summary>Without a way to the target the path is empty, and the follower heads straight for it.</summary>
    public void MakePath()
    {
        if (oneStepDistance == 0 || !HasBothEnds)
        {
            pathList = [];
            return;
        }

        if (pathList == null)
            SpreadRechecks();
        ResetSearch();

        MakePathPointAndApply(null, Follower);
        while (finalPathPoint == null && sortedOpenPathPointList is [var best, ..])
        {
            var (x, y) = CellOf(best.position);
            isClose2dArray[x, y] = true;
            sortedOpenPathPointList.RemoveAt(0);
            for (var i = 0; i < Directions; i++)
            {
                var (sin, cos) = MathF.SinCos(i * PIdiv4);
                MakePathPointAndApply(best, best.position + new Vector2(cos, sin) * oneStepDistance);
            }
        }

        if (finalPathPoint == null)
            Log.Trace("no path");
        MakePathList();
    }

    public float GetHeuristicValue(Vector2 point) => Vector2.Distance(point, Target);

    public bool IsTargetInExtendArea()
    {
        var target = Target;
        foreach (var rect in obstacleRectListExtend)
        {
            if (rect.Contains(target))
                return true;
        }
        return false;
    }

    /// <summary>A target that hugs an obstacle lies inside the grown one, so then the real ones decide.</summary>
    public bool DoesThisPathPointAndTargetLinkLineIntersectWithObstacleRect(PathPoint node) =>
        IsTargetInExtendArea()
            ? CheckObstacleOriginal(node.position, Target)
            : CheckObstacleExtend(node.position, Target);

    public bool IsSuitableForFinalPathPoint(PathPoint node) =>
        (finalPathPoint == null || node.h < finalPathPoint.h)
        && !DoesThisPathPointAndTargetLinkLineIntersectWithObstacleRect(node);

    public void SetFinalPathPoint(PathPoint node) => finalPathPoint = node;

    void ResetSearch()
    {
        var columns = (int)MathF.Ceiling(roomRect.Width / CellSize) + 1;
        var rows = (int)MathF.Ceiling(roomRect.Height / CellSize) + 1;
        if (isClose2dArray.GetLength(0) != columns || isClose2dArray.GetLength(1) != rows)
        {
            pathPoint2dArray = new PathPoint?[columns, rows];
            isClose2dArray = new bool[columns, rows];
        }
        Array.Clear(pathPoint2dArray);
        Array.Clear(isClose2dArray);
        sortedOpenPathPointList.Clear();
        finalPathPoint = null;
    }

    (int X, int Y) CellOf(Vector2 point) =>
        ((int)((point.X - roomRect.X) / CellSize), (int)((point.Y - roomRect.Y) / CellSize));

    /// <summary>A way point nearer to a wall than this could never be reached, and would hold the follower there.</summary>
    bool FitsInRoom(Vector2 point) =>
        roomRect.expand4Way(-followerSizeHeight / 2, -followerSizeWidth / 2).Contains(point);

    void MakePathPointAndApply(PathPoint? parent, Vector2 point)
    {
        if (parent == null ? !roomRect.Contains(point) : !FitsInRoom(point))
            return;

        var (x, y) = CellOf(point);
        if (isClose2dArray[x, y] || CheckObstacleExtend(parent?.position ?? point, point))
            return;

        var g = (parent?.g ?? 0) + oneStepDistance;
        if (pathPoint2dArray[x, y] is { } rival)
        {
            if (rival.g <= g)
                return;
            sortedOpenPathPointList.Remove(rival);
        }

        var node = new PathPoint(point, parent, g, GetHeuristicValue(point));
        if (IsSuitableForFinalPathPoint(node))
            SetFinalPathPoint(node);
        pathPoint2dArray[x, y] = node;
        AddPathPointToList(sortedOpenPathPointList, node);
    }

    void MakePathList()
    {
        pathList = [];
        for (var node = finalPathPoint; node != null; node = node.parent)
            pathList.Add(node.position);
    }
}
