namespace Vexlane.Game.Rooms;

/// <summary>The editor's grid of props placed by tile.</summary>
public sealed class ObservableEtcObjectPaletteAndGridTile : ObservablePaletteAndGridTileData<EtcObjectData_Tile>;
