namespace Vexlane.Game.Enemies;

/// <summary>The behaviour of an item lying on the floor.</summary>
public sealed class LootObjectCommander : Behaviour;
