namespace Vexlane.Game.Enemies;

/// <summary>Marks the data of a dropped item of the older kind.</summary>
public sealed class DropItemData : Behaviour;
