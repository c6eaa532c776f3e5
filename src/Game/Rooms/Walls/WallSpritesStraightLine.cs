/*
 * Turns the segment between two vertices into wall blocks. The constructor derives the direction,
 * the number of units and the side of the wall's mass, then calls Realize, which settles the
 * corner with the previous run, adds the remaining blocks and places a mask. Realize changes the
 * previous run's last block or adds one to it, so runs must be built in the order of the chain.
 */
using static Vexlane.Game.Rooms.WallSpritesInOneRoom;

namespace Vexlane.Game.Rooms;

/// <summary>A straight run of wall: its blocks, its corner with the run before it, and the door mask behind it.</summary>
public sealed class WallSpritesStraightLine
{
    const float MaskThickness = 80;
    const int LastStoryFloorWithMasks = 50;

    public readonly WallSpritesLinkedLine linkedLine;
    public readonly Vector2 startPos;
    public readonly Vector2 endPos;
    public readonly WallSpritesStraightLine? prev;
    public readonly DoorDirection direction;
    public readonly int unitCount;

    /// <summary>The side of the line on which the wall's mass lies.</summary>
    public readonly bool biasDirRightOrUpNotLeftOrDown;
    public List<WallSpriteBlock> blockList = [];

    public WallSpritesStraightLine(
        WallSpritesLinkedLine linkedLine,
        Vector2 startPos,
        Vector2 endPos,
        WallSpritesStraightLine? prev
    )
    {
        (this.linkedLine, this.startPos, this.endPos, this.prev) = (linkedLine, startPos, endPos, prev);
        var span = endPos - startPos;
        // Equal spans count as vertical, so a segment of no length becomes an Up run of 0 units.
        if (Math.Abs(span.X) > Math.Abs(span.Y))
        {
            direction = span.X >= 0 ? DoorDirection.Right : DoorDirection.Left;
            // Needs direction to be set, because UnitLength depends on it. A span of 410 rounds to
            // 10 units, and length is then 400.
            unitCount = (int)MathF.Round(Math.Abs(span.X) / UnitLength);
            biasDirRightOrUpNotLeftOrDown = !IsLowerWall();
        }
        else
        {
            direction = span.Y >= 0 ? DoorDirection.Up : DoorDirection.Down;
            unitCount = (int)MathF.Round(Math.Abs(span.Y) / UnitLength);
            biasDirRightOrUpNotLeftOrDown = !IsLeftWall();
        }
        Realize();
    }

    public Rect roomRect => Room.roomRect;

    public float length => unitCount * UnitLength;

    /// <summary>
    /// Masks are left out only in Story mode, without a currentDataImagineBattle, above floor 50;
    /// floor 50 itself still has them.
    /// </summary>
    static bool FloorHasMasks =>
        GameStageManager.gameMode != GameStageManager.GameMode.Story
        || GameStageManager.currentDataImagineBattle != null
        || GameStageManager.floor <= LastStoryFloorWithMasks;

    WallSpritesInOneRoom Room => linkedLine.wallSpritesInOneRoom;

    float UnitLength => IsHorizontal(direction) ? unitHorizontalLengthAmount : unitVerticalLengthAmount;

    public void Realize()
    {
        blockList = [];
        var firstUnit = 0;
        if (prev != null)
        {
            // An inside corner takes the place of the last block before it and of the first one after it.
            var isInside = !IsOutCorner(prev.biasDirRightOrUpNotLeftOrDown, direction) && prev.blockList.Count > 0;
            // Otherwise the previous run gains a block one unit past its last: a run of 10 units
            // ends at id 9, and its corner is id 10.
            var corner = isInside ? prev.blockList[^1] : prev.AddNewBlock(prev.unitCount);
            corner.SetSecondDirAndAdjustYPosType(direction);
            corner.Realize();
            firstUnit = isInside ? 1 : 0;
        }

        for (var id = firstUnit; id < unitCount; id++)
            AddNewBlock(id);
        if (direction != DoorDirection.Left && FloorHasMasks)
            SquareMask.Make(MaskRect(), wallHeight);
    }

    public WallSpriteBlock AddNewBlock(int unitPositionID)
    {
        var block = new WallSpriteBlock(GetPositionByUnitID(unitPositionID), this);
        blockList.Add(block);
        return block;
    }

    /// <summary>
    /// Counts whole units from startPos, adding for Up and Right and subtracting for Left and Down:
    /// a Left run from x = 200 has id 3 at 80.
    /// </summary>
    public Vector2 GetPositionByUnitID(int id) =>
        startPos
        + (IsHorizontal(direction) ? Vector2.UnitX : new Vector2(0, 1))
            * (DirToBool(direction) ? id : -id)
            * UnitLength;

    /// <summary>
    /// The mask lies to the right of the direction of travel, away from the room. Realize lets no
    /// Left run through, so the last case stands for Right.
    /// </summary>
    Rect MaskRect() =>
        direction switch
        {
            DoorDirection.Up => new(startPos.X, startPos.Y, MaskThickness, length),
            DoorDirection.Down => new(startPos.X - MaskThickness, startPos.Y - length, MaskThickness, length),
            _ => new(startPos.X, startPos.Y - MaskThickness, length, MaskThickness),
        };

    bool IsLowerWall()
    {
        // A stub at a right door can start 80 beyond XMax, far outside the slack of 20, so the
        // similarity test alone would miss it.
        var onRight = startPos.X >= roomRect.XMax || IsTheseSimilarX(roomRect.XMax, startPos.X);
        var doors = onRight ? Room.rightDoorList : Room.leftDoorList;
        return IsTheseSimilarY(Room.BottomRun, startPos.Y)
            || doors.Exists(door => IsTheseSimilarY(Room.InnerDoorDownPos(door).Y, startPos.Y));
    }

    /// <summary>
    /// Besides the room's left side, the left jamb of an Up or Down door counts as a left wall,
    /// because the mass beside that aisle lies to its left.
    /// </summary>
    bool IsLeftWall()
    {
        var onTop = startPos.Y >= roomRect.YMax || IsTheseSimilarY(roomRect.YMax, startPos.Y);
        var doors = onTop ? Room.upDoorList : Room.downDoorList;
        return IsTheseSimilarX(roomRect.XMin, startPos.X)
            || doors.Exists(door => IsTheseSimilarX(Room.InnerDoorLeftPos(door).X, startPos.X));
    }
}
