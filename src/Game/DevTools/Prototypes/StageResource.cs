/*
 * Holds the sprite names and wall spans of one theme as plain public fields, with no logic or
 * checks, so whatever fills or reads an instance must keep the names and spans consistent itself.
 */
namespace Vexlane.Game.DevTools;

/// <summary>The sprite names of a wall theme in the oldest stage format, with up to five special upper walls.</summary>
public sealed class StageResource
{
    public string pack = "";
    public string up_wallside_normal = "";
    public string up_wallside_left = "";
    public string up_wallside_right = "";
    public string up_wallside_special1 = "";
    public string up_wallside_special2 = "";
    public string up_wallside_special3 = "";
    public string up_wallside_special4 = "";
    public string up_wallside_special5 = "";

    /// <summary>How many tiles each special upper wall spans.</summary>
    public int up_wallside_special1_unitnum;
    /// <summary>
    /// Name and span are tied only by the number in their field names: this one belongs to
    /// up_wallside_special2. A span that is never set stays 0.
    /// </summary>
    public int up_wallside_special2_unitnum;
    public int up_wallside_special3_unitnum;
    public int up_wallside_special4_unitnum;
    public int up_wallside_special5_unitnum;
    public string down_wallside_normal = "";
    public string down_wallside_left = "";
    public string down_wallside_right = "";
    public string walltop_horizontal_up = "";
    public string walltop_horizontal_down = "";
    public string walltop_vertical_left = "";
    public string walltop_vertical_right = "";
    /// <summary>
    /// Outside and inside corners are separate sets of four, one name for each corner, so a full
    /// theme fills eight.
    /// </summary>
    public string outside_corner_walltop_leftup = "";
    public string outside_corner_walltop_rightup = "";
    public string outside_corner_walltop_rightdown = "";
    public string outside_corner_walltop_leftdown = "";
    public string inside_corner_walltop_leftup = "";
    public string inside_corner_walltop_rightup = "";
    public string inside_corner_walltop_rightdown = "";
    public string inside_corner_walltop_leftdown = "";
    /// <summary>
    /// Each door direction pairs a door sprite with its own entrance floor.
    /// </summary>
    public string updown_door = "";
    public string updown_entrance_floor = "";
    public string leftright_door = "";
    public string leftright_entrance_floor = "";
}
