namespace Vexlane.Game.DevTools;

/// <summary>The editor's view of the props placed by tile.</summary>
public sealed class EtcObjectPaletteAndGridTileObserver
    : PaletteAndGridTileDataObserver<
        EtcObjectData_Tile,
        EtcObjectDataAsPaletteDataObserver,
        EtcObjectPaletteAndIDObserverTile
    >
{
    public override float GetOneBlockWidth() => RoomJSONData.uWidth;

    public override float GetOneBlockHeight() => RoomJSONData.uHeight;
}
