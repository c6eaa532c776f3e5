namespace Vexlane.Game.Rooms;

/// <summary>An older layout's wall and door sprites, in the order of <see cref="RoomSprite"/>.</summary>
public sealed class RoomSpritePathJSONData
{
    public string[] sprPacks = [];
    public string[] sprNames = [];
}
