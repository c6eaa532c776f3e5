namespace Vexlane.Game.Tables;

/// <summary>One outcome of a reward group.</summary>
public sealed class Data_RewardRow : TableRow
{
    public int m_RewardGroup;

    /// <summary>The item; 0 gives nothing.</summary>
    public int m_Link_RewardIndex;
    public int m_RewardCount;

    /// <summary>Weight within the group.</summary>
    public int m_Rewardprob;
}

public sealed class Data_RewardList : TableList<Data_RewardRow>;
