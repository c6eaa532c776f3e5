/*
 * Gives the generic containers of a room layout plain class names without type arguments. Most add
 * nothing to their base; the one with a door adds its position, and the Vector2 array fixes its
 * slot count.
 */
namespace Vexlane.Game.Rooms;

/// <summary>The containers of a room layout, each closed over what it holds.</summary>
public static class ForJSON
{
    public sealed class ObservableSpritePackAndNamePaletteAndGridTileData
        : ObservablePaletteAndGridTileData<ObservableSpritePackAndNameData>;

    public sealed class ObservableSpritePackAndNamePaletteAndGridTileWithDoorData
        : ObservablePaletteAndGridTileData<ObservableSpritePackAndNameData>
    {
        [Authored]
        int doorRightPos;

        public enum SpritePackAndNameGridTileWithDoorDataChangeType
        {
            SetDoorRightPos = 101,
        }

        /// <summary>The door's place in whole tiles, where 0 is the tile beside the left corner.</summary>
        public int GetDoorRightPos() => doorRightPos;

        /// <summary>
        /// Limits the place by the width: with unitX 20 the highest is 20 / 2 - 3 = 7, so 9 becomes
        /// 7 and -1 becomes 0. Math.Max is outermost, so a unitX below 6 gives 0 rather than a
        /// negative place.
        /// </summary>
        public void SetDoorRightPos(int arg) =>
            Change(
                ref doorRightPos,
                Math.Max(0, Math.Min(unitX / 2 - 3, arg)),
                (int)SpritePackAndNameGridTileWithDoorDataChangeType.SetDoorRightPos
            );
    }

    public sealed class ObserverbleList__AreaData : ObservableList<AreaData>;

    public sealed class ObserverbleList__EtcObjectData : ObservableList<EtcObjectData>;

    public sealed class ObserverbleList__ObserverbleWaveData : ObservableList<ObserverbleWaveData>;

    public sealed class ObserverbleList__overlayTileData : ObservableList<OverlayTileData>;

    public sealed class ObserverbleArray__Vector2() : ObserverbleArray<Vector2>(Slots, Vector2.Zero)
    {
        /// <summary>
        /// Being a constant, it can be passed to the base constructor above.
        /// </summary>
        public const int Slots = 5;
    }
}
