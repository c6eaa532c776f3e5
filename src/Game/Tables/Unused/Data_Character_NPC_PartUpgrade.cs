namespace Vexlane.Game.Tables;

/// <summary>How far an NPC upgrades a part; loaded, but not read.</summary>
public sealed class Data_Character_NPC_PartUpgradeRow : TableRow
{
    public int m_LimitUpgrade;
}

public sealed class Data_Character_NPC_PartUpgradeList : TableList<Data_Character_NPC_PartUpgradeRow>;
