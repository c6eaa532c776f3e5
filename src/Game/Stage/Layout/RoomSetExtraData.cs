namespace Vexlane.Game.Stage;

/// <summary>Where a planned room lies, and its doors.</summary>
public sealed class RoomSetExtraData(
    int dataFloorRoomIndex,
    Vector2 position,
    DoorData? entrance,
    List<DoorData> exitList,
    int entranceAisleUnitNum
)
{
    /// <summary>The room's centre on the ground.</summary>
    public Vector2 position = position;

    /// <summary>Null for the start room.</summary>
    public DoorData? entrance = entrance;

    public List<DoorData> exitList = exitList;
    public int entranceAisleUnitNum = entranceAisleUnitNum;
    public int dataFloorRoomIndex = dataFloorRoomIndex;
}
