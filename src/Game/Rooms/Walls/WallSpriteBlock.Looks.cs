/*
 * Works out the sprites and offsets of a wall block from its direction, its side and its turn,
 * without touching a renderer. Realize picks Straight, OutsideCorner or InsideCorner, and applies
 * the PosAndSprite that comes back. The offsets lead from the block's point to the bottom left
 * corner of each sprite. Blocks on the upper wall take their face, and when straight also their
 * top, from a tile of the wall grid instead of the room's sprites.
 */
using static Vexlane.Game.Rooms.RoomSprite;
using static Vexlane.Game.Stage.DoorDirection;

namespace Vexlane.Game.Rooms;

// Which sprites a block shows, and where. All of them have their pivot at the bottom left.
public sealed partial class WallSpriteBlock
{
    const float UnitX = WallSpritesInOneRoom.unitHorizontalLengthAmount;
    const float UnitZ = WallSpritesInOneRoom.unitVerticalLengthAmount;
    const float ThickX = WallSpritesInOneRoom.horizontalWallThickness;
    const float ThickZ = WallSpritesInOneRoom.verticalWallThickness;

    PosAndSprite Straight()
    {
        // A straight block has no second direction, so its first one is horizontal here.
        if (isFrontSpriteGetByTile)
        {
            var offset = new Vector2(firstDir == Right ? 0 : -UnitX, 0);
            var (tileSide, tileTop) = CutTile();
            return new(offset, offset, tileSide, tileTop);
        }

        // A block that runs left or down ends at its sprite's pivot, so it is shifted back by a
        // full unit. Left and lower walls are shifted by their thickness, to lie left of or below
        // their line.
        return (firstDir, biasDirRightOrUpNotLeftOrDown) switch
        {
            (Up, true) => At(0, 0, walltop_vertical_right),
            (Up, false) => At(-ThickX, 0, walltop_vertical_left),
            (Down, true) => At(0, -UnitZ, walltop_vertical_right),
            (Down, false) => At(-ThickX, -UnitZ, walltop_vertical_left),
            (Left, true) => At(-UnitX, 0, walltop_horizontal_up, up_wallside_normal),
            (Left, false) => At(-UnitX, -ThickZ, walltop_horizontal_down, down_wallside_normal),
            (Right, true) => At(0, 0, walltop_horizontal_up, up_wallside_normal),
            (Right, false) => At(0, -ThickZ, walltop_horizontal_down, down_wallside_normal),
            _ => default,
        };
    }

    /// <summary>
    /// Two cases lead to each corner, as it can be reached along either of its walls. Only the
    /// lower corners show a face.
    /// </summary>
    PosAndSprite OutsideCorner() =>
        (firstDir, biasDirRightOrUpNotLeftOrDown) switch
        {
            (Up or Right, true) => At(0, 0, outside_corner_walltop_leftdown),
            (Up, false) or (Left, true) => At(-ThickX, 0, outside_corner_walltop_rightdown),
            (Left or Down, false) => At(-ThickX, -ThickZ, outside_corner_walltop_rightup, down_wallside_left),
            (Right, false) or (Down, true) => At(0, -ThickZ, outside_corner_walltop_leftup, down_wallside_right),
            _ => default,
        };

    /// <summary>
    /// The face of a lower wall is shifted up from the top's offset by UnitZ - ThickZ. For (Left,
    /// false) that gives -UnitZ + UnitZ - ThickZ = -ThickZ, the same depth as in Straight.
    /// </summary>
    PosAndSprite InsideCorner() =>
        (firstDir, biasDirRightOrUpNotLeftOrDown) switch
        {
            (Up, false) => At(-UnitX, 0, inside_corner_walltop_leftdown, down_wallside_right, new(0, UnitZ - ThickZ)),
            (Up, true) => At(0, 0, inside_corner_walltop_rightdown, down_wallside_left, new(ThickX, UnitZ - ThickZ)),
            (Left, false) => At(
                -UnitX,
                -UnitZ,
                inside_corner_walltop_rightdown,
                down_wallside_left,
                new(ThickX, UnitZ - ThickZ)
            ),
            (Right, false) => At(
                0,
                -UnitZ,
                inside_corner_walltop_leftdown,
                down_wallside_right,
                new(0, UnitZ - ThickZ)
            ),
            (Left, true) => WithTileFace(At(-UnitX, 0, inside_corner_walltop_rightup, up_wallside_left)),
            (Right, true) => WithTileFace(At(0, 0, inside_corner_walltop_leftup, up_wallside_right)),
            (Down, false) => WithTileFace(At(-UnitX, -UnitZ, inside_corner_walltop_leftup, up_wallside_right)),
            (Down, true) => WithTileFace(At(0, -UnitZ, inside_corner_walltop_rightup, up_wallside_left)),
            _ => default,
        };

    /// <summary>
    /// sideShift adds to the top's offset, not to the block's point. A null sideSlot means no face.
    /// </summary>
    PosAndSprite At(float x, float z, RoomSprite topSlot, RoomSprite? sideSlot = null, Vector2 sideShift = default)
    {
        var sprites = wallSpritesInOneRoom.roomSpriteData;
        var offset = new Vector2(x, z);
        return new(offset + sideShift, offset, sideSlot is { } slot ? sprites[slot] : null, sprites[topSlot]);
    }

    PosAndSprite WithTileFace(PosAndSprite look) =>
        isFrontSpriteGetByTile ? look with { sprSide = CutTile().Side } : look;

    (Sprite? Side, Sprite? Top) CutTile()
    {
        // Callers check isFrontSpriteGetByTile first, which keeps the index inside the grid's
        // width.
        var tile = wallSpritesInOneRoom.tileGridJSONData.GetPaletteItemOfTile(GetTileIndexByPositionX());
        SpriteAssistExtra.UpWall.GetSplitedSpriteByTexturePathSpriteName(
            tile.GetPack(),
            tile.GetName(),
            out var face,
            out var cap
        );
        return (face, cap);
    }

    /// <summary>A block's two sprites, with their offsets from its point.</summary>
    public readonly record struct PosAndSprite(Vector2 posSide, Vector2 posTop, Sprite? sprSide, Sprite? sprTop);
}
