/*
 * Lets any IRoomSprites be read by property name instead of by slot. Each property passes the enum
 * member of the same name to the indexer and keeps nothing, so a replaced sprite shows at the next
 * read. The result is null where the source has no sprite for the slot, and callers must allow for
 * that.
 */
namespace Vexlane.Game.Rooms;

/// <summary>A room's wall and door sprites by name.</summary>
public static class RoomSpriteSlots
{
    /// <summary>
    /// Must match the number of RoomSprite members, whose values run from 0 to 21.
    /// ObservableRoomSpriteData makes this many entries and RoomJSONData refuses a layout with
    /// fewer, so a slot added without raising it would index past the end of a new array.
    /// </summary>
    public const int Count = 22;

    extension(IRoomSprites sprites)
    {
        public Sprite? up_wallside_normal => sprites[RoomSprite.up_wallside_normal];
        public Sprite? up_wallside_left => sprites[RoomSprite.up_wallside_left];
        public Sprite? up_wallside_right => sprites[RoomSprite.up_wallside_right];
        public Sprite? down_wallside_normal => sprites[RoomSprite.down_wallside_normal];
        public Sprite? down_wallside_left => sprites[RoomSprite.down_wallside_left];
        public Sprite? down_wallside_right => sprites[RoomSprite.down_wallside_right];
        public Sprite? walltop_horizontal_up => sprites[RoomSprite.walltop_horizontal_up];
        public Sprite? walltop_horizontal_down => sprites[RoomSprite.walltop_horizontal_down];
        public Sprite? walltop_vertical_left => sprites[RoomSprite.walltop_vertical_left];
        public Sprite? walltop_vertical_right => sprites[RoomSprite.walltop_vertical_right];
        public Sprite? outside_corner_walltop_leftup => sprites[RoomSprite.outside_corner_walltop_leftup];
        public Sprite? outside_corner_walltop_rightup => sprites[RoomSprite.outside_corner_walltop_rightup];
        public Sprite? outside_corner_walltop_rightdown => sprites[RoomSprite.outside_corner_walltop_rightdown];
        public Sprite? outside_corner_walltop_leftdown => sprites[RoomSprite.outside_corner_walltop_leftdown];
        // The inside corners repeat the order of the outside ones four slots on: leftup is 10
        // there and 14 here.
        public Sprite? inside_corner_walltop_leftup => sprites[RoomSprite.inside_corner_walltop_leftup];
        public Sprite? inside_corner_walltop_rightup => sprites[RoomSprite.inside_corner_walltop_rightup];
        public Sprite? inside_corner_walltop_rightdown => sprites[RoomSprite.inside_corner_walltop_rightdown];
        public Sprite? inside_corner_walltop_leftdown => sprites[RoomSprite.inside_corner_walltop_leftdown];
        public Sprite? updown_door => sprites[RoomSprite.updown_door];
        public Sprite? updown_entrance_floor => sprites[RoomSprite.updown_entrance_floor];
        public Sprite? leftright_door => sprites[RoomSprite.leftright_door];
        public Sprite? leftright_entrance_floor => sprites[RoomSprite.leftright_entrance_floor];
    }
}
