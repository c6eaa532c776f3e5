namespace Vexlane.Game.Rooms;

/// <summary>An older layout's summon area.</summary>
public sealed class EnemySummonAreaSetData : AreaSetData;
