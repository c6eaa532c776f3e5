namespace Vexlane.Game.Tables;

/// <summary>A possible result of a printer recipe.</summary>
public sealed class Data_Item_Craft_RewardRandomRow : TableRow
{
    public int m_RndGroup;

    /// <summary>Weight within the group.</summary>
    public int m_RandomValue;
    public int m_RewardItem;

    /// <summary>Count; parts come singly.</summary>
    public int m_RewardEA;
}

public sealed class Data_Item_Craft_RewardRandomList : TableList<Data_Item_Craft_RewardRandomRow>;
