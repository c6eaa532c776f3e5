namespace Vexlane.Game.Tables;

/// <summary>A possible result of a printer recipe.</summary>
public sealed class Data_Item_Craft_RewardRandomRow : TableRow
{
    public int m_RndGroup;

    // Weight within the group.
    public int m_RandomValue;
    public int m_RewardItem;

    // Count; parts come singly.
    public int m_RewardEA;
}

public sealed class Data_Item_Craft_RewardRandomList : TableList<Data_Item_Craft_RewardRandomRow>;
