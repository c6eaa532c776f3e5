namespace Vexlane.Game.DevTools;

/// <summary>Tagged a room object with its kind in the oldest stage format.</summary>
public sealed class RoomEtcData : Behaviour
{
    /// <summary>Set in a scene; nothing sets it.</summary>
    public int roomTypeIndex;
}
