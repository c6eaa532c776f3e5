/*
 * Checks which point a follower is told to walk to next, with one obstacle in a room. Finder
 * builds the follower at (0, -300), its target and the room; the tests then either move the
 * follower point by point or compare a single answer with the goal itself, which means no detour
 * was taken.
 */
namespace Vexlane.Tests;

public sealed class PathFinderTests
{
    /// <summary>
    /// Covers x from -280 to 120 and z from -40 to 40. The room in Finder ends at x = 280, so the
    /// way round is a gap 160 wide on the right.
    /// </summary>
    static readonly Rect barricade = new(-280, -40, 400, 80);

    [Theory]
    [InlineData(0, 300)]
    [InlineData(-200, 45)] // So near the barricade that the follower could not stand there.
    public void AFollowerWalksRoundABarricade(float x, float z) =>
        World.Run(
            new Vector2(x, z),
            static (world, goal) =>
            {
                var finder = Finder(goal, barricade);
                Assert.True(finder.CheckPathExist());
                // At 4 units a step the follower can walk 2000 units at most, so a path that
                // circles or sticks ends the loop and fails the range check below.
                for (var step = 0; step < 500 && Vector2.Distance(finder.Transform.Position.XZ(), goal) > 20; step++)
                {
                    var place = Numbers.MoveTowards(finder.Transform.Position.XZ(), finder.GetNextPoint(), 4);
                    finder.Transform.Position = place.ToCarpetPosV3();
                    Assert.False(barricade.Contains(place));
                    world.Host.Steps();
                }
                Assert.InRange(Vector2.Distance(finder.Transform.Position.XZ(), goal), 0, 20);
            }
        );

    [Fact]
    public void ItHeadsStraightForATargetThatIsInSightWalledOffOrOutside() =>
        World.Run(static _ =>
        {
            (Vector2 Goal, Rect Obstacle)[] cases =
            [
                (new(0, -100), barricade),
                (new(0, 300), barricade with { Width = 560 }),
                (new(0, 900), barricade),
            ];
            // The first goal lies before the barricade, the second behind one widened to the
            // room's full 560, and the third beyond the room's end at z = 600. With no detour
            // needed or possible, the goal itself is the answer.
            foreach (var (goal, obstacle) in cases)
                Assert.Equal(goal, Finder(goal, obstacle).GetNextPoint());
        });

    [Fact]
    public void ThePathIsDroppedOnceTheTargetComesIntoSight() =>
        World.Run(static world =>
        {
            var finder = Finder(new(0, 300), barricade);
            Assert.NotEqual(new(0, 300), finder.GetNextPoint());

            finder.targetTf!.Position = new(0, 0, -400);
            // The target now stands behind the follower with nothing between them. The old detour
            // may live on for a while, so time must pass before the next point is read.
            world.Host.Seconds(0.9);
            Assert.Equal(new(0, -400), finder.GetNextPoint());
        });

    static PathFinder Finder(Vector2 goal, Rect obstacle)
    {
        var finder = new SceneObject().AddComponent<PathFinder>();
        finder.Transform.Position = new(0, 0, -300);
        var target = new SceneObject().Transform;
        target.Position = goal.ToCarpetPosV3();
        finder.Init(
            new PathFinder.Initer()
                .SetFollowerTf(finder.Transform)
                .SetTargetTf(target)
                .SetRoomRect(new(-280, -600, 560, 1200))
                .SetObstacleRectList([obstacle])
                .SetFollowerSizeWidth(40)
                .SetFollowerSizeHeight(40)
                .SetOneStepDistance(60)
        );
        return finder;
    }
}
