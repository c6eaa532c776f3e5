namespace Vexlane.Tests;

/// <summary>Floors made of a test's own rows, built in a scene without screens.</summary>
public static class TestFloor
{
    public const int Number = 900;

    /// <summary>Keys of shipped layouts: 7 x 9, and 7 x 11 with one, two and no waves.</summary>
    public const int StartLayout = 1001,
        OneWave = 1011,
        TwoWaves = 1015,
        BossLayout = 1061;

    public static List<Room> Rooms => RoomBehaviorManager.roomList;

    public static Data_Floor_RoomRow Start(string closed = "lrd") => Row(RoomKind.Start, StartLayout, closed: closed);

    public static Data_Floor_RoomRow Row(
        int kind,
        int layout,
        int priority = 0,
        int count = 1,
        int least = 0,
        string closed = "lr"
    ) =>
        new()
        {
            m_Floor = Number,
            m_RoomKind = kind,
            m_RoomValue = layout,
            m_RoomCount = count,
            m_SetMinMon = least,
            m_NoWallDirections = closed,
            m_NormalRoomPriority = priority,
        };

    /// <summary>Loads the scene, and adds these rows to the floor table with keys from 1.</summary>
    public static void Describe(params Data_Floor_RoomRow[] rows)
    {
        foreach (var (index, row) in rows.Index())
            row.m_UniqueIndex = index + 1;
        Scene.Load("floor");
        TableManager._DATA_FLOOR_ROOM.Put(rows);
    }

    public static void AddMonsters(int monster, int count) =>
        TableManager._DATA_FLOOR_MONSTER.Put(
            new Data_Floor_MonsterRow
            {
                m_UniqueIndex = -monster,
                m_Floor = Number,
                m_Link_Monster = monster,
                m_MonsterLevel = 1,
                m_MonsterCount = count,
            }
        );

    public static void Build(int floor = Number)
    {
        StageObjectsManager.Clean();
        StageObjectsManager.MakeMap(floor, null);
    }
}
