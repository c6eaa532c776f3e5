/*
 * Checks how RoomsLayoutMaker turns a floor's table rows into rooms with positions, entrances and
 * exits. The first tests take the plan straight from MakeRoomsLayout and measure it without
 * building anything. The last two go through Build and MakeMap, since they look at the log and at
 * the rooms that result. Describe comes first throughout, and a room's dataFloorRoomIndex is the
 * place of its row in that call, counted from 1.
 */
using static Vexlane.Tests.TestFloor;

namespace Vexlane.Tests;

public sealed class FloorLayoutTests
{
    [Fact]
    public void AnElevenRowRoomLiesAnAisleAboveANineRowStart() =>
        World.Run(static _ =>
        {
            Describe(Start(), Row(RoomKind.Battle, OneWave));
            var plan = RoomsLayoutMaker.MakeRoomsLayout(Number);

            Assert.Equal(
                [(7, 9, 2), (7, 11, 2)],
                plan.Select(room => room.roomSetJSONData)
                    .Select(layout => (layout.GetRoomX(), layout.GetRoomY(), layout.wallTileDoorGrid.GetDoorRightPos()))
            );
            var second = plan[1].roomSetExtraData;
            Assert.Equal(0, second.position.X);
            Assert.Equal(1357.4736f, second.position.Y, 0.001f);
            // The upper room is entered from below, at offset 0 along its wall, and its entrance
            // points back to the very room that it was planned from.
            Assert.Equal(
                (DoorDirection.Down, 0f, plan[0]),
                (second.entrance!.doorDirection, second.entrance.posValue, second.entrance.roomNextTo)
            );
            // The aisle starts exactly at the start room's upper edge, with neither a gap nor an
            // overlap.
            Assert.Equal(RoomSetEntireData.GetRoomRect(plan[0]).YMax, second.entrance.GetAisleRect().YMin, 0.001f);
        });

    [Fact]
    public void RoomsFollowTheirPrioritiesAndAreShuffledWithinOne() =>
        World.Run(static _ =>
        {
            // The rows stand out of order on purpose, so that keeping the table's order would
            // fail. Their indexes are 1 for the boss, 2 and 4 for the battles and 3 for the start.
            Describe(
                Row(RoomKind.Boss, BossLayout, priority: 9),
                Row(RoomKind.Battle, OneWave, priority: 1, count: 10),
                Start(),
                Row(RoomKind.Battle, TwoWaves, priority: 1, count: 10)
            );
            var orders = Enumerable
                .Range(0, 3)
                .Select(_ =>
                    string.Concat(
                        RoomsLayoutMaker
                            .MakeRoomsLayout(Number)
                            .Select(room => room.roomSetExtraData.dataFloorRoomIndex)
                    )
                )
                .ToArray();

            // The start comes first, then the twenty battles of priority 1 in any mixture, then
            // the boss with priority 9.
            Assert.All(orders, order => Assert.Matches("^3[24]{20}1$", order));
            // Ten rooms of each kind can be mixed in 184,756 ways, so a repeat among three plans
            // points to a missing shuffle.
            Assert.Distinct(orders);
        });

    [Fact]
    public void RoomsFreeToGoAnywhereKeepApartAndTheirDoorsFaceEachOther() =>
        World.Run(static _ =>
        {
            Describe(Start(closed: ""), Row(RoomKind.Battle, OneWave, count: 30, closed: ""));
            var plan = RoomsLayoutMaker.MakeRoomsLayout(Number);

            var rects = plan.ConvertAll(RoomSetEntireData.GetRoomRect);
            // Each rectangle overlaps itself, so exactly one hit means that it touches no other
            // room.
            Assert.All(rects, rect => Assert.Single(rects, rect.Overlaps));
            var exits = plan.SkipLast(1).Select(room => Assert.Single(room.roomSetExtraData.exitList)).ToArray();
            // Makes sure that the plan turns sideways at least once; otherwise the door check
            // below would cover vertical links only.
            Assert.Contains(exits, exit => !exit.doorDirection.IsUpOrDown());
            Assert.All(
                exits,
                exit => Assert.Equal(Across(exit), Across(exit.roomNextTo.roomSetExtraData.entrance!), 0.01f)
            );

            // Gives a door's place along its wall in floor coordinates: the room's position in
            // that direction plus the door's own offset. Two doors face each other when these
            // values agree.
            static float Across(DoorData door) =>
                Vector2.Dot(door.roomFrom.roomSetExtraData.position, door.doorDirection.Along()) + door.posValue;
        });

    [Theory]
    [InlineData("no start room")]
    [InlineData("could not be linked")]
    [InlineData("77")]
    public void AFloorThatCannotBePlannedIsReportedAndBuildsNothing(string reason) =>
        World.Run(
            reason,
            static (world, reason) =>
            {
                // One floor lacks a start, one has a battle room closed on the left, right and
                // lower sides so that it cannot be joined on, and one names a layout whose text
                // cannot be parsed.
                Describe(
                    reason switch
                    {
                        "no start room" => [Row(RoomKind.Battle, OneWave)],
                        "could not be linked" => [Start(), Row(RoomKind.Battle, OneWave, closed: "lrd")],
                        _ => [Start(), Row(RoomKind.Battle, layout: 77)],
                    }
                );
                // The JSON breaks off inside an array. The row is present in all three cases, but
                // only the last one refers to it.
                TableManager._DATA_ROOM.Put(
                    new Data_RoomRow { m_UniqueIndex = 77, m_Json = """{"v":4,"floorTileGrid":[""" }
                );

                Build();

                // Reason and floor number must stand in the same line, so that the report alone is
                // enough to find the faulty row.
                Assert.Contains(world.Lines, line => line.Contains(reason) && line.Contains($"Floor {Number}"));
                world.ExpectError($"Floor {Number}");
                Assert.Empty(Rooms);
            }
        );

    [Fact]
    public void AFixedFloorHangsItsRoomsOnTheSidesThatItNames() =>
        World.Run(static _ =>
        {
            Describe(Start(), Row(RoomKind.Quiet, BossLayout));
            // Room 1 is the start, and rooms 2 and 3 both use row 2. The two differ only in the
            // side of room 1 on which they hang.
            StageObjectsManager.MakeMap(
                new StageObjectsMakeData([
                    new RoomsLayoutMaker.CustomBuildData(1).SetDataFloorRoomIndex(1),
                    Side(2, DoorDirection.Left),
                    Side(3, DoorDirection.Right),
                ])
            );

            Assert.Equal([Vector2.Zero, new(-720, 0), new(720, 0)], Rooms.Select(room => room.roomRect.Center));
            Assert.Equal([Rooms[1], Rooms[2]], Rooms[0].nextRoomList);

            var exits = Rooms[0].setData.roomSetExtraData.exitList;
            // Asks for the way through the start room from its left exit to its right one. It
            // begins at x = -360, midway between the room centres at 0 and -720.
            StageObjectsManager.MakeMoveList(Rooms[0].setData, exits[0], exits[1], out var start, out var moves);
            Assert.Equal(new Vector2(-360, -WallUnit.Z), start);
            // The moves add up to 9 across and 0 vertically: the way dips by 4, crosses 7 and
            // climbs by 4 again, so it leaves at the height where it came in.
            Assert.Equal(
                [(1, 0, -1), (0, -4, -1), (7, 0, -1), (0, 4, 1), (1, 0, -1)],
                moves.Select(Vector3.Round).Select(move => ((int)move.X, (int)move.Y, (int)move.Z))
            );

            static RoomsLayoutMaker.CustomBuildData Side(int id, DoorDirection side) =>
                new RoomsLayoutMaker.CustomBuildData(id)
                    .SetDataFloorRoomIndex(2)
                    .SetToLinkDataAndDirectionIndex(1, side);
        });
}
