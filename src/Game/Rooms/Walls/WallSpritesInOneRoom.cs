/*
 * Turns a room's rectangle and doors into the vertices of its walls. The constructor sorts the
 * doors by side, then joins each door to the next in the list through
 * MakeAndAddLinkedLineByTwoDoorAnticlockwise, which strings together a stub at the first door, the
 * room corners passed on the way and a stub at the second. Building a line creates its straight
 * runs at once, and these read roomRect and the door lists back from this object, so those fields
 * must be filled before the first line is made.
 */
namespace Vexlane.Game.Rooms;

/// <summary>Lays a room's wall sprites as it is constructed: a line from each door to the next, anticlockwise.</summary>
public sealed class WallSpritesInOneRoom
{
    public const float unitHorizontalLengthAmount = 40;
    public const float unitVerticalLengthAmount = 56.568542f;
    public const float horizontalWallThickness = 20;
    public const float verticalWallThickness = 14.1421f;
    public const float horizontalDoorWidth = 80;
    public const float verticalDoorWidth = 113.13708f;
    public const float wallHeight = 98.9947f;
    public const float floatingWallFloatHeight = 11.31368f;

    public readonly ObservableRoomSpriteData roomSpriteData;
    public readonly ObservablePaletteAndGridTileData<ObservableSpritePackAndNameData> tileGridJSONData;
    public readonly Rect roomRect;
    public readonly List<DoorData> upDoorList;
    public readonly List<DoorData> downDoorList;
    public readonly List<DoorData> leftDoorList;
    public readonly List<DoorData> rightDoorList;
    public readonly List<WallSpritesLinkedLine> linkedLineList = [];

    public WallSpritesInOneRoom(
        Rect roomRect,
        List<DoorData> anticlockwiseDoorDataList,
        ObservableRoomSpriteData roomSpriteData,
        ObservablePaletteAndGridTileData<ObservableSpritePackAndNameData> tileGridJSONData
    )
    {
        (this.roomRect, this.roomSpriteData, this.tileGridJSONData) = (roomRect, roomSpriteData, tileGridJSONData);
        var doors = anticlockwiseDoorDataList;
        upDoorList = doors.FindAll(door => door.doorDirection == DoorDirection.Up);
        downDoorList = doors.FindAll(door => door.doorDirection == DoorDirection.Down);
        leftDoorList = doors.FindAll(door => door.doorDirection == DoorDirection.Left);
        rightDoorList = doors.FindAll(door => door.doorDirection == DoorDirection.Right);
        // The list must already run anticlockwise, as its order is not checked. The modulo closes
        // the ring: of three doors, door 2 is joined to door 0, and a lone door is joined to
        // itself right round the room.
        for (var i = 0; i < doors.Count; i++)
            MakeAndAddLinkedLineByTwoDoorAnticlockwise(doors[i], doors[(i + 1) % doors.Count]);
    }

    /// <summary>The lower wall stands one unit off the floor, so that it hides little of it.</summary>
    public float BottomRun => roomRect.YMin - unitVerticalLengthAmount;

    /// <summary>
    /// The slack is half a unit, limit included: 100 matches 120 but not 121.
    /// </summary>
    public static bool IsTheseSimilarX(float x1, float x2) => Math.Abs(x1 - x2) <= unitHorizontalLengthAmount / 2;

    public static bool IsTheseSimilarY(float y1, float y2) => Math.Abs(y1 - y2) <= unitVerticalLengthAmount / 2;

    /// <summary>
    /// True for the directions in which a coordinate grows, so it can both sign steps along a line
    /// and be compared with a wall's bias.
    /// </summary>
    public static bool DirToBool(DoorDirection dir) => dir is DoorDirection.Up or DoorDirection.Right;

    public static bool IsHorizontal(DoorDirection dir) => dir is DoorDirection.Left or DoorDirection.Right;

    public static DoorDirection AnticlockwiseNextDir(DoorDirection dir) =>
        dir switch
        {
            DoorDirection.Up => DoorDirection.Left,
            DoorDirection.Left => DoorDirection.Down,
            DoorDirection.Down => DoorDirection.Right,
            DoorDirection.Right => DoorDirection.Up,
            _ => DoorDirection.None,
        };

    /// <summary>
    /// An outside corner turns away from the side where the first wall's mass lies. The upper wall
    /// has its mass above (true) and turns Down (false), which gives true; a wall with its mass on
    /// the left that turns Left gives false, an inside corner.
    /// </summary>
    public static bool IsOutCorner(bool firstBiasDirRightOrUpNotLeftOrDown, DoorDirection secondDir) =>
        firstBiasDirRightOrUpNotLeftOrDown ^ DirToBool(secondDir);

    public void MakeAndAddLinkedLineByTwoDoorAnticlockwise(DoorData doorFrom, DoorData doorTo) =>
        linkedLineList.Add(
            new WallSpritesLinkedLine.Builder(this)
                .Add(DoorStartOutsidePos(doorFrom))
                .Add(DoorStartInsidePos(doorFrom))
                .AddRange(DoorToDoorCornerPositions(doorFrom, doorTo))
                .Add(DoorEndInsidePos(doorTo))
                .Add(DoorEndOutsidePos(doorTo))
                .Build()
        );

    /// <summary>
    /// Walks the sides from doorFrom to the side of doorTo, adding the corner at the end of each
    /// side it leaves. From an Up door to a Down door these are the upper left and lower left
    /// corners.
    /// </summary>
    public List<Vector2> DoorToDoorCornerPositions(DoorData doorFrom, DoorData doorTo)
    {
        var side = doorFrom.doorDirection;
        // The walk below goes from None only to None and never reaches it from a real side, so
        // without this check the loop would not end.
        if (side == DoorDirection.None || doorTo.doorDirection == DoorDirection.None)
            throw new ArgumentException("A door must be on one of the four sides.");

        // Anticlockwise travel goes left along the top and down the left side, where posValue
        // falls, then right along the bottom and up the right side, where it grows.
        var liesAhead = side is DoorDirection.Up or DoorDirection.Left
            ? doorTo.posValue < doorFrom.posValue
            : doorTo.posValue > doorFrom.posValue;
        List<Vector2> corners = [];
        if (side == doorTo.doorDirection && liesAhead)
            return corners;

        // The body runs before the test because a door behind the first on the same side, or the
        // same door, needs the full circuit of four corners.
        do
        {
            corners.Add(EndOf(side));
            side = AnticlockwiseNextDir(side);
        } while (side != doorTo.doorDirection);
        return corners;
    }

    public Vector2 InnerDoorLeftPos(DoorData door) => GetDoorCenterPos(door) + JambAlongX(door, -1);

    public Vector2 InnerDoorRightPos(DoorData door) => GetDoorCenterPos(door) + JambAlongX(door, 1);

    public Vector2 InnerDoorUpPos(DoorData door) => JambAlongZ(door, unitVerticalLengthAmount);

    /// <summary>
    /// The lower jamb is two units below the door's centre and the upper one a unit above it, so
    /// the opening spans 113.14 + 56.57 = 169.71.
    /// </summary>
    public Vector2 InnerDoorDownPos(DoorData door) => JambAlongZ(door, -verticalDoorWidth);

    public Vector2 DoorStartOutsidePos(DoorData door) => DoorStartInsidePos(door) + Stub(door);

    public Vector2 DoorStartInsidePos(DoorData door) => Jamb(door, AnticlockwiseNextDir(door.doorDirection));

    /// <summary>
    /// Three anticlockwise turns equal one clockwise turn, so a wall arrives at an Up door's right
    /// jamb, while the next one leaves from its left jamb.
    /// </summary>
    public Vector2 DoorEndInsidePos(DoorData door) =>
        Jamb(door, AnticlockwiseNextDir(AnticlockwiseNextDir(AnticlockwiseNextDir(door.doorDirection))));

    public Vector2 DoorEndOutsidePos(DoorData door) => DoorEndInsidePos(door) + Stub(door);

    /// <summary>
    /// Rounds to the nearest unit, and halves to the even one: with XMin at 0, both 90 and 100 give
    /// 2. The result is not clamped to the room.
    /// </summary>
    public int CalulateUnitXByHorizonUnitLengthAndRoomMinX(float aX) =>
        (int)MathF.Round((aX - roomRect.XMin) / unitHorizontalLengthAmount);

    /// <summary>
    /// The jambs of a Down door sit one unit below YMin, level with BottomRun, so that they meet
    /// the lower wall.
    /// </summary>
    static Vector2 JambAlongX(DoorData door, int sign) =>
        door.doorDirection switch
        {
            DoorDirection.Up => new(sign * horizontalDoorWidth / 2, 0),
            DoorDirection.Down => new(sign * horizontalDoorWidth / 2, -unitVerticalLengthAmount),
            _ => default,
        };

    /// <summary>From a jamb to the middle of the aisle, where the next room's wall takes over.</summary>
    static Vector2 Stub(DoorData door) =>
        door.doorDirection switch
        {
            DoorDirection.Up => new(0, verticalDoorWidth),
            DoorDirection.Down => new(0, -unitVerticalLengthAmount),
            DoorDirection.Left => new(-horizontalDoorWidth, 0),
            DoorDirection.Right => new(horizontalDoorWidth, 0),
            _ => default,
        };

    Vector2 JambAlongZ(DoorData door, float offset) =>
        GetDoorCenterPos(door) + new Vector2(0, IsHorizontal(door.doorDirection) ? offset : 0);

    Vector2 Jamb(DoorData door, DoorDirection which) =>
        which switch
        {
            DoorDirection.Left => InnerDoorLeftPos(door),
            DoorDirection.Right => InnerDoorRightPos(door),
            DoorDirection.Up => InnerDoorUpPos(door),
            _ => InnerDoorDownPos(door),
        };

    /// <summary>
    /// posValue is a signed offset along the door's side, measured from its middle.
    /// </summary>
    Vector2 GetDoorCenterPos(DoorData door) =>
        door.doorDirection switch
        {
            DoorDirection.Up => new(roomRect.Center.X + door.posValue, roomRect.YMax),
            DoorDirection.Down => new(roomRect.Center.X + door.posValue, roomRect.YMin),
            DoorDirection.Left => new(roomRect.XMin, roomRect.Center.Y + door.posValue),
            DoorDirection.Right => new(roomRect.XMax, roomRect.Center.Y + door.posValue),
            _ => default,
        };

    /// <summary>
    /// Both lower corners use BottomRun instead of YMin, so that the side walls reach down to the
    /// lowered wall.
    /// </summary>
    Vector2 EndOf(DoorDirection side) =>
        side switch
        {
            DoorDirection.Up => new(roomRect.XMin, roomRect.YMax),
            DoorDirection.Left => new(roomRect.XMin, BottomRun),
            DoorDirection.Down => new(roomRect.XMax, BottomRun),
            _ => roomRect.Max,
        };
}
