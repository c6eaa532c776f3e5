/*
 * Lays out the rooms of story floors, imagine battles and the arcade lobby as rows of one table.
 * The two RoomsOf overloads build a floor's list from start room to last room through Room, which
 * sets the common fields, and then fill in the links that only some rooms have. Those links are
 * the keys of rows in FloorBosses and FloorNPCs.
 */
namespace Vexlane.ContentBuild;

/// <summary>Every floor's rooms, in one column going up. A row's key is its floor x 1000 + its place.</summary>
public sealed class FloorRooms : TableGenerator<Data_Floor_RoomRow>
{
    protected override IEnumerable<Data_Floor_RoomRow> Rows() =>
        ChapterPlan
            .AllFloors()
            .SelectMany(RoomsOf)
            .Concat(ImagineFloor.All().SelectMany(RoomsOf))
            .Concat(ArcadeLobbyRooms());

    /// <summary>Under the row numbers that the game builds the lobby from, each with its NPC.</summary>
    static IEnumerable<Data_Floor_RoomRow> ArcadeLobbyRooms() =>
        from room in ArcadeLobby.Rooms
        select new Data_Floor_RoomRow
        {
            // The NPC link is the room's own row number, the key that FloorNPCs uses for it, and 0
            // where that table writes no row.
            m_UniqueIndex = room.Row,
            m_Floor = ArcadeLobby.Floor,
            m_RoomKind = room.Kind,
            m_RoomValue = ArcadeLobby.LayoutKey,
            m_RoomCount = 1,
            m_Link_NPC = room.Npc == 0 ? 0 : room.Row,
            m_NoWallDirections = room.Walled,
        };

    /// <summary>A start room and the boss's.</summary>
    static List<Data_Floor_RoomRow> RoomsOf(ImagineFloor floor)
    {
        var plan = floor.BossFloor;
        Data_Floor_RoomRow[] rooms =
        [
            Room(floor.Number, 0, RoomKind.Start, plan.LayoutKey(plan.Chapter.start), 0),
            Room(floor.Number, 1, RoomKind.Boss, plan.LayoutKey(floor.Boss.room), 1),
        ];
        rooms[1].m_Link_Boss = floor.Number;
        rooms[1].m_BGMName = floor.Boss.music;
        return [.. rooms];
    }

    static List<Data_Floor_RoomRow> RoomsOf(FloorPlan floor)
    {
        List<Data_Floor_RoomRow> rooms = [];
        Add(RoomKind.Start, floor.Chapter.start, 0);
        // Rooms named in the same battle group share a priority. With three groups the start has
        // 0, the battles 1, 2 and 3, and the last room 4.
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
            // A fuelled pad stands on the way in, where a player meets it before the free portal.
            var landing = floor.fuelledPortal ? "landing-fuelled" : "landing";
            Add(RoomKind.Quiet, landing, last).m_Link_NPC = floor.Number;
        }
        return rooms;

        // Reads rooms.Count before the room is added, so the place equals the index in the list:
        // floor 12's third room gets key 12002. It returns the row already in the list, so callers
        // can set further fields on it. A floor can hold 1000 rooms before its keys run into the
        // next floor's.
        Data_Floor_RoomRow Add(int kind, string plan, int priority)
        {
            rooms.Add(Room(floor.Number, rooms.Count, kind, floor.LayoutKey(plan), priority));
            return rooms[^1];
        }
    }

    static Data_Floor_RoomRow Room(int floor, int place, int kind, int layout, int priority) =>
        new()
        {
            m_UniqueIndex = floor * 1000 + place,
            m_Floor = floor,
            m_RoomKind = kind,
            m_RoomValue = layout,
            m_RoomCount = 1,
            m_NoWallDirections = kind == RoomKind.Start ? "lrd" : "lr",
            m_NormalRoomPriority = priority,
        };
}
