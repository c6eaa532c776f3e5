namespace Vexlane.Game.Rooms;

/// <summary>The keys of a room layout of version 3, which changed the props.</summary>
public class V3_RSJ : WalledLayout
{
    public EtcObjectJSON[] etcObjectJSONArray = [];
    public OverlayTileData_legacy[] overlayTileDataArray = [];
}
