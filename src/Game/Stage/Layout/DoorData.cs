namespace Vexlane.Game.Stage;

/// <summary>One door of a planned room.</summary>
public sealed class DoorData(
    DoorDirection doorDirection,
    float posValue,
    RoomSetEntireData roomFrom,
    RoomSetEntireData roomNextTo
)
{
    public DoorDirection doorDirection = doorDirection;

    /// <summary>From the room's centre to the door's, along its wall.</summary>
    public float posValue = posValue;
    public RoomSetEntireData roomFrom = roomFrom;
    public RoomSetEntireData roomNextTo = roomNextTo;
}
