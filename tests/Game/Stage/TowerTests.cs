/*
 * Checks the shipped content as a whole, going through every floor and every room plan. One test
 * builds each floor of the chapter plan and counts its rooms; the other stages a fight in each
 * plan and sends a walker from each summon area to the hero. Walkers that get stuck are gathered,
 * so one run names them all.
 */
using Vexlane.ContentBuild;

namespace Vexlane.Tests;

public sealed class TowerTests
{
    [Fact]
    public void EveryFloorIsBuiltWithAllItsStages() =>
        World.Run(static _ =>
        {
            TestFloor.Describe();
            var floors = ChapterPlan.AllFloors().ToList();
            Assert.Equal(GameStageManager.MAX_STANDARD_FLOOR, floors.Count);
            foreach (var floor in floors)
            {
                TestFloor.Build(floor.Number);
                // The rooms without a stage: a floor with no boss has one more of them. Four
                // stages thus make six rooms there, and five on a boss floor.
                var quietRooms = floor.boss == null ? 2 : 1;
                Assert.Equal(floor.StageCount + quietRooms, TestFloor.Rooms.Count);
            }
        });

    [Fact]
    public void InEveryPlanWalkersReachTheHeroFromEverySummonArea() =>
        World.Run(static world =>
        {
            const float Reach = 130;
            Skirmish.Describe(world, "attackRange: 80; speed: 400; solidArea: 54");
            List<string> trapping = [];
            foreach (var plan in Resources.List("rooms", "plans", ".yaml").Select(RoomPlan.Read))
            {
                // A plan without waves has no summon areas to walk from.
                if (plan.waves.Count == 0)
                    continue;

                var fight = new Skirmish(world, layout: RoomPlan.NumberLimit + plan.Number);
                var room = fight.Room.roomRect;
                fight.Hero.tf.Position = new Vector3(room.Center.X, 0, room.YMin + 60);
                var tile = room.Size / new Vector2(plan.Columns, plan.Rows);
                // Waves may share an area, and one walk from it is enough.
                foreach (var area in plan.waves.SelectMany(wave => wave.areas).Distinct())
                {
                    // The area's centre is counted in tiles from the room's corner, while Spawn
                    // takes an offset from its middle. In a plan of 7 columns, 3.5 tiles less half
                    // the room gives x = 0.
                    var start = plan.Extent(area).Center * tile - room.Size / 2;
                    var walker = fight.Spawn(x: start.X, z: start.Y);
                    // The limit ends the walk of a trapped walker, which the distance check after
                    // the loop then reports.
                    for (var step = 0; step < 500 && fight.DistanceTo(walker) > Reach; step++)
                        world.Host.Steps();
                    if (fight.DistanceTo(walker) > Reach)
                        trapping.Add(
                            $"Plan {plan.Number}, area {area}: stuck at {walker.GroundPosition - room.Center}"
                        );
                    // Removed so that it cannot stand in the way of the walker from the next area.
                    walker.GetComponent<EnemyCommander>()!.Dispose();
                }
            }
            Assert.True(trapping.Count == 0, string.Join('\n', trapping));
        });
}
