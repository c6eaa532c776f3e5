namespace Vexlane.Game.DevTools;

/// <summary>Observes one sprite of a floor or wall palette.</summary>
public sealed class SpritePackAndNameDataAsPaletteDataObserver
    : PaletteDataObserver<ObservableSpritePackAndNameData, SpritePackAndNameDataAsPaletteDataObserver>;
