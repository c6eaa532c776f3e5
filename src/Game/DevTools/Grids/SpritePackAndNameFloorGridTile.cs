/*
 * Supplies the full uWidth by uHeight cell size from which the inherited grid code places floor
 * tiles and works out its rect.
 */
namespace Vexlane.Game.DevTools;

/// <summary>The editor's view of a room's floor.</summary>
public sealed class SpritePackAndNameFloorGridTile
    : PaletteAndGridTileDataObserver<
        ObservableSpritePackAndNameData,
        SpritePackAndNameDataAsPaletteDataObserver,
        SpritePackAndNameTile_Normal
    >
{
    public override float GetOneBlockWidth() => RoomJSONData.uWidth;

    public override float GetOneBlockHeight() => RoomJSONData.uHeight;
}
