namespace Vexlane.ContentBuild;

/// <summary>Every floor's rooms, in one column going up. A row's key is its floor x 1000 + its place.</summary>
public sealed class FloorRooms : TableGenerator<Data_Floor_RoomRow>
{
    protected override IEnumerable<Data_Floor_RoomRow> Rows() => ChapterPlan.AllFloors().SelectMany(RoomsOf);

    static List<Data_Floor_RoomRow> RoomsOf(FloorPlan floor)
    {
        List<Data_Floor_RoomRow> rooms = [];
        Add(RoomKind.Start, floor.Chapter.start, 0);
        foreach (var (order, names) in floor.battles.Index())
        {
            foreach (var name in names)
                Add(RoomKind.Battle, name, order + 1).m_SetMinMon = floor.LeastPerWave;
        }

        var last = floor.battles.Length + 1;
        if (floor.boss is { } boss)
        {
            var arena = Add(RoomKind.Boss, boss.room, last);
            arena.m_Link_Boss = floor.Number;
            arena.m_BGMName = boss.music;
        }
        else
        {
            Add(RoomKind.Quiet, "landing", last).m_Link_NPC = floor.Number;
        }
        return rooms;

        Data_Floor_RoomRow Add(int kind, string plan, int priority)
        {
            rooms.Add(
                new()
                {
                    m_UniqueIndex = floor.Number * 1000 + rooms.Count,
                    m_Floor = floor.Number,
                    m_RoomKind = kind,
                    m_RoomValue = floor.LayoutKey(plan),
                    m_RoomCount = 1,
                    m_NoWallDirections = kind == RoomKind.Start ? "lrd" : "lr",
                    m_NormalRoomPriority = priority,
                }
            );
            return rooms[^1];
        }
    }
}
