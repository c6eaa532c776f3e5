namespace Vexlane.Game.Rooms;

/// <summary>An overlay of versions 2 and 3.</summary>
public sealed class OverlayTileData_legacy
{
    public Vector2 pos;
    public Vector2 size;
    public float yRot;
    public string sprPack = "";
    public string sprName = "";
}
