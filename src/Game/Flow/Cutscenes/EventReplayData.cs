using System.Globalization;

namespace Vexlane.Game.Flow;

/// <summary>A cutscene that can be watched again, and the boss room in which it plays.</summary>
public sealed class EventReplayData
{
    public enum ConditionType
    {
        True,
        OnlyOneEventContains,
        BossEvent,
    }

    int _bossEventFloor = -1;

    /// <summary>Null for a scene without a boss room.</summary>
    public Data_Floor_RoomRow? dataFloorRoomOfBossEventRoom { get; set; }

    /// <summary>The floor of the boss room; writing it picks the floor's first boss room, and below 1 none.</summary>
    public int bossEventFloor
    {
        get => _bossEventFloor;
        set
        {
            _bossEventFloor = value;
            dataFloorRoomOfBossEventRoom = value < 1 ? null : FirstBossRoom(value);
        }
    }

    public ConditionType conditionType { get; set; }

    /// <summary>For <see cref="ConditionType.BossEvent"/>, the boss's key in decimal.</summary>
    public string conditionCheckValue { get; set; } = "";

    /// <summary>The script group.</summary>
    public int replayID { get; set; }

    /// <summary>The caption of the scene's button.</summary>
    public string name { get; set; } = "";

    /// <summary>The boss's clip that follows the script.</summary>
    public string? endCutsceneName { get; set; }

    /// <summary>The hero's offset from the boss along z.</summary>
    public float startHeroPosition { get; set; }

    public RoomJSONData? roomSetJSONDataOfBossEventRoom =>
        dataFloorRoomOfBossEventRoom is { } room
            ? RoomJSONData.FromRow(TableManager._DATA_ROOM.GetRow(room.m_RoomValue)!)
            : null;

    public EventReplayData SetConditionType(ConditionType conditionType)
    {
        this.conditionType = conditionType;
        return this;
    }

    public EventReplayData SetCoditionCheckValue(string conditionCheckValue)
    {
        this.conditionCheckValue = conditionCheckValue;
        return this;
    }

    public EventReplayData SetBossEventFloor(int bossEventFloor)
    {
        this.bossEventFloor = bossEventFloor;
        return this;
    }

    public EventReplayData SetReplayID(int replayID)
    {
        this.replayID = replayID;
        return this;
    }

    public EventReplayData SetName(string name)
    {
        this.name = name;
        return this;
    }

    /// <summary>The scene that opens the floor's boss room, or the one that ends its fight.</summary>
    public EventReplayData SetAsBossEventByFloor(int floor, bool isOpen)
    {
        var bossIndex = FirstBossRoom(floor)!.m_Link_Boss;
        var boss = TableManager._DATA_FLOOR_BOSS.GetRow(bossIndex)!;
        conditionType = ConditionType.BossEvent;
        conditionCheckValue = bossIndex.ToString(CultureInfo.InvariantCulture);
        var order = DataAssist.GetStoryBossOrderFromBossIndex(bossIndex).ToString("D2", CultureInfo.InvariantCulture);
        if (isOpen)
        {
            name = $"Boss {order}\nOpen";
            bossEventFloor = floor;
            startHeroPosition = -1000;
            replayID = boss.m_Link_Start_EventAni_Behavior;
            endCutsceneName = boss.m_Link_StartCut;
        }
        else
        {
            name = $"Boss {order}\nClose";
            // Every tenth floor's boss falls in a scene of its own.
            bossEventFloor = floor % 10 != 0 ? floor : -1;
            startHeroPosition = -200;
            replayID = boss.m_Link_End_EventAni_Behavior;
            endCutsceneName = boss.m_Link_EndCut;
        }
        return this;
    }

    /// <summary>A boss's scenes open once a floor above the boss's has been started since the game began.</summary>
    public bool IsFullfillCondition() =>
        conditionType switch
        {
            ConditionType.True => true,
            ConditionType.BossEvent => int.TryParse(
                conditionCheckValue,
                NumberStyles.Integer,
                CultureInfo.InvariantCulture,
                out var bossIndex
            )
                && DataAssist.GetFloorFromDataFloorBossIndex(bossIndex) < GameStageManager.maxFloor,
            _ => false,
        };

    static Data_Floor_RoomRow? FirstBossRoom(int floor) =>
        TableManager._DATA_FLOOR_ROOM.m_Data.Values.FirstOrDefault(row =>
            row.m_Floor == floor && row.m_RoomKind == DataFloorRoomHelper.BossRoomKind
        );
}
