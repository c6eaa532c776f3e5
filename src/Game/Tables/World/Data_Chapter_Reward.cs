namespace Vexlane.Game.Tables;

/// <summary>What reaching a stage of a chapter pays.</summary>
public sealed class Data_Chapter_RewardRow : TableRow
{
    public int m_chapter;
    public int m_stage;

    /// <summary>The items end at the first unset icon.</summary>
    public string m_LinkRewardIcon1 = "";
    public string m_LinkRewardIcon2 = "";
    public string m_LinkRewardIcon3 = "";

    /// <summary>The amounts shown.</summary>
    public int m_LinkRewardValue1;
    public int m_LinkRewardValue2;
    public int m_LinkRewardValue3;

    /// <summary>The reward groups paid.</summary>
    public int m_LinkReward1;
    public int m_LinkReward2;
    public int m_LinkReward3;
}

public sealed class Data_Chapter_RewardList : TableList<Data_Chapter_RewardRow>;
