namespace Vexlane.Game.DevTools;

/// <summary>The editor's view of a room's upper wall: one line of half-width cells.</summary>
public class SpritePackAndNameWallGridTile
    : PaletteAndGridTileDataObserver<
        ObservableSpritePackAndNameData,
        SpritePackAndNameDataAsPaletteDataObserver,
        SpritePackAndNameTile_Split
    >
{
    public override float GetOneBlockWidth() => RoomJSONData.uWidth / 2;

    public override float GetOneBlockHeight() => 0;
}
