namespace Vexlane.Game.Enemies;

/// <summary>A box of the older kind, which is an NPC.</summary>
public sealed class BoxData_legacy2 : NPCData
{
    public Data_RewardRow[] dataRewardAry = [];
}
