namespace Vexlane.Game.Stage;

/// <summary>One room of the current floor.</summary>
public sealed partial class Room : PoolMB
{
    public int state { get; set; }
    public int wave { get; set; }
    public Rect roomRect => throw new NotImplementedException();
    public bool isAtListOneEnemyShow => throw new NotImplementedException();

    public void AddEnemyFromSkill(EnemyData enemy) => throw new NotImplementedException();
}
