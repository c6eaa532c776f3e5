namespace Vexlane.Game.Rooms;

/// <summary>The slots of a room's wall and door sprites, in their stored order. A theme's sheet uses the same names.</summary>
public enum RoomSprite
{
    up_wallside_normal,
    up_wallside_left,
    up_wallside_right,
    down_wallside_normal,
    down_wallside_left,
    down_wallside_right,
    walltop_horizontal_up,
    walltop_horizontal_down,
    walltop_vertical_left,
    walltop_vertical_right,
    outside_corner_walltop_leftup,
    outside_corner_walltop_rightup,
    outside_corner_walltop_rightdown,
    outside_corner_walltop_leftdown,
    inside_corner_walltop_leftup,
    inside_corner_walltop_rightup,
    inside_corner_walltop_rightdown,
    inside_corner_walltop_leftdown,
    updown_door,
    updown_entrance_floor,
    leftright_door,
    leftright_entrance_floor,
}
