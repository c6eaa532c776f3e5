/*
 * Lays the visible walls of a version 3 room by walking a path of moves from a start point.
 * PutWallSprites carries the point and the previous move along; PutWallSpritesOneMove first puts a
 * corner where the path turns, then goes on in pieces of half a tile. Upper walls inside the room
 * take their sprites from the wall grid, the others from the room's sprites. The static lastTop
 * links the steps, because an inside corner reuses the top put last, so two walks must not be
 * interleaved.
 */
using static Vexlane.Game.Rooms.WallSpritesInOneRoom;

namespace Vexlane.Game.Rooms;

// The placer of version-3 layouts, which WallSpritesInOneRoom replaced.
public sealed partial class WallManager
{
    const float EdgeTolerance = 0.1f;
    const float PieceDepth = RoomSetJSONData_v3.uHeight / 2;

    static SpriteRenderer? lastSide;
    static SpriteRenderer? lastTop;

    /// <summary>A move is tiles along x or along z, and a third number above 0 for an upper or right wall.</summary>
    public static void PutWallSprites(
        TileGridJSONData upperWallTile,
        RoomSpriteData roomSpriteData,
        float roomMinX,
        Vector2 startPos,
        Vector3[] move
    )
    {
        // Without this, an inside corner could move a piece that belongs to an earlier walk.
        lastSide = lastTop = null;
        var prevMove = Vector3.Zero;
        foreach (var curMove in move)
        {
            PutWallSpritesOneMove(upperWallTile, roomSpriteData, roomMinX, startPos, prevMove, curMove);
            // A move of (3, 0, 1) covers six pieces and shifts the start by 240 along x. Y counts
            // only when X is 0.
            startPos +=
                curMove.X != 0
                    ? new Vector2(curMove.X * RoomSetJSONData_v3.uWidth, 0)
                    : new Vector2(0, curMove.Y * RoomSetJSONData_v3.uHeight);
            prevMove = curMove;
        }
    }

    static void PutWallSpritesOneMove(
        TileGridJSONData upperWallTile,
        RoomSpriteData roomSpriteData,
        float roomMinX,
        Vector2 startPos,
        Vector3 prevMove,
        Vector3 curMove
    )
    {
        if (prevMove != Vector3.Zero && prevMove.X != 0 != (curMove.X != 0))
            PutCorner(roomSpriteData, startPos, prevMove, curMove);

        var tiles = curMove.X != 0 ? curMove.X : curMove.Y;
        // Tiles may come in halves: -1.5 gives three pieces, numbered -1, -2 and -3.
        var count = (int)MathF.Round(Math.Abs(tiles) * 2);
        for (var i = 0; i < count; i++)
        {
            // Counted in pieces from the start to this piece's left or lower end.
            var piece = tiles > 0 ? i : -i - 1;
            var along = startPos + new Vector2(piece * unitHorizontalLengthAmount, 0);
            if (curMove.X == 0)
                PutPieces(
                    startPos + new Vector2(curMove.Z > 0 ? 0 : -horizontalWallThickness, piece * PieceDepth),
                    curMove.Z > 0 ? roomSpriteData.walltop_vertical_right : roomSpriteData.walltop_vertical_left
                );
            else if (curMove.Z <= 0)
                PutLowerPieces(along, roomSpriteData.walltop_horizontal_down, roomSpriteData.down_wallside_normal);
            else if (PutWallSpritesOneMove_IsAisleWall(startPos, roomMinX, upperWallTile))
                PutPieces(along, roomSpriteData.walltop_horizontal_up, roomSpriteData.up_wallside_normal);
            else
                MakeOneAssignedUpperWall((piece + 1) / 2f, startPos, roomMinX, upperWallTile, canMakeTop: true);
        }
    }

    static void PutCorner(RoomSpriteData sprites, Vector2 at, Vector3 prevMove, Vector3 curMove)
    {
        // The horizontal move of the two tells upper from lower, and the vertical one right from
        // left.
        var (isUpper, isRight) = prevMove.X != 0 ? (prevMove.Z > 0, curMove.Z > 0) : (curMove.Z > 0, prevMove.Z > 0);
        // An upper or right wall followed by a move left or down makes an outside corner, as does
        // a lower or left wall followed by a move right or up. Such a corner needs a piece of its
        // own, beyond the ends of both walls.
        if (prevMove.Z > 0 != curMove.X + curMove.Y > 0)
        {
            at.X -= isRight ? 0 : horizontalWallThickness;
            if (isUpper)
                PutPieces(
                    at,
                    isRight ? sprites.outside_corner_walltop_leftdown : sprites.outside_corner_walltop_rightdown
                );
            else if (isRight)
                PutLowerPieces(at, sprites.outside_corner_walltop_leftup, sprites.down_wallside_right);
            else
                PutLowerPieces(at, sprites.outside_corner_walltop_rightup, sprites.down_wallside_left);
        }
        else if (lastTop != null)
        {
            // An inside corner takes no new piece: the top put last is moved onto the corner and
            // given another sprite.
            at -= new Vector2(isRight ? 0 : unitHorizontalLengthAmount, isUpper ? 0 : PieceDepth);
            lastTop.Transform.Position = new(at.X, wallHeight, at.Y);
            lastTop.sprite = (isRight, isUpper) switch
            {
                (true, true) => sprites.inside_corner_walltop_rightup,
                (true, false) => sprites.inside_corner_walltop_rightdown,
                (false, true) => sprites.inside_corner_walltop_leftup,
                (false, false) => sprites.inside_corner_walltop_leftdown,
            };
        }
    }

    static bool PutWallSpritesOneMove_IsAisleWall(Vector2 startPos, float roomMinX, TileGridJSONData upperWallTile) =>
        PutWallSpritesOneMove_IsAisleWall(
            startPos,
            roomMinX,
            roomMinX + upperWallTile.unitX * unitHorizontalLengthAmount
        );

    /// <summary>
    /// A run that starts at the room's left edge or further left counts as an aisle, but one that
    /// starts at the right edge still takes its sprites from the grid.
    /// </summary>
    static bool PutWallSpritesOneMove_IsAisleWall(Vector2 startPos, float roomMinX, float roomMaxX) =>
        startPos.X <= roomMinX + EdgeTolerance || startPos.X >= roomMaxX + EdgeTolerance;

    static void MakeOneAssignedUpperWall(
        float moveValue,
        Vector2 startPos,
        float roomMinX,
        TileGridJSONData upperWallTile,
        bool canMakeTop
    )
    {
        // moveValue is the right end of the piece, in tiles from the start. With a start ten
        // pieces into the room, piece -1 has moveValue 0 and gets cell 10 + 0 - 1 = 9.
        var cell =
            (int)(MathF.Round((startPos.X - roomMinX) / unitHorizontalLengthAmount) + MathF.Round(2 * moveValue)) - 1;
        // A bare cell gets no piece, and its negative id must not reach the palette.
        if (upperWallTile.tileSpriteIDs[cell] < 0)
            return;

        var x = moveValue * RoomSetJSONData_v3.uWidth + startPos.X - unitHorizontalLengthAmount;
        lastTop = canMakeTop ? MakePiece(isTop: true, new(x, wallHeight, startPos.Y)) : null;
        lastSide = MakePiece(isTop: false, new(x, 0, startPos.Y));
        upperWallTile.ApplySpriteByPositionIndex(lastSide, lastTop, cell);
    }

    /// <summary>
    /// Lower walls lie below their line, and their faces start at the floating height instead of
    /// the floor.
    /// </summary>
    static void PutLowerPieces(Vector2 at, Sprite? top, Sprite? side) =>
        PutPieces(at with { Y = at.Y - verticalWallThickness }, top, side, floatingWallFloatHeight);

    static void PutPieces(Vector2 at, Sprite? top, Sprite? side = null, float sideHeight = 0)
    {
        lastTop = MakePiece(isTop: true, new(at.X, wallHeight, at.Y));
        lastTop.sprite = top;
        if (side == null)
            return;

        lastSide = MakePiece(isTop: false, new(at.X, sideHeight, at.Y));
        lastSide.sprite = side;
    }
}
