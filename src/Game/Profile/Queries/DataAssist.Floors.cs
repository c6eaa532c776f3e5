/*
 * Tells which floors have a boss and writes floor labels. A floor's boss is found through its
 * rooms, and GetStoryBossFloorAndBossIndexs gathers the bosses of floors 1 to LastStoryFloor once,
 * in a static dictionary from floor to boss index. The list of boss floors and the order of a boss
 * are both worked out from that dictionary.
 */
using System.Globalization;

namespace Vexlane.Game.Profile;

public static partial class DataAssist
{
    const int LastStoryFloor = 60;

    static Dictionary<int, int>? _storyBossFloorAndBossIndexs;
    static List<int>? _storyBossFloors;

    static IEnumerable<Data_Floor_RoomRow> FloorRooms => TableManager._DATA_FLOOR_ROOM.m_Data.Values;

    /// <summary>
    /// A room's m_Link_Boss of 0 means no boss. The first room on the floor with another value
    /// decides, and a link to no boss row gives null as well.
    /// </summary>
    public static Data_Floor_BossRow? GetDataFloorBossByFloor(int floor) =>
        FloorRooms.FirstOrDefault(room => room.m_Floor == floor && room.m_Link_Boss != 0) is { } bossRoom
            ? TableManager._DATA_FLOOR_BOSS.GetRow(bossRoom.m_Link_Boss)
            : null;

    public static bool DoesThisFloorHaveBoss(int floor) => GetDataFloorBossByFloor(floor) != null;

    public static List<int> GetSortedFloorsFromDataFloorBossIndex(int dataFloorBossIndex) =>
        [
            .. FloorRooms
                .Where(room => room.m_Link_Boss == dataFloorBossIndex)
                .Select(room => room.m_Floor)
                .Distinct()
                .Order(),
        ];

    /// <summary>
    /// The lowest floor with that boss. At least one room must link to it, since an empty list
    /// throws here.
    /// </summary>
    public static int GetFloorFromDataFloorBossIndex(int dataFloorBossIndex) =>
        GetSortedFloorsFromDataFloorBossIndex(dataFloorBossIndex)[0];

    public static Dictionary<int, int> GetStoryBossFloorAndBossIndexs()
    {
        if (_storyBossFloorAndBossIndexs == null)
            SetStoryBossFloorAndBossIndexs();
        return _storyBossFloorAndBossIndexs!;
    }

    public static void SetStoryBossFloorAndBossIndexs()
    {
        // Must be assigned before the loop: the method called there gets the dictionary through
        // GetStoryBossFloorAndBossIndexs, which would call back here without end if the field were
        // still null.
        _storyBossFloorAndBossIndexs = [];
        for (var floor = 1; floor <= LastStoryFloor; floor++)
            AddStoryBossFloorAndBossIndexsFromFloorIfBossExist(floor);
    }

    /// <summary>
    /// A floor without a boss adds nothing, and a floor already present is overwritten, so a
    /// repeated call does no harm.
    /// </summary>
    public static void AddStoryBossFloorAndBossIndexsFromFloorIfBossExist(int floor)
    {
        if (GetDataFloorBossByFloor(floor) is { } boss)
            GetStoryBossFloorAndBossIndexs()[floor] = boss.m_UniqueIndex;
    }

    public static List<int> GetStoryBossFloors() =>
        _storyBossFloors ??= [.. GetStoryBossFloorAndBossIndexs().Keys.Order()];

    /// <summary>Counted from 1, by the first floor that the boss guards; -1 for a boss on no story floor.</summary>
    /// <remarks>Counted by hand: sorting the pairs would compile a deal of code at the first opening of a menu.</remarks>
    public static int GetStoryBossOrderFromBossIndex(int bossIndex)
    {
        var bosses = GetStoryBossFloorAndBossIndexs();
        int? first = null;
        foreach (var (floor, boss) in bosses)
        {
            // The floors are compared because a dictionary promises no order.
            if (boss == bossIndex && (first == null || floor < first))
                first = floor;
        }
        if (first is not { } guarded)
            return -1;

        // Order is 1 plus the number of boss floors below. With bosses on floors 10, 20 and 30,
        // the one first met on 20 has one floor below it and gets 2.
        var order = 1;
        foreach (var floor in bosses.Keys)
        {
            if (floor < guarded)
                order++;
        }
        return order;
    }

    /// <summary>
    /// Gives an empty string, not null, when the floor has no row or no music name.
    /// </summary>
    public static string GetBGMNameOrNull(this Data_Floor_BGMList data, int floor) =>
        data.GetRow(floor)?.m_BGMName ?? "";

    public static string UI_FloorLabel(this Data_Floor_StartInfoRow target) =>
        target.m_FloorName.IsEmptyOrZero()
            ? UI_FloorLabel(target.m_UniqueIndex)
            : StringAssist.AsKey(target.m_FloorName);

    public static string UI_FloorLabel(int floor) => UI_FloorLabel(floor.ToString(CultureInfo.InvariantCulture));

    public static string UI_FloorLabel(string floorString)
    {
        var label = StringAssist.AsKey("floor");
        // The Japanese text holds the mark #1 where the number goes; in other languages the number
        // is put before the text.
        return CountrySetting.languageCode == (int)GameLanguage.Japanese
            ? label.Replace("#1", floorString)
            : floorString + label;
    }

    public static string UI_FloorNumberOrQuestionMark(this Data_Floor_StartInfoRow target, string format) =>
        target.UI_FloorNumberOrReplaceString("???", format);

    /// <summary>
    /// Only a floor without a name of its own shows its number: with format "D2", floor 7 gives
    /// "07". A named floor shows the replacement.
    /// </summary>
    public static string UI_FloorNumberOrReplaceString(
        this Data_Floor_StartInfoRow target,
        string replaceString,
        string format
    ) =>
        target.m_FloorName.IsEmptyOrZero()
            ? target.m_UniqueIndex.ToString(format, CultureInfo.InvariantCulture)
            : replaceString;

    public static float GetTotalTime() => 0;

    public static bool IsAllCleared() => true;
}
