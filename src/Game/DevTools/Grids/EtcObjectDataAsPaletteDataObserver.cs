namespace Vexlane.Game.DevTools;

/// <summary>Observes one prop of the palette of props placed by tile.</summary>
public sealed class EtcObjectDataAsPaletteDataObserver
    : PaletteDataObserver<EtcObjectData_Tile, EtcObjectDataAsPaletteDataObserver>
{
    /// <summary>Whether an inspecting window shows it folded; nothing reads it.</summary>
    public bool isFolded;

    public EtcObjectData_Tile? etcObjectData => observableTPaletteData;
}
