/*
 * Maps each RoomSprite slot to the sprite reference at the same array index and loads its sprite
 * when asked.
 */
namespace Vexlane.Game.Rooms;

/// <summary>A layout's references to its wall and door sprites.</summary>
public sealed class ObservableRoomSpriteData : ObserverbleArray<ObservableSpritePackAndNameData>, IRoomSprites
{
    /// <summary>
    /// The factory runs once per slot, so changing one reference leaves the others alone.
    /// </summary>
    public ObservableRoomSpriteData()
        : this(RoomSpriteSlots.Count, () => new()) { }

    public ObservableRoomSpriteData(int count, Func<ObservableSpritePackAndNameData> factory)
        : base(count, factory) { }

    public ObservableRoomSpriteData(int count, ObservableSpritePackAndNameData defaultT)
        : base(count, defaultT) { }

    public Sprite? this[RoomSprite slot] => GetArray()[(int)slot].GetSprite();
}
