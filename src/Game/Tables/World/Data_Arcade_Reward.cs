namespace Vexlane.Game.Tables;

/// <summary>The reward groups of an arcade room.</summary>
public sealed class Data_Arcade_RewardRow : TableRow
{
    public int m_RewardInstantWeapon;
    public int m_RewardInstantParts;
    public int m_RewardSuport;
    public int m_RewardGoldRuvi;
    public int m_RewardRecove;

    /// <summary>Extras for watching an ad.</summary>
    public int m_RewardPlusGoldRuvi;
    public int m_RewardPlusRecove;
    public int m_RewardItemWeapon;
    public int m_RewardItemParts;
}

public sealed class Data_Arcade_RewardList : TableList<Data_Arcade_RewardRow>;
