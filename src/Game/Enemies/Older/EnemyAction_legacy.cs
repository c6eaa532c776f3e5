namespace Vexlane.Game.Enemies;

/// <summary>An enemy's behaviour as a list of states in code, from before the AI tables.</summary>
public abstract class EnemyAction_legacy
{
    public Action<EnemyCommander>? Init;
    public EnemyStateData[] enemyStateDataArray = [];
}
