namespace Vexlane.Game.Rooms;

/// <summary>A room layout of version 1, which added the walls.</summary>
public class V1_RSJ : WalledLayout
{
    public EtcObjectSetData[] etcObjectSetDataArray = [];
}
