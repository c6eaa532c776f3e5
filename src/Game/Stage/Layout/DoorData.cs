namespace Vexlane.Game.Stage;

/// <summary>One door of a planned room, and the link that it makes.</summary>
public sealed class DoorData(
    DoorDirection doorDirection,
    float posValue,
    RoomSetEntireData roomFrom,
    RoomSetEntireData roomNextTo
)
{
    public DoorDirection doorDirection = doorDirection;

    /// <summary>From the middle of the wall to the middle of the door.</summary>
    public float posValue = posValue;

    public RoomSetEntireData roomFrom = roomFrom;
    public RoomSetEntireData roomNextTo = roomNextTo;

    /// <summary>Meant for entrances, as a room knows the length of its entrance aisle only.</summary>
    public Rect GetAisleRect()
    {
        if (doorDirection == DoorDirection.None)
            return default;

        var place = roomFrom.roomSetExtraData;
        var size = doorDirection.AisleSize(place.entranceAisleUnitNum);
        var center =
            place.position + doorDirection.Along() * posValue + doorDirection.Outward() * (roomFrom.Size + size) / 2;
        return Rect.FromCenter(center, size);
    }
}
