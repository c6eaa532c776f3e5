namespace Vexlane.Game.Enemies;

/// <summary>The callbacks of one state of an <see cref="EnemyAction_legacy"/>.</summary>
public sealed record EnemyStateData(
    Action<EnemyCommander>? Trans,
    Action<EnemyCommander>? Update,
    Action<EnemyCommander, int>? Start,
    Action<EnemyCommander, int>? Exit
);
