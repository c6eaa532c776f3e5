namespace Vexlane.Game.Enemies;

/// <summary>Marks a dropped item of the older kind.</summary>
public sealed class DropItemCommander : Behaviour;
