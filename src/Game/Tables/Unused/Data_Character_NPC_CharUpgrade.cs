namespace Vexlane.Game.Tables;

/// <summary>How far an NPC upgrades the hero; loaded, but not read.</summary>
public sealed class Data_Character_NPC_CharUpgradeRow : TableRow
{
    public int m_LimitRemodel;
    public int m_LimitInnovation;
}

public sealed class Data_Character_NPC_CharUpgradeList : TableList<Data_Character_NPC_CharUpgradeRow>;
