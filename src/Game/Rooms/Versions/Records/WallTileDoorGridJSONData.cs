namespace Vexlane.Game.Rooms;

/// <summary>An older layout's upper wall with a door.</summary>
public sealed class WallTileDoorGridJSONData : TileGridJSONData
{
    public int doorRightPos;
}
