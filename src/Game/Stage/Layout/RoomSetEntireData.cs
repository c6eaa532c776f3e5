namespace Vexlane.Game.Stage;

/// <summary>One planned room.</summary>
public sealed class RoomSetEntireData
{
    public RoomJSONData roomSetJSONData = null!;
}
