/*
 * Checks areas, the flat boxes on x and z that AreaManager registers by type, and the mover that
 * stops at solid ones. Box makes an area on an object of its own, and the tests then move, turn,
 * resize or disable it and ask the manager again. The largest test holds the registry against a
 * plain list through thousands of random changes. The last ones press a mover against walls and
 * compare where it ends up.
 */
namespace Vexlane.Tests;

public sealed class AreaTests
{
    /// <summary>
    /// Two boxes of 40 by 20 touch when their centres are 40 apart on x or 20 apart on z, and
    /// touching counts as overlap. A further 0.01 on either axis parts them.
    /// </summary>
    [Theory]
    [InlineData(40, 0, true)]
    [InlineData(40.01f, 0, false)]
    [InlineData(39, 19, true)]
    [InlineData(0, 20, true)]
    [InlineData(0, 20.01f, false)]
    public void EdgesThatTouchOverlapAndAnyGapDoesNot(float x, float z, bool overlaps) =>
        World.Run(
            (x, z, overlaps),
            static (_, given) =>
            {
                var asker = Box(AreaType.Bullet, 0, 0, 40, 20);
                // Height plays no part: a wall raised by 500 still overlaps.
                Box(AreaType.Wall, given.x, given.z, 40, 20).Transform.Position += new Vector3(0, 500, 0);
                Assert.Equal(given.overlaps, AreaManager.IsOverlap(asker, AreaType.Wall));
            }
        );

    [Fact]
    public void ABiasTurnsWithItsObjectOnlyWhenAskedTo() =>
        World.Run(static _ =>
        {
            var (nose, above) = (Box(AreaType.Bullet, 0, 0, 10, 10), Box(AreaType.Enemy, 0, 100, 10, 10));
            nose.centerBias = new Vector2(100, 0);
            // A turn of -90 degrees about y carries the bias from (100, 0) to (0, 100), right onto
            // the other box.
            nose.Transform.LocalEulerAngles = new Vector3(0, -90, 0);
            Assert.False(AreaManager.IsOverlap(above, AreaType.Bullet));
            nose.rotate = true;
            Assert.True(AreaManager.IsOverlap(above, AreaType.Bullet));

            // The turned bias follows later turns of the object and of its parent.
            nose.Transform.LocalEulerAngles = Vector3.Zero;
            Assert.False(AreaManager.IsOverlap(above, AreaType.Bullet));
            var holder = new SceneObject().Transform;
            // The object keeps its world pose here, so only the turn of the holder that follows
            // moves the bias.
            nose.Transform.SetParent(holder);
            holder.LocalEulerAngles = new Vector3(0, -90, 0);
            Assert.True(AreaManager.IsOverlap(above, AreaType.Bullet));
        });

    [Fact]
    public void TheNearestOfEqualsIsTheLaterOneThatTheFilterAccepts() =>
        World.Run(static _ =>
        {
            // Both lie 50 from the origin, one on each side, so only their order of creation can
            // decide between them.
            var (first, second) = (Box(AreaType.Enemy, 50, 0, 10, 10), Box(AreaType.Enemy, -50, 0, 10, 10));
            Box(AreaType.Enemy, 0, 51, 10, 10);
            Assert.Same(second, AreaManager.GetClosestArea(Vector2.Zero, AreaType.Enemy));
            Assert.Same(
                first,
                AreaManager.GetClosestArea(Vector2.Zero, [AreaType.Npc, AreaType.Enemy], (area, _) => area != second)
            );
            // The filter gets the squared distance to the centre. The nearest give exactly 2500
            // and the third gives 2601, so nothing passes and the result is null. Distance to an
            // edge would be 45, whose square of 2025 would pass.
            Assert.Null(AreaManager.GetClosestArea(Vector2.Zero, AreaType.Enemy, (_, squared) => squared < 2500));
        });

    /// <param name="askChance">How often a change is followed by a search; seldom, and many areas move in between.</param>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.03f)]
    public void TheRegistryAnswersLikeAPlainListThroughEveryKindOfChange(float askChance) =>
        World.Run(
            askChance,
            static (_, askChance) =>
            {
                var parents = Enumerable.Range(0, 4).Select(_ => new SceneObject().Transform).ToArray();
                var areas = Enumerable
                    .Range(0, 45)
                    .Select(_ => Box(AreaType.Wall, Rng.Range(0, 300), Rng.Range(0, 300), 60, 30))
                    .ToArray();
                // The plain list that serves as the model. Its order matters, as the results are
                // compared element by element.
                var walls = areas.ToList();

                // An asker of its own, which also strays far from every wall.
                var stranger = Box(AreaType.Bullet, 0, 0, 20, 20);
                var hits = 0;
                for (var round = 0; round < 4000; round++)
                {
                    var area = areas[Rng.Range(0, areas.Length)];
                    var point = new Vector3(Rng.Range(0, 300), 0, Rng.Range(0, 300));
                    // Builds all the changes but runs one. Moving a parent shifts every area under
                    // it without touching those areas, and zeroing a local position stacks an area
                    // onto its parent.
                    Action[] changes =
                    [
                        () => area.Transform.Position = point,
                        () => area.Transform.SetParent(parents[Rng.Range(0, parents.Length)], keepWorldPose: false),
                        () => area.Transform.LocalPosition = Vector3.Zero,
                        () => parents[Rng.Range(0, parents.Length)].Position = point / 4,
                        () => area.width = Rng.Range(1, 120),
                        () => area.centerBias = point.XZ() / 5,
                        () => area.enabled = !area.enabled,
                        () => area.areaType = area.areaType == AreaType.Wall ? AreaType.Solid : AreaType.Wall,
                    ];
                    changes[Rng.Range(0, changes.Length)]();
                    // An area that is disabled or changes type leaves the list, and one that comes
                    // back joins at the end, so the registry must do likewise. An area that stays
                    // keeps its place.
                    if (!area.enabled || area.areaType != AreaType.Wall)
                        walls.Remove(area);
                    else if (!walls.Contains(area))
                        walls.Add(area);
                    // Skipping the search lets several changes gather, so the next one has to
                    // answer for all of them at once.
                    if (Rng.Value >= askChance)
                        continue;

                    // The asker may itself be disabled or no longer a wall. It is left out of its
                    // own results either way.
                    var asker = Rng.Value < 0.5f ? areas[Rng.Range(0, areas.Length)] : stranger;
                    stranger.Transform.Position = new Vector3(Rng.Range(-400, 700), 0, Rng.Range(-400, 700));
                    var expected = walls.FindAll(wall =>
                        wall != asker && Meet(asker.GetNonRotateRect(), wall.GetNonRotateRect())
                    );
                    Assert.Equal(expected, AreaManager.GetAllOverlapList(asker, AreaType.Wall));
                    // With a filter the hit must be the first match in list order, or null when
                    // none is wide enough.
                    AreaManager.IsOverlap([asker], AreaType.Wall, wall => wall.width > 30, out var hit);
                    Assert.Same(expected.Find(wall => wall.width > 30), hit);
                    hits += expected.Count;
                }
                Assert.Equal(walls, AreaManager.FindListByAreaType(AreaType.Wall));
                // Guards against a run in which hardly anything met, which would prove little:
                // about 2000 searches at a chance of 0.5 must find more than 500 walls.
                Assert.True(hits > 1000 * askChance);

                // Bounds are inclusive, so that boxes which only touch meet here too.
                static bool Meet(Rect a, Rect b) =>
                    a.XMin <= b.XMax && b.XMin <= a.XMax && a.YMin <= b.YMax && b.YMin <= a.YMax;
            }
        );

    [Fact]
    public void MovingAndAskingAllocateNothing() =>
        World.Run(static _ =>
        {
            var mover = Box(AreaType.Solid, 0, 0, 40, 40);
            Box(AreaType.Solid, 100, 0, 40, 4000);
            // The first walk lets one-time allocations happen before the count is read. The second
            // covers the same calls.
            Walk();
            var before = GC.GetAllocatedBytesForCurrentThread();
            Walk();
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

            void Walk()
            {
                // Both walks together climb 400 along z, while the wall reaches 2000 each way, so
                // the mover stays pressed against it throughout.
                for (var i = 0; i < 50; i++)
                {
                    CharacterMover.MoveWithCheckSolid(mover.Transform, new Vector2(4, 4), mover);
                    mover.GetClosestArea(AreaType.Solid);
                }
            }
        });

    /// <summary>
    /// The wall spans 80 to 120 on x and -100 to 100 on z, and the mover reaches 20 each way. From
    /// x = 57 a step of 4 would end at 61, inside the wall, so the mover is set to 59, which leaves
    /// a gap of 1. In the second row z stops at -121 for the same reason.
    /// </summary>
    [Theory]
    [InlineData(57, 0, 4, 4, 59, 4, true)] // Slides along the side.
    [InlineData(100, -123, 3, 5, 103, -121, true)] // Only z is blocked.
    [InlineData(140.5f, 0, -1, 0, 140.5f, 0, true)] // A step of -1 gets no correction.
    [InlineData(0, 0, 4, 4, 4, 4, false)]
    public void AMoverStopsAtAWallOnTheBlockedAxisOnly(
        float x,
        float z,
        float dx,
        float dz,
        float endX,
        float endZ,
        bool blocked
    ) =>
        World.Run(
            (x, z, dx, dz, endX, endZ, blocked),
            static (_, move) =>
            {
                Box(AreaType.Solid, 100, 0, 40, 200);
                var mover = Box(AreaType.Solid, move.x, move.z, 40, 40);
                Assert.Equal(
                    move.blocked,
                    CharacterMover.MoveWithCheckSolid(mover.Transform, new Vector2(move.dx, move.dz), mover)
                );
                Assert.Equal(new Vector2(move.endX, move.endZ), mover.Transform.Position.XZ());
            }
        );

    [Theory]
    [InlineData(5, -12.6f)]
    [InlineData(0, -12)]
    public void AMoverPressedIntoACornerOfAShutRoomIsKeptInside(float dx, float dz) =>
        World.Run(
            new Vector2(dx, dz),
            static (_, step) =>
            {
                // A room of 560 x 1244 shut by walls 80 thick, with a prop in a corner that leaves slots narrower than
                // the mover, as big as the hero's body, which has been squeezed into the one along the bottom wall.
                var room = Rect.FromCenter(Vector2.Zero, new(560, 1244.32f));
                // Spans -276.94 to -172.94 on x and -612.32 to -516.32 on z. That leaves a slot of
                // 3.06 beside the left wall and one of 9.84 above the bottom wall, for a mover of
                // 36 by 28.
                Box(AreaType.Solid, -224.94f, -564.32f, 104, 96);
                Box(AreaType.Solid, -320, 0, 80, 1324.32f);
                Box(AreaType.Solid, 320, 0, 80, 1324.32f);
                Box(AreaType.Solid, 0, -662.16f, 640, 80);
                Box(AreaType.Solid, 0, 662.16f, 640, 80);
                var movers = new[]
                {
                    Box(AreaType.Solid, -266.5f, -621.9f, 36, 28),
                    Box(AreaType.Solid, -266.5f, -621.9f, 36, 28),
                };
                foreach (var mover in movers)
                {
                    // Both movers start on the same spot and are solid, so only the one being
                    // moved may be enabled, or they would block each other.
                    foreach (var other in movers)
                        other.enabled = other == mover;
                    for (var i = 0; i < 100; i++)
                    {
                        if (mover == movers[0])
                            CharacterMover.MoveWithCheckSolid(mover.Transform, step, mover);
                        else
                            CharacterMover.MoveWithCheckSolidWithin(mover.Transform, step, mover, room);
                    }
                }
                // The plain move is what lets it out.
                Assert.False(room.Contains(movers[0].Transform.Position.XZ()), $"{movers[0].Transform.Position.XZ()}");
                // Contains looks at the mover's centre, not its whole box, which starts only 0.26
                // above the room's lower edge.
                Assert.True(room.Contains(movers[1].Transform.Position.XZ()), $"{movers[1].Transform.Position.XZ()}");
            }
        );

    static Area Box(int type, float x, float z, float width, float height)
    {
        // The area gets no bias, so it is centred on its object and tests can move it through the
        // Transform.
        var owner = new SceneObject();
        owner.Transform.Position = new Vector3(x, 0, z);
        return AreaManager.MakeArea(owner, type, width, height, Vector2.Zero, null);
    }
}
