/*
 * Represents one unit of wall and keeps up to two pooled renderers that show it. The constructor
 * takes direction and side from the straight line and calls Realize, which chooses a look and
 * hands it to the two wrappers. When the wall turns at this block, SetSecondDirAndAdjustYPosType
 * records the new direction, and Realize must run again to change the sprites. The wrappers fetch,
 * move and give back their renderers as their properties are set.
 */
using static Vexlane.Game.Rooms.WallSpritesInOneRoom;

namespace Vexlane.Game.Rooms;

/// <summary>One unit of a wall, straight or a corner, shown as a top and a face.</summary>
public sealed partial class WallSpriteBlock
{
    public readonly WallSpritesStraightLine straightLine;
    public readonly SpriteRendererWrapper top;
    public readonly SpriteRendererWrapper side;
    public readonly Vector2 position;
    public readonly DoorDirection firstDir;

    /// <summary>Where the wall goes on from a corner.</summary>
    public DoorDirection secondDir = DoorDirection.None;
    public readonly bool biasDirRightOrUpNotLeftOrDown;

    public WallSpriteBlock(Vector2 position, WallSpritesStraightLine straightLine)
    {
        (this.position, this.straightLine) = (position, straightLine);
        // These two come before side, whose height is worked out from them. The line must already
        // be linked, since Realize reaches the room through it.
        firstDir = straightLine.direction;
        biasDirRightOrUpNotLeftOrDown = straightLine.biasDirRightOrUpNotLeftOrDown;
        top = new(this, YPosType.Top);
        side = new(this, SideHeight);
        Realize();
    }

    public enum YPosType
    {
        Zero,
        DownSide,
        Top,
    }

    public WallSpritesInOneRoom wallSpritesInOneRoom => straightLine.linkedLine.wallSpritesInOneRoom;

    public bool isOutCorner => IsOutCorner(biasDirRightOrUpNotLeftOrDown, secondDir);

    /// <summary>
    /// The side of the wall after the turn. When DirToBool is true for the first direction, an
    /// outside corner leads to a right or upper wall and an inside one to a left or lower wall;
    /// otherwise it is the reverse.
    /// </summary>
    public bool secondBiasDirRightOrUpNotLeftOrDown =>
        firstDir != DoorDirection.None && isOutCorner == DirToBool(firstDir);

    /// <summary>
    /// Either leg of a corner can be the lower wall, so both are tested.
    /// </summary>
    public bool isDownSide =>
        IsHorizontal(firstDir) && !biasDirRightOrUpNotLeftOrDown
        || IsHorizontal(secondDir) && !secondBiasDirRightOrUpNotLeftOrDown;

    /// <summary>The block is on the upper wall, whose faces come from the room's wall grid.</summary>
    public bool isFrontSpriteGetByTile =>
        (IsHorizontal(firstDir) || firstDir == DoorDirection.Down && IsHorizontal(secondDir))
        && IsTheseSimilarY(
            wallSpritesInOneRoom.roomRect.YMax,
            position.Y - (firstDir == DoorDirection.Down ? unitVerticalLengthAmount : 0)
        )
        && GetTileIndexByPositionX() is >= 0 and var index
        && index < wallSpritesInOneRoom.tileGridJSONData.unitX;

    YPosType SideHeight => isDownSide ? YPosType.DownSide : YPosType.Zero;

    public int GetTileIndexByPositionX()
    {
        // A block that runs left covers the unit before its point, so its left end is looked up:
        // ten units into the room, that is the point nine units in.
        var runsLeft = firstDir == DoorDirection.Left || secondDir == DoorDirection.Left;
        return wallSpritesInOneRoom.CalulateUnitXByHorizonUnitLengthAndRoomMinX(
            position.X - (runsLeft ? unitHorizontalLengthAmount : 0)
        );
    }

    public void SetSecondDirAndAdjustYPosType(DoorDirection dir)
    {
        secondDir = dir;
        side.yPosType = SideHeight;
    }

    public void Realize()
    {
        // secondDir is tested first, because the kind of corner has a meaning only at a turn.
        var look =
            secondDir == DoorDirection.None ? Straight()
            : isOutCorner ? OutsideCorner()
            : InsideCorner();
        (top.relativeXZPos, top.sprite) = (look.posTop, look.sprTop);
        (side.relativeXZPos, side.sprite) = (look.posSide, look.sprSide);
    }

    /// <summary>Shows one of a block's sprites, and holds a pooled renderer only while there is one to show.</summary>
    public sealed class SpriteRendererWrapper(WallSpriteBlock wallSpriteBlock, YPosType height)
    {
        public SpriteRenderer? spriteRenderer;

        public Vector2 relativeXZPos
        {
            get;
            set
            {
                field = value;
                Place();
            }
        }

        public YPosType yPosType
        {
            get;
            set
            {
                field = value;
                Place();
            }
        } = height;

        public Sprite? sprite
        {
            get;
            set
            {
                field = value;
                ApplySprite();
            }
        }

        void Place()
        {
            // The values stay in the properties, and are applied once a sprite brings a renderer.
            if (spriteRenderer == null)
                return;

            var y = yPosType switch
            {
                YPosType.Top => wallHeight,
                YPosType.DownSide => floatingWallFloatHeight,
                _ => 0,
            };
            spriteRenderer.Transform.Position = (wallSpriteBlock.position + relativeXZPos)
                .ToCarpetPosV3()
                .GetYChanged(y);
        }

        void ApplySprite()
        {
            if (sprite != null)
            {
                // The height type picks the prefab only when a renderer is fetched; a later change
                // of height just moves it.
                if (spriteRenderer == null)
                    spriteRenderer = WallManager.MakePiece(isTop: yPosType == YPosType.Top, Vector3.Zero);
                spriteRenderer.sprite = sprite;
                Place();
            }
            else if (spriteRenderer != null)
            {
                Pool.DisposePooledInstance(spriteRenderer.SceneObject);
                // Forgotten at once, so that a later move cannot shift a piece that the pool has
                // lent out again.
                spriteRenderer = null;
            }
        }
    }
}
