/*
 * Turns tile counts into ground sizes through WallUnit, and joins the rectangles of planned rooms
 * into one.
 */
namespace Vexlane.Game.Stage;

/// <summary>Measures layouts and plans.</summary>
public static class RoomEx
{
    public static Vector2 GroundSize(this RoomJSONData layout) => new(layout.Width(), layout.Height());

    public static float Width(this RoomSetJSONData_v3 rsjd) => rsjd.floorTileGrid.unitX * WallUnit.X;

    public static float Height(this RoomSetJSONData_v3 rsjd) => rsjd.floorTileGrid.unitY * WallUnit.Z;

    /// <summary>The smallest rectangle that holds the rooms and the origin.</summary>
    public static Rect GetAllRoomOverlapRect(this IEnumerable<RoomSetEntireData>? rooms)
    {
        // Both corners start at zero, which keeps the origin inside: a room from (100, 50) to
        // (300, 200) gives (0, 0) to (300, 200), and null gives an empty rectangle.
        Vector2 min = default,
            max = default;
        foreach (var rect in (rooms ?? []).Select(RoomSetEntireData.GetRoomRect))
        {
            min = Vector2.Min(min, rect.Min);
            max = Vector2.Max(max, rect.Max);
        }
        return Rect.FromMinMax(min, max);
    }
}
