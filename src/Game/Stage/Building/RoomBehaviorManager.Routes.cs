/*
 * Turns a pair of doors into a path that runs in through the first, anticlockwise along the walls
 * and out through the second. MakeMoveList works in positions relative to the room's centre and
 * adds the centre only to startPos; its local functions supply door edges, outward steps and
 * walking directions.
 */
namespace Vexlane.Game.Stage;

// The route along a room's walls that the older wall sprite placer follows.
public sealed partial class RoomBehaviorManager
{
    static readonly DoorDirection[] anticlockwise =
    [
        DoorDirection.Left,
        DoorDirection.Down,
        DoorDirection.Right,
        DoorDirection.Up,
    ];

    /// <summary>Each move is in wall units along x and z; its third value is 1 going up or left, else -1.</summary>
    internal static void MakeMoveList(
        RoomSetEntireData rsed,
        DoorData start,
        DoorData next,
        out Vector2 startPos,
        out List<Vector3> moveList
    )
    {
        startPos = rsed.roomSetExtraData.position;
        moveList = [];
        // Without a start door the route is empty and startPos stays at the room's centre; without
        // a next door, only the step inward remains.
        if (start.doorDirection == DoorDirection.None)
            return;

        var max = rsed.Size / 2;
        var min = -max - new Vector2(0, WallUnit.Z / 2);
        var side = start.doorDirection;
        var at = Jambs(start).Leaving;
        startPos += at + Outward(side) * WallUnit.Size;
        moveList.Add(Move(-Outward(side), -side.Outward()));
        if (next.doorDirection == DoorDirection.None)
            return;

        // A door on the same wall counts as ahead only if it lies further along the walk. If it
        // lies behind, or is the same door, the loop rounds all four corners: a lone door gives
        // seven moves.
        var isAhead =
            side == next.doorDirection
            && (next.posValue - start.posValue) * Vector2.Dot(Heading(side), side.Along()) > 0;
        while (!isAhead)
        {
            // Twice the room's extent always overshoots, so clamping lands exactly on the next
            // corner.
            var corner = Vector2.Clamp(at + Heading(side) * (max - min) * 2, min, max);
            moveList.Add(Move((corner - at) / WallUnit.Size, Heading(side)));
            at = corner;
            side = anticlockwise[(Array.IndexOf(anticlockwise, side) + 1) % anticlockwise.Length];
            isAhead = side == next.doorDirection;
        }
        moveList.Add(Move((Jambs(next).Arriving - at) / WallUnit.Size, Heading(side)));
        moveList.Add(Move(Outward(side), side.Outward()));

        (Vector2 Arriving, Vector2 Leaving) Jambs(DoorData door)
        {
            var s = door.posValue;
            return door.doorDirection switch
            {
                DoorDirection.Left => (new(min.X, s + WallUnit.Z / 2), new(min.X, s - WallUnit.Z)),
                DoorDirection.Right => (new(max.X, s - WallUnit.Z), new(max.X, s + WallUnit.Z / 2)),
                DoorDirection.Down => (new(s - WallUnit.X / 2, min.Y), new(s + WallUnit.X / 2, min.Y)),
                _ => (new(s + WallUnit.X / 2, max.Y), new(s - WallUnit.X / 2, max.Y)),
            };
        }

        // The bottom wall is drawn half a unit out already.
        static Vector2 Outward(DoorDirection wall) => wall.Outward() * (wall == DoorDirection.Down ? 0.5f : 1);

        static Vector2 Heading(DoorDirection wall) => new(-wall.Outward().Y, wall.Outward().X);

        static Vector3 Move(Vector2 units, Vector2 heading) => new(units, heading.Y - heading.X);
    }
}
