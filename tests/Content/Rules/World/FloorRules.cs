/*
 * Checks the floor, chapter and boss tables for runs that can be completed. Check groups the room
 * rows by floor, leaving out the arcade lobby, then runs CheckRoom on each row and CheckFloor on
 * each group. The same lookup goes to CheckChapter, which follows the portals from one listed
 * floor to the next, and CheckCut looks at the bosses' two cut clips. EndOf decides which row ends
 * a floor, and the room, floor and chapter checks share its answer.
 */
namespace Vexlane.Tests;

/// <summary>Every floor is one column that can be fought through and left, and every chapter can be won.</summary>
public sealed class FloorRules : ContentRule
{
    static readonly int[] arcadeLobbyRooms = [431, 432, 433];

    protected override void Check()
    {
        new SceneObject().AddComponent<MainThreadChecker>();
        var floors = Rows<Data_Floor_RoomRow>()
            .Where(row => row.m_Floor != GameStageManager.ARCADE_LOBBY_FLOOR_INDEX)
            .ToLookup(row => row.m_Floor);
        foreach (var floor in floors)
        {
            foreach (var room in floor)
                CheckRoom(room, isEnd: room == EndOf(floor));
            CheckFloor([.. floor]);
        }
        foreach (var chapter in Rows<Data_ChapterRow>())
            CheckChapter(chapter, floors);
        foreach (var boss in Rows<Data_Floor_BossRow>())
        {
            CheckCut(boss, boss.m_Link_StartCut, "start");
            CheckCut(boss, boss.m_Link_EndCut, "end");
        }
    }

    /// <summary>
    /// The end is the row of highest priority that is not a start room, or null when the floor has
    /// no such row.
    /// </summary>
    static Data_Floor_RoomRow? EndOf(IEnumerable<Data_Floor_RoomRow> floor) =>
        floor.Where(row => row.m_RoomKind != RoomKind.Start).MaxBy(row => row.m_NormalRoomPriority);

    /// <summary>
    /// The count comes from building the room's layout; a row that cannot be built counts as 0
    /// waves, so the other checks can go on.
    /// </summary>
    static int WavesOf(Data_Floor_RoomRow room)
    {
        try
        {
            return RoomsLayoutMaker.DFRToJSON(room).waveSetDataArray.GetList().Count;
        }
        catch (ContentException)
        {
            // The rules of the links and the layouts report it.
            return 0;
        }
    }

    /// <summary>The floors that the room's portals lead to.</summary>
    static IEnumerable<int> PortalsOf(Data_Floor_RoomRow? room) =>
        from row in Rows<Data_Floor_NPCRow>()
        where row.m_UniqueIndex == room?.m_Link_NPC
        from key in (int[])[row.m_Link_NPC01, row.m_Link_NPC02, row.m_Link_NPC03, row.m_Link_NPC04, row.m_Link_NPC05]
        join npc in Rows<Data_Character_NPCRow>() on key equals npc.m_UniqueIndex
        where npc.m_NPCKInd == NPCKind.Portal
        select npc.m_NPCValue01;

    /// <summary>
    /// Goes from monster to character to figure to template and searches a clone of it, inactive
    /// children too; a break anywhere in that chain gives null.
    /// </summary>
    static Animation? AnimationOf(int monster) =>
        (
            from character in Rows<Data_CharacterRow>()
            where character.m_UniqueIndex == monster
            join figure in Rows<Data_Character_FigureRow>() on character.m_Link_Resource equals figure.m_UniqueIndex
            let template = Resources.Load<SceneObject>(figure.m_Resource)
            where template != null
            select template!.Clone().GetComponentInChildren<Animation>(includeInactive: true)
        ).FirstOrDefault();

    void CheckRoom(Data_Floor_RoomRow room, bool isEnd)
    {
        var closed = room.m_RoomKind == RoomKind.Start ? "lrd" : "lr";
        Require(
            room.m_NoWallDirections == closed,
            room,
            $"A floor goes straight up: NoWallDirections must be {closed}."
        );
        Require(!arcadeLobbyRooms.Contains(room.m_UniqueIndex), room, "The key is reserved for the arcade lobby.");
        Require(room.m_RoomCount >= 1, room, "The room is never built.");
        if (room.m_RoomKind == RoomKind.Boss)
            Require(room.m_Link_Boss != 0 && room.m_RoomCount == 1, room, "A boss room needs a boss and a count of 1.");
        if (room.m_RoomKind == RoomKind.Quiet)
            Require(WavesOf(room) == 0, room, "A room that gets no monsters needs a layout without waves.");
        if (PortalsOf(room).Any())
            Require(
                isEnd && room.m_RoomKind is RoomKind.Quiet or RoomKind.Boss,
                room,
                "A portal belongs in a quiet or boss end room."
            );
    }

    void CheckFloor(Data_Floor_RoomRow[] rooms)
    {
        Require(rooms.Count(RoomsLayoutMaker.findFirst) == 1, rooms[0], "A floor needs exactly one start room.");
        var top = EndOf(rooms)?.m_NormalRoomPriority;
        // Rows tied at the top priority are added up: two rows with a count of 1 give 2 and fail.
        // A floor with only start rooms fails too, as top is null and the sum is 0.
        var ends = rooms.Where(row => row.m_RoomKind != RoomKind.Start && row.m_NormalRoomPriority == top);
        Require(
            ends.Sum(row => row.m_RoomCount) == 1,
            rooms[0],
            "A floor needs one end room alone at the highest priority."
        );

        // Each battle row needs its room count times m_SetMinMon times its waves: 2 rooms, a
        // minimum of 3 and 4 waves need 24.
        var needed = rooms
            .Where(row => row.m_RoomKind == RoomKind.Battle)
            .Sum(row => row.m_RoomCount * row.m_SetMinMon * WavesOf(row));
        var held = Rows<Data_Floor_MonsterRow>()
            .Where(row => row.m_Floor == rooms[0].m_Floor)
            .Sum(row => row.m_MonsterCount);
        Require(held >= needed, rooms[0], $"The floor has {held} monsters, and its waves need {needed}.");
    }

    void CheckChapter(Data_ChapterRow chapter, ILookup<int, Data_Floor_RoomRow> floors)
    {
        int[] listed = [chapter.m_Floor0, chapter.m_Floor1, chapter.m_Floor2, chapter.m_Floor3, chapter.m_Floor4];
        // The list ends at the first 0, so 1, 2, 3, 0, 0 gives the pairs (1, 2) and (2, 3) below,
        // and a final floor of 3.
        int[] numbers = [.. listed.TakeWhile(floor => floor != 0)];
        // A floor without rows gives an empty group, then a null end and no portals, so it is
        // reported and the lookup does not throw.
        foreach (var (floor, next) in numbers.Zip(numbers.Skip(1)))
            Require(
                PortalsOf(EndOf(floors[floor])).Contains(next),
                chapter,
                $"No portal leads from floor {floor} to floor {next}."
            );

        // The final floor, come to by a portal in another chapter's run, leads on as the floors in the middle do.
        var final = numbers.LastOrDefault();
        // This matters only when a floor numbered one higher exists; a portal anywhere in the NPC
        // table will do, placed or not.
        Require(
            !floors.Contains(final + 1)
                || Rows<Data_Character_NPCRow>()
                    .Any(npc => npc.m_NPCKInd == NPCKind.Portal && npc.m_NPCValue01 == final + 1),
            chapter,
            $"Nothing leads on from the final floor {final} to floor {final + 1}."
        );

        var last = floors[final];
        Require(
            EndOf(last)?.m_RoomKind == RoomKind.Boss && last.All(row => row.m_RoomKind != RoomKind.Quiet),
            chapter,
            "A chapter is won only in a boss room that ends its last floor, with no quiet room before it."
        );
    }

    void CheckCut(Data_Floor_BossRow boss, string cut, string which)
    {
        var animation = AnimationOf(boss.m_Link_Monster);
        // A missing animation becomes a missing clip, so both fail the one check below.
        var clip = animation == null ? null : animation[cut];
        Require(
            clip != null && clip.Wrap != WrapMode.Loop,
            boss,
            $"The {which} cut must be a clip of the boss that does not loop."
        );
    }
}
