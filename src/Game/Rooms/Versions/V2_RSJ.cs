namespace Vexlane.Game.Rooms;

/// <summary>A room layout of version 2, which added overlays.</summary>
public sealed class V2_RSJ : V1_RSJ
{
    public OverlayTileData_legacy[] overlayTileDataArray = [];
}
