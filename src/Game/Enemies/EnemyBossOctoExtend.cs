namespace Vexlane.Game.Enemies;

/// <summary>Sits on the octopus boss's figure.</summary>
public sealed class EnemyBossOctoExtend : Behaviour;
