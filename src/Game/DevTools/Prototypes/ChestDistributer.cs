namespace Vexlane.Game.DevTools;

/// <summary>A place kept for spreading chests, which floors no longer have.</summary>
public sealed class ChestDistributer;
