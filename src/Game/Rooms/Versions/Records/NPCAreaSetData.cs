namespace Vexlane.Game.Rooms;

/// <summary>The settings of a scene's NPC area.</summary>
public sealed class NPCAreaSetData : AreaSetData;
