namespace Vexlane.Game.Hero;

/// <summary>What everything that follows the hero asks of its path finder.</summary>
static class HeroTrail
{
    /// <summary>A follower stands still this near to the hero.</summary>
    public const float KeepDistance = 100;

    const float PathStep = 60;

    public static void Follow(this PathFinder finder, HeroCommander hero, float width, float height)
    {
        if (finder.followerTf != null)
        {
            finder.targetTf = hero.Transform;
            return;
        }

        finder.Init(
            new PathFinder.Initer
            {
                followerTf = finder.Transform,
                followerSizeWidth = width,
                followerSizeHeight = height,
                oneStepDistance = PathStep,
                targetTf = hero.Transform,
            }
        );
    }

    /// <summary>In a battle the doors are shut; at other times the path may lead through the aisles.</summary>
    public static void RemakePathIn(this PathFinder finder, Room room)
    {
        bool isShut = room.isBattleInThisRoom;
        finder.roomRect = isShut ? room.roomRect : room.roomRectWithAisle;
        finder.obstacleRectList = isShut ? room.GetObstacleRectList() : room.GetObstacleAndWallAndTotalAisleRectList();
        finder.ForceRemakePath();
    }

    public static bool IsInside(this Transform follower, Room? room) =>
        room != null && room.roomRect.IsDotInRect(follower.Position.XZ());

    public static void RushTo(this Transform follower, HeroCommander hero, float step) =>
        follower.Position = Numbers.MoveTowards(follower.Position, hero.Transform.Position with { Y = 0 }, step);
}
