namespace Vexlane.Game.Profile;

/// <summary>Tells which rooms of a floor count as stages.</summary>
public static class DataFloorRoomHelper
{
    /// <summary>The <see cref="Data_Floor_RoomRow.m_RoomKind"/> of a boss's room.</summary>
    public const int BossRoomKind = 2;
    const int OtherRoomKind = 3;
    const int StartRoomKind = 4;

    public static bool IsCountableAsStage(this Data_Floor_RoomRow self) =>
        self.m_RoomKind is not (OtherRoomKind or StartRoomKind);
}
