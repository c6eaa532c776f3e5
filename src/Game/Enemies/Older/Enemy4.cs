namespace Vexlane.Game.Enemies;

/// <summary>An enemy of the older kind, which has no states.</summary>
public sealed class Enemy4 : EnemyAction_legacy;
