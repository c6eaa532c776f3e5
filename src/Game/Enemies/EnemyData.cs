namespace Vexlane.Game.Enemies;

/// <summary>An enemy's state and stat formulas.</summary>
public sealed class EnemyData : PoolMB;
