namespace Vexlane.Game.Enemies;

/// <summary>A box of the older kind, which is an enemy.</summary>
public sealed class BoxData_legacy : EnemyData
{
    public Data_RewardRow[] dataRewardAry = [];
}
