/*
 * Builds whole floors from the tables that TestFloor fills and checks their waves, doors, overlays
 * and object counts. Cleaning puts stage objects into pools instead of destroying them, so several
 * tests build repeatedly: the later builds get used objects, and anything left on them shows.
 * Describe has to come before Build, which reads the rows. The rehearsal test uses
 * StageObjectsManager.Rehearse instead, which builds and cleans up within one call.
 */
using static Vexlane.Tests.TestFloor;

namespace Vexlane.Tests;

public sealed class FloorBuildingTests
{
    /// <summary>
    /// Worked out afresh at each access, so after another Build it gives the waves of the new
    /// floor.
    /// </summary>
    static IEnumerable<WaveData> Waves => Rooms.SelectMany(room => room.waveDataArray);

    [Fact]
    public void BuildingAndCleaning200TimesLeavesObjectsAndAreasFlat() =>
        World.Run(static world =>
        {
            Describe(Start(), Row(RoomKind.Battle, OneWave), Row(RoomKind.Battle, TwoWaves));
            world.Host.Frames();
            var bare = Census();
            var first = Cycle();

            // Guards against an empty build, which would make the equalities below hold for no
            // good reason.
            Assert.True(first.Built.Active > bare.Active + 200 && first.Built.Areas > bare.Areas + 20);
            // The count of all objects is left out on purpose: pooled objects still exist after
            // cleaning and are merely inactive, so that figure stays above the bare floor's.
            Assert.Equal((bare.Active, bare.Areas), (first.Cleaned.Active, first.Cleaned.Areas));
            // Here the full counts are compared. The first cycle has filled the pools, so later
            // ones must manage with what is there, and one extra object in any cycle breaks the
            // equality.
            for (var i = 1; i < 200; i++)
                Assert.Equal(first, Cycle());

            static ((int All, int Active, int Areas) Built, (int All, int Active, int Areas) Cleaned) Cycle()
            {
                Build();
                var built = Census();
                StageObjectsManager.Clean();
                return (built, Census());
            }

            static (int All, int Active, int Areas) Census()
            {
                var objects = Scene.AllObjects();
                var areas =
                    AreaManager.FindListByAreaType(AreaType.Solid).Count
                    + AreaManager.FindListByAreaType(AreaType.Wall).Count;
                return (objects.Count, objects.Count(each => each.ActiveInHierarchy), areas);
            }
        });

    [Fact]
    public void AnOverlayWithoutASpriteShowsNoneThoughItsPooledCopyHadOne() =>
        World.Run(static world =>
        {
            Describe(Start());
            var row = TableManager._DATA_ROOM.GetRow(StartLayout)!;
            var layout = RoomJSONData.FromRow(row);
            var art = layout.roomSprites.GetArray()[0];
            // Only the parsed layout gets the new overlay. It has to be written back to m_Json
            // before each Build, as the row's text is what the build reads.
            var overlay = layout.overlayTileDataArray.MakeAndAddNewObject();

            overlay.sprPackAndName.Init(art.GetPack(), art.GetName());
            row.m_Json = Json.Write(layout);
            Build();
            Assert.Contains(art.GetSprite(), Overlays());
            Assert.DoesNotContain(null, Overlays());

            overlay.sprPackAndName.Init("", "");
            row.m_Json = Json.Write(layout);
            Build();
            // Exactly one piece may lack a sprite: the overlay just emptied. Had its pooled copy
            // kept the earlier sprite there would be none, and a wrongly cleared neighbour would
            // make two.
            Assert.Single(Overlays(), sprite => sprite == null);

            // Pooled copies are named by their template, which other flat pieces use too.
            static Sprite?[] Overlays() =>
                [
                    .. StageObjectsManager
                        .goQueueToClear.Where(each =>
                            each.Name == $"{Resources.Load<SceneObject>("Prefab/overlay_dummy")!.Id}"
                        )
                        .Select(each => each.GetComponent<SpriteRenderer>()!.sprite),
                ];
        });

    [Fact]
    public void EveryWaveGetsItsMinimumAndEveryMonsterAWave() =>
        World.Run(static world =>
        {
            Describe(Start(), Row(RoomKind.Battle, OneWave, least: 3), Row(RoomKind.Battle, TwoWaves, least: 3));
            AddMonsters(monster: 1, count: 4);
            AddMonsters(monster: 2, count: 6);
            Build();
            // Three waves with a minimum of 3 need 9 of the 4 + 6 = 10 monsters, and the one left
            // over goes to some wave. Sorting makes the check independent of which wave that is.
            Assert.Equal([3, 3, 4], Waves.Select(wave => wave.GetTotalSummonAmount()).Order());
            Assert.Equal(
                4,
                Waves
                    .SelectMany(wave => wave.enemySummonAmount!)
                    .Where(share => share.Key.m_Link_Monster == 1)
                    .Sum(share => share.Value)
            );

            // Sets monster 2 to 4 instead of adding to its 6, so the floor has 4 + 4 = 8 monsters,
            // one short of the 9 that its waves require. The build then reports the total and
            // leaves each room without enemies.
            AddMonsters(monster: 2, count: 4);
            Build();
            world.ExpectError("총 몬스터 수 8 보다");
            Assert.All(Rooms, room => Assert.Equal(0, room.CalulateTotalEnemyInThisRoom()));
        });

    [Fact]
    public void DoorsSlideInASecondAndComeOutOfThePoolClosedAndUntagged() =>
        World.Run(static world =>
        {
            Describe(Start(), Row(RoomKind.Battle, OneWave), Row(RoomKind.Battle, OneWave));
            world.Host.Frames();
            for (var visit = 0; visit < 2; visit++)
            {
                Build();
                // Three rooms in a row are joined by two passages and so have four doors. On the
                // second visit these come from the pool, and a tag kept from the first would show
                // here.
                Assert.Equal(
                    [null, null, "down", "down"],
                    Rooms.SelectMany(room => room.doorCommanderArray).Select(door => door.tag)
                );
                var exit = Rooms[0].doorCommanderArray[0].tf;
                // The door travels from -40 to 40. After 25 steps it is halfway, at 0 give or take
                // 2, and 40 steps later it has arrived and stays there. Starting at -40 on the
                // second visit too proves that it was closed again.
                Assert.Equal(-40, exit.Position.X);
                world.Host.Steps(25);
                Assert.Equal(0, exit.Position.X, 2f);
                world.Host.Steps(40);
                Assert.Equal(40, exit.Position.X, 0.01f);

                // Turns the pool's queue, so that each door gets another doorway next time.
                StageObjectsManager.Clean();
                DoorManager.Make(Vector3.Zero, null, isSide: true);
                StageObjectsManager.CleanStageObjects();
            }
        });

    [Fact]
    public void ARehearsalInTheLobbyLeavesNothingOutAndTheGamesNumbersAsTheyWere() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            var objects = Scene.AllObjects().Count;
            var active = Scene.AllObjects().Count(each => each.ActiveInHierarchy);

            // A window lists the floor as its first frame shows it, and the lobby's camera stays where it was.
            var camera = Camera.Main!.Transform.Position;
            var (rooms, seen) = (0, Vector3.Zero);
            // Runs inside the rehearsal, the only time at which the rehearsed floor can be seen:
            // its room list is empty again when Rehearse returns.
            void Look() =>
                (rooms, seen) = (RoomBehaviorManager.roomList.Count, CameraCommander.Main.GetCurrentFieldPos());

            // Seeds the generator so that the next value is known. Drawing it after Rng.Aside and
            // again from a fresh seed of 7 must give the same number, although the rehearsal draws
            // its own in between.
            Rng.Seed(7);
            Rng.Aside(() => StageObjectsManager.Rehearse(Look));
            var next = Rng.Value;
            Assert.True(rooms > 1);
            Assert.Equal(new Vector3(0, 0, -100), seen);
            Assert.Equal(camera, Camera.Main.Transform.Position);
            Rng.Seed(7);
            Assert.Equal(Rng.Value, next);

            // What was built waits in the pools.
            Assert.True(Scene.AllObjects().Count > objects + 100);
            // There are over 100 more objects than before, but no more active ones: the new ones
            // all lie idle.
            Assert.Equal(active, Scene.AllObjects().Count(each => each.ActiveInHierarchy));
            Assert.Empty(RoomBehaviorManager.roomList);

            world.StartRun();
            var floor = RoomBehaviorManager.roomList.ToArray();
            // During a run a rehearsal must leave the floor alone. The rooms are copied first
            // because the list itself is shared and would change along with it.
            StageObjectsManager.Rehearse();
            Assert.Equal(floor, RoomBehaviorManager.roomList);
        });
}
