namespace Vexlane.Game.DevTools;

/// <summary>A scratch component of the first floor overlays; it holds and does nothing.</summary>
public sealed class OverlayTemp : Behaviour;
