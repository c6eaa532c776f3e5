namespace Vexlane.Game.Rooms;

/// <summary>A room's wall and door sprites; <see cref="RoomSpriteSlots"/> gives each a property.</summary>
public interface IRoomSprites
{
    Sprite? this[RoomSprite slot] { get; }
}
