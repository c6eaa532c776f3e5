/*
 * Makes what encloses a room: the entrance aisle, the door panels, the invisible walls that block
 * movement and the wall sprites. MakeEdgeWalls sets a strip along each side and has
 * MakeWallFromRectAndDoorDataList cut it at the doors, keeping the door plugs apart from the fixed
 * pieces. Door positions are measured along a wall from its middle, and the order of doors matters
 * to both the cutting and the sprites.
 */
namespace Vexlane.Game.Stage;

// A room's aisle, doors and walls.
public sealed partial class RoomBehaviorManager
{
    public const float invisibleWallThickness = 80;

    const float EdgeWallHeight = 30;

    /// <summary>How much shorter than the aisle its side walls are.</summary>
    const float AisleWallShortening = 48;

    /// <summary>Makes the wall's pieces between its doors, and returns the pieces that plug the doors.</summary>
    public static List<WallData> MakeWallFromRectAndDoorDataList(
        Rect rect,
        bool cutX,
        List<DoorData> doorDataList,
        float doorLength,
        List<WallData>? toHoldRoomWall
    )
    {
        toHoldRoomWall ??= [];
        List<WallData> doorWalls = [];
        var halfLength = (cutX ? rect.Width : rect.Height) / 2;
        // Sweeps from the low end to the high end, so the doors must come in ascending order, or
        // pieces get negative lengths. On a wall 1000 long, a door 200 long at 100 gives wall from
        // -500 to 0, a plug from 0 to 200 and wall from 200 to 500. Without doors one piece spans
        // it all.
        var reached = -halfLength;
        foreach (var door in doorDataList)
        {
            var doorStart = door.posValue - doorLength / 2;
            toHoldRoomWall.Add(Piece(reached, doorStart));
            reached = doorStart + doorLength;
            doorWalls.Add(Piece(doorStart, reached));
        }
        toHoldRoomWall.Add(Piece(reached, halfLength));
        return doorWalls;

        WallData Piece(float from, float to) =>
            WallManager.MakeInvisibleWall(
                (rect.Center + (cutX ? Vector2.UnitX : new Vector2(0, 1)) * (from + to) / 2).ToCarpetPosV3(),
                cutX ? new(to - from, EdgeWallHeight, rect.Height) : new(rect.Width, EdgeWallHeight, to - from)
            );
    }

    internal static int Comparison(DoorData a, DoorData b) => a.posValue.CompareTo(b.posValue);

    static List<DoorData> Ascending(IEnumerable<DoorData> doors) => [.. doors.OrderBy(door => door.posValue)];

    static WallData[] MakeEntranceAisle(RoomSetEntireData cur)
    {
        // A room builds only the aisle at its own entrance, and its exits' aisles are left to the
        // rooms they lead to. The start room has no entrance and gets no aisle walls.
        if (cur.roomSetExtraData.entrance is not { doorDirection: not DoorDirection.None and var side } entrance)
            return [];

        var aisle = entrance.GetAisleRect();
        var center = aisle.Center.ToCarpetPosV3();
        var units = cur.roomSetExtraData.entranceAisleUnitNum;
        var sprites = cur.roomSetJSONData.roomSprites;
        if (side.IsUpOrDown())
        {
            // A new int array is all zeros, so every tile shows the one sprite in the list.
            FloorManager.MakeFloor(center, 1, units, [sprites.updown_entrance_floor], new int[units]);
            // Half the aisle plus half the wall puts the wall's inner face on the aisle's edge:
            // for a width of 200 the offset is 140, and the wall covers 100 to 180. The shortening
            // takes 24 off each end.
            var offset = Vector3.UnitX * (aisle.Width + invisibleWallThickness) / 2;
            var size = new Vector3(invisibleWallThickness, 1, aisle.Height - AisleWallShortening);
            return
            [
                WallManager.MakeInvisibleWall(center - offset, size),
                WallManager.MakeInvisibleWall(center + offset, size),
            ];
        }
        else
        {
            FloorManager.MakeFloor(center, units, 1, [sprites.leftright_entrance_floor], new int[units]);
            var offset = Vector3.UnitZ * (aisle.Height + invisibleWallThickness) / 2;
            var size = new Vector3(aisle.Width - AisleWallShortening, 1, invisibleWallThickness);
            return
            [
                WallManager.MakeInvisibleWall(center + offset, size),
                WallManager.MakeInvisibleWall(center - offset, size),
            ];
        }
    }

    /// <summary>
    /// Places the panel relative to the centre of the door's roomFrom, which also supplies the size
    /// and sprites, so roomFrom must be set and laid out by now.
    /// </summary>
    static DoorCommander MakeDoor(DoorData door)
    {
        var half = door.roomFrom.Size / 2;
        var left = door.posValue - WallUnit.X / 2;
        var near = door.posValue - WallUnit.Z + 14.14f;

        // The panel's pivot is its bottom left corner, and it stands inside the drawn wall.
        var corner = door.doorDirection switch
        {
            DoorDirection.Up => new Vector3(left, 0, half.Y + 42.4263f),
            DoorDirection.Down => new Vector3(left, 0, -half.Y - 70.7105f),
            DoorDirection.Left => new Vector3(-half.X - 50, 0, near),
            _ => new Vector3(half.X + 30, 0, near),
        };
        var sprites = door.roomFrom.roomSetJSONData.roomSprites;
        var isSide = !door.doorDirection.IsUpOrDown();
        var made = DoorManager.Make(
            CenterOf(door.roomFrom) + corner,
            isSide ? sprites.leftright_door : sprites.updown_door,
            isSide
        );
        // Must follow Make, which resets the tag to null because a pooled panel may keep an old
        // one.
        if (door.doorDirection == DoorDirection.Down)
            made.tag = Room.DownTag;
        return made;
    }

    static (WallData[] Edges, WallData[] Doors) MakeEdgeWalls(
        RoomSetEntireData cur,
        ILookup<DoorDirection, DoorData> doors
    )
    {
        List<WallData> edgeWalls = [],
            doorWalls = [];
        var thickness = new Vector2(invisibleWallThickness);
        foreach (var side in RoomsLayoutMaker.fourDirections)
        {
            // The strip's inner face lies on the room's edge, and its ends run one thickness past
            // the corners to close them. For a room 800 by 600 the upper strip is 960 long and
            // covers 300 to 380 from the centre.
            var rect = Rect.FromCenter(
                cur.roomSetExtraData.position + side.Outward() * (cur.Size + thickness) / 2,
                side.Along() * (cur.Size + thickness) + thickness
            );
            doorWalls.AddRange(
                MakeWallFromRectAndDoorDataList(
                    rect,
                    side.IsUpOrDown(),
                    Ascending(doors[side]),
                    side.DoorLength(),
                    edgeWalls
                )
            );
        }
        return ([.. edgeWalls], [.. doorWalls]);
    }

    static void MakeWallSprites(RoomSetEntireData cur, ILookup<DoorDirection, DoorData> doors)
    {
        // Follows the walls anticlockwise from the lower left corner: rightward along the bottom,
        // up the right side, then back leftward and down, which is why the last two sides are
        // sorted in descending order.
        List<DoorData> anticlockwiseDoorDataList =
        [
            .. Ascending(doors[DoorDirection.Down]),
            .. Ascending(doors[DoorDirection.Right]),
            .. doors[DoorDirection.Up].OrderByDescending(door => door.posValue),
            .. doors[DoorDirection.Left].OrderByDescending(door => door.posValue),
        ];
        Log.Trace("----Door----");
        var layout = cur.roomSetJSONData;
        _ = new WallSpritesInOneRoom(
            RoomSetEntireData.GetRoomRect(cur),
            anticlockwiseDoorDataList,
            layout.roomSprites,
            doors.Contains(DoorDirection.Up) ? layout.wallTileDoorGrid : layout.wallTileGrid
        );
    }
}
