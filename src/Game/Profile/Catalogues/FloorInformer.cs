/*
 * Groups the room rows by floor and ties each floor to the chapter that lists it. Construction
 * reads ChapterInformer.dic, so that catalogue is ready before this one. Sums over several floors
 * need the finished dic and are therefore left until they are asked for.
 */
namespace Vexlane.Game.Profile;

/// <summary>A floor: its room rows, and its place among the stages of its chapter.</summary>
public sealed class FloorInformer
{
    public static readonly Dictionary<int, FloorInformer> dic;

    readonly int floor;
    readonly int stageCount;
    readonly List<Data_Floor_RoomRow> data_Floor_Rooms;
    readonly int belongedChapter;
    readonly int orderInChapter;
    int? startRoomStageNumber;

    static FloorInformer() =>
        dic = TableManager
            ._DATA_FLOOR_ROOM.m_Data.Values.GroupBy(room => room.m_Floor)
            .ToDictionary(rooms => rooms.Key, rooms => new FloorInformer(rooms.Key, [.. rooms]));

    FloorInformer(int floor, List<Data_Floor_RoomRow> rooms)
    {
        this.floor = floor;
        data_Floor_Rooms = rooms;
        // A row can stand for several rooms: countable rows of 4 and 1 rooms make 5 stages,
        // whatever the other rows hold.
        stageCount = rooms.Where(room => room.IsCountableAsStage()).Sum(room => room.m_RoomCount);
        // Without an owner both fields stay 0. An order of 0 is also that of a chapter's first
        // floor, so only belongedChapter tells the two apart.
        if (ChapterInformer.dic.Values.FirstOrDefault(chapter => chapter.GetFloors().Contains(floor)) is { } owner)
        {
            belongedChapter = owner.GetChapterID();
            orderInChapter = Array.IndexOf(owner.GetFloors(), floor);
        }
    }

    public int GetFloor() => floor;

    public int GetStageCount() => stageCount;

    public List<Data_Floor_RoomRow> GetDataFloorRooms() => data_Floor_Rooms;

    /// <summary>0 for a floor of no chapter.</summary>
    public int GetBelongedChapter() => belongedChapter;

    public int GetOrderInChapter() => orderInChapter;

    public int GetNumberInChapter() => orderInChapter + 1;

    /// <summary>The number of stages on the chapter's earlier floors.</summary>
    public int GetStartRoomStageNumber() =>
        startRoomStageNumber ??= CountStages(ChapterInformer.Get(belongedChapter)?.GetFloors()[..orderInChapter] ?? []);

    public string GetUIString_ChapterIDAndOrder() => $"Chapter {belongedChapter} - {GetNumberInChapter()}";

    /// <summary>
    /// With 12 stages before it and 6 of its own, the floor reads "13F ~ 18F".
    /// </summary>
    public string GetUIString_StageRange() =>
        $"{GetStartRoomStageNumber() + 1}F ~ {GetStartRoomStageNumber() + stageCount}F";

    /// <summary>
    /// Throws for a floor that has no room rows, unlike ChapterInformer.GetFloorOfStage, which
    /// counts it as 0.
    /// </summary>
    internal static int CountStages(int[] floors) => floors.Sum(floor => dic[floor].stageCount);
}
