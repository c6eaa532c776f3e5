namespace Vexlane.Game.Enemies;

/// <summary>A box that breaks when it is shot.</summary>
public abstract class BoxCommander : BattleCharCommander;
