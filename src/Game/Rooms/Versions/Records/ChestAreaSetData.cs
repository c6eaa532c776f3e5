namespace Vexlane.Game.Rooms;

/// <summary>An older layout's chest area.</summary>
public sealed class ChestAreaSetData : AreaSetData;
