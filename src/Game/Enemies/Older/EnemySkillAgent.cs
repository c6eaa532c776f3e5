namespace Vexlane.Game.Enemies;

/// <summary>An enemy's skill agent, which differs in nothing from any other.</summary>
public sealed class EnemySkillAgent : SkillAgent;
