namespace Vexlane.Game.Flow;

/// <summary>A cutscene that can be watched again, and the boss room in which it plays.</summary>
public sealed class EventReplayData
{
    /// <summary>The script group.</summary>
    public int replayID { get; set; }

    /// <summary>Null for a scene without a boss room.</summary>
    public Data_Floor_RoomRow? dataFloorRoomOfBossEventRoom { get; set; }

    /// <summary>The boss's clip that follows the script.</summary>
    public string? endCutsceneName { get; set; }

    /// <summary>The hero's offset from the boss along z.</summary>
    public float startHeroPosition { get; set; }

    public RoomJSONData? roomSetJSONDataOfBossEventRoom =>
        dataFloorRoomOfBossEventRoom is { } room
            ? RoomJSONData.FromRow(TableManager._DATA_ROOM.GetRow(room.m_RoomValue)!)
            : null;
}
