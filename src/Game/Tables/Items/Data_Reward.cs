namespace Vexlane.Game.Tables;

/// <summary>One outcome of a reward group.</summary>
public sealed class Data_RewardRow : TableRow
{
    public int m_RewardGroup;

    // The item; 0 gives nothing.
    public int m_Link_RewardIndex;
    public int m_RewardCount;

    // Weight within the group.
    public int m_Rewardprob;
}

public sealed class Data_RewardList : TableList<Data_RewardRow>;
