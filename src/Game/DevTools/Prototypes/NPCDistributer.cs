namespace Vexlane.Game.DevTools;

/// <summary>A place kept for spreading NPCs, which the stage builder does itself.</summary>
public sealed class NPCDistributer;
