namespace Vexlane.Game.Stage;

/// <summary>One room of the current floor.</summary>
public sealed partial class Room : PoolMB
{
    public void AddEnemyFromSkill(EnemyData enemy) => throw new NotImplementedException();
}
