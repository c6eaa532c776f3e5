/*
 * Spoils one field of the shipped floor tables for each complaint and checks that FloorRules
 * reports it. The change is made to rows in memory, not to a file: TableFile keeps the row objects
 * it has read, so a rule that gets its rows there sees the altered field.
 */
namespace Vexlane.Tests;

public class FloorRuleTests
{
    [Theory]
    [InlineData("straight up")]
    [InlineData("one start room")]
    [InlineData("highest priority")]
    [InlineData("waves need")]
    [InlineData("No portal leads")]
    [InlineData("no quiet room before it")]
    [InlineData("Nothing leads on")]
    [InlineData("end cut")]
    public void A_floor_that_cannot_be_played_through_is_reported(string complaint) =>
        World.Run(
            complaint,
            static (_, complaint) =>
            {
                var rooms = Rows<Data_Floor_RoomRow>().ToLookup(row => row.m_Floor);
                var battle = rooms[1].First(row => row.m_RoomKind == RoomKind.Battle);
                // Single also demands that floor 1 has exactly one quiet room.
                var end = rooms[1].Single(row => row.m_RoomKind == RoomKind.Quiet);
                // The complaint picks the change as well as the expected text. The last arm serves
                // "end cut", and a new complaint without an arm of its own would also land there.
                Action spoil = complaint switch
                {
                    "straight up" => () => battle.m_NoWallDirections = "l",
                    "one start room" => () => battle.m_RoomKind = RoomKind.Start,
                    "highest priority" => () => battle.m_NormalRoomPriority = end.m_NormalRoomPriority,
                    "waves need" => () => battle.m_SetMinMon = 1000,
                    "No portal leads" => () => end.m_Link_NPC = 0,
                    "no quiet room before it" => () => end.m_Floor = 5,
                    "Nothing leads on" => () =>
                        Rows<Data_Character_NPCRow>().Single(npc => npc.m_NPCValue01 == 6).m_NPCKInd = 0,
                    _ => () => Rows<Data_Floor_BossRow>().First().m_Link_EndCut = "",
                };
                // Only the chosen change is made, and it must come before the rule runs.
                spoil();

                Assert.Contains(ContentRule.Run(nameof(FloorRules)), fault => fault.Contains(complaint));
            }
        );

    static IEnumerable<TRow> Rows<TRow>() => TableFile.Of(typeof(TRow)).Rows.Cast<TRow>();
}
