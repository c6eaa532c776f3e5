namespace Vexlane.Game.Enemies;

/// <summary>A <see cref="Normal"/> enemy whose idle clip shows whether its armour is open.</summary>
public sealed class Maiden : Normal
{
    public const string OpenClip = "combat_idle_open";

    public override string GetIdleAnimationName(EnemyCommander commander) =>
        commander.enemyData.Armored ? EnemyAction0.IdleClip : OpenClip;
}
