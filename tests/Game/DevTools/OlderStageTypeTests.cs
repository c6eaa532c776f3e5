/*
 * Checks the older stage types: props with blocking areas, obstacle records, doors, touch boxes, a
 * few scratch types and the manager that builds a prop from a record. Most tests attach a
 * component to a bare scene object, set its data, call it and read the result. Those that depend
 * on time advance the host by fixed steps, because doors and touch boxes change their state there.
 */
using Vexlane.Game.DevTools;

namespace Vexlane.Tests;

public sealed class OlderStageTypeTests
{
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    public void A_prop_enables_the_areas_of_its_option_and_hides_and_shows_only_those(
        int option,
        bool rigid,
        bool wall
    ) =>
        World.Run(
            (option, rigid, wall),
            static (_, expected) =>
            {
                var prop = new SceneObject("Prop").AddComponent<EtcObject_legacy>();
                prop.area = new SceneObject("Area");
                prop.area.Transform.LocalScale = new Vector3(60, 40, 1);
                // The rigid and wall areas must exist before an option can enable them, so this
                // comes before ApplyAreaBlockOption.
                prop.FillMissedAreas();
                prop.areaOption = (EtcObject_legacy.AreaOption)expected.option;

                prop.ApplyAreaBlockOption();
                var shown = (prop.areaRigid!.enabled, prop.areaWall!.enabled);
                prop.HideAreas();
                var hidden = (prop.areaRigid.enabled, prop.areaWall.enabled);
                // Showing must restore just what the option had enabled. With option 1 the wall
                // has to stay off.
                prop.ShowAreas();

                Assert.Equal((expected.rigid, expected.wall), shown);
                Assert.Equal((false, false), hidden);
                Assert.Equal(shown, (prop.areaRigid.enabled, prop.areaWall.enabled));
                // The box is centred on the prop and sized by the area's scale: 60 by 40 gives a
                // corner at -30, -20. With no option it is empty although the area has a size.
                Assert.Equal(
                    prop.areaOption == EtcObject_legacy.AreaOption.None ? default : new Rect(-30, -20, 60, 40),
                    prop.GetObstacleRect()
                );
            }
        );

    [Fact]
    public void A_record_that_does_not_block_has_an_empty_box() =>
        Assert.Equal(
            (default(Rect), new Rect(10, 20, 40, 60)),
            (
                EtcObjectData_legacy.GetObstacleRect(new EtcObjectSetData { obstacleSize = new(40, 60) }),
                EtcObjectData_legacy.GetObstacleRect(
                    new EtcObjectSetData
                    {
                        isObstacle = true,
                        obstaclePosition = new(30, 50),
                        obstacleSize = new(40, 60),
                    }
                )
            )
        );

    [Fact]
    public void A_turning_door_turns_a_twentieth_each_step_and_an_opening_stops_a_closing() =>
        World.Run(static world =>
        {
            var holder = new SceneObject("Door").AddComponent<EtcObjectData_legacy>();
            holder.setData = new EtcObjectSetData
            {
                door = true,
                doorActionType = EtcObjectCommander.TurningDoor,
                doorDirection = DoorDirection.Left,
            };
            var door = holder.SceneObject.AddComponent<EtcObjectCommander>();
            door.data = holder;
            float Angle()
            {
                // The angle is read as 0 to 360, so a door at -90 comes out as 270 and is brought
                // back below zero. Rounding to one decimal removes float noise before the exact
                // comparison.
                var y = holder.Transform.LocalEulerAngles.Y;
                return MathF.Round(y > 180 ? y - 360 : y, 1);
            }

            door.Close();
            world.Host.Steps(3);
            door.Open();
            List<float> angles = [Angle()];
            // A twentieth of 90 degrees is 4.5, so the turn takes 20 steps. The step after that
            // shows that the door rests at 0 and that the interrupted closing does not pull it
            // back.
            for (var step = 0; step < 21; step++)
            {
                world.Host.Steps();
                angles.Add(Angle());
            }

            Assert.Equal([-90, -85.5f, -81], angles[..3]);
            Assert.Equal(0, angles[^1]);
            Assert.Equal(angles[^2], angles[^1]);
        });

    [Fact]
    public void A_press_and_release_within_one_step_show_both_edges_in_that_step() =>
        World.Run(static world =>
        {
            var box = new SceneObject("Box").AddComponent<TouchBoxCommander>();

            // Both calls come before any step runs. The step must still report the two edges, or a
            // quick tap would be lost, while press is already false. One step later the edges are
            // gone.
            box.OnMouseDown();
            box.OnMouseUp();
            world.Host.Steps();
            var edges = (box.down, box.up, box.press);
            world.Host.Steps();

            Assert.Equal((true, true, false), edges);
            Assert.Equal((false, false, false), (box.down, box.up, box.press));
        });

    [Fact]
    public void The_scratch_types_do_what_they_were_written_for() =>
        World.Run(static world =>
        {
            var enemy = new SceneObject("Enemy").AddComponent<RoomFixEnemy>();
            enemy.floorStartSummonEnemyData = new(new(30, 40), 7001000, 3, 90);
            new SceneObject("Trial").AddComponent<todelete>();
            world.Host.Frames();

            var copy = enemy.Export();
            // The exported position is the object's own, here zero, and not the 30, 40 of its
            // record. The other three values pass through unchanged.
            Assert.Equal(
                (Vector2.Zero, 7001000, 3, 90f),
                (copy.localPosition, copy.enemyIndex, copy.level, copy.eulerRotation)
            );
            Assert.Equal(new Dictionary<string, int> { ["1"] = 5 }, new EnemyDistributer().Distribute());
            Assert.Contains(world.Lines, line => line.Contains("\"asda\":123412") && line.Contains("asdfasdfas"));
            // The change is read back through a second GetInstance call, so both calls must return
            // the same object.
            todelete2.GetInstance().ChangeBoolValue();
            Assert.True(todelete2.GetInstance().canShowContents);
        });

    [Fact]
    public void The_older_manager_makes_a_prop_with_its_door_and_its_wall() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            // The manager component is put into the scene before the static Make is called.
            new SceneObject("Props").AddComponent<EtcObjectManager>();
            var record = new EtcObjectSetData
            {
                resourcePath = "Prefab/EtcObject/ScrapDocks/crate",
                position3D = new(100, 0, 50),
                scale = new(2, 2, 2),
                isObstacle = true,
                obstaclePosition = new(100, 50),
                obstacleSize = new(80, 60),
                door = true,
            };

            var prop = EtcObjectManager.Make(record, new Vector3(10, 0, 20), out var wall)!;

            // The offset is added to the recorded position: 100 + 10 and 50 + 20. The scale goes
            // to the prop's first child and not to the prop itself.
            Assert.Equal((new Vector3(110, 0, 70), true), (prop.Transform.Position, prop.SceneObject.ActiveSelf));
            Assert.Equal(new Vector3(2, 2, 2), prop.Transform.GetChild(0).LocalScale);
            Assert.Same(prop, prop.GetComponent<EtcObjectCommander>()!.data);
            // The wall's flat position and size become x and z, so 80 by 60 turns into 80, 1, 60,
            // and the same offset is added.
            Assert.Equal(
                (new Vector3(110, 0, 70), new Vector3(80, 1, 60)),
                (wall!.Transform.Position, wall.Transform.LocalScale)
            );
        });
}
