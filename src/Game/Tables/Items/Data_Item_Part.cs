namespace Vexlane.Game.Tables;

/// <summary>An equipment part, by item key.</summary>
public sealed class Data_Item_PartRow : TableRow
{
    /// <summary>1 to 4.</summary>
    public int m_Rare;

    /// <summary>1 weapon, 2 head, 3 body, 4 engine; 5 to 8 armour, mobile, shield and control module.</summary>
    public int m_PartKind;

    /// <summary>Stat groups: always rolled, rolled by chance, and added at each upgrade.</summary>
    public int m_Link_DefaultStatus;
    public int m_Link_OptionStatus;
    public int m_Link_UpgradeStatus;

    /// <summary>The upgrade cost group, whose highest grade is the part's limit.</summary>
    public int m_Link_Upgrade;

    /// <summary>The model shown on the hero; 0 changes nothing.</summary>
    public int m_Link_Resource;
    public int m_Link_ActiveSkill;
    public int m_ActiveSkillLv;
    public int m_Link_PassiveSkill;
    public int m_PassiveSkillLv;

    /// <summary>Seconds. Above 0 makes a special weapon.</summary>
    public float m_CoolTime;

    /// <summary>Factor on the move speed while attacking.</summary>
    public float m_ChangeSpeed;
    public int m_Link_Fever;
    public int m_LinkRefund;
}

public sealed class Data_Item_PartList : TableList<Data_Item_PartRow>;
