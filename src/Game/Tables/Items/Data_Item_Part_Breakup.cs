namespace Vexlane.Game.Tables;

/// <summary>What decomposing a part yields.</summary>
public sealed class Data_Item_Part_BreakupRow : TableRow
{
    public int m_Link_BreakItem;
    public int m_Link_Reward;

    /// <summary>How often the reward group is rolled.</summary>
    public int m_RewardCount;
}

public sealed class Data_Item_Part_BreakupList : TableList<Data_Item_Part_BreakupRow>;
