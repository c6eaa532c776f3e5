namespace Vexlane.Game.Enemies;

/// <summary>The base of what an enemy does on each step.</summary>
public abstract class EnemyAction : BattleCharAction<EnemyCommander>;
