namespace Vexlane.Game.Tables;

/// <summary>One grade of a support robot.</summary>
public sealed class Data_Support_RobotRow : TableRow
{
    /// <summary>The robot type.</summary>
    public int m_GroupIndex;

    /// <summary>Row key of Data_SystemString.</summary>
    public int m_SupportName;
    public int m_NomalBullet;
    public int m_SpecialBullet;
    public int m_GradeNum;
    public int m_CraftIndex;
    public int m_DamageLink;

    /// <summary>Percent of the damage.</summary>
    public int m_Power;
    public int m_Gage;
    public float m_Speed;

    /// <summary>The Data_Character_Figure key.</summary>
    public int m_Resource;
    public string m_IconName = "";
    public int m_NormalSkill;
    public int m_SpecialSkill;
}

public sealed class Data_Support_RobotList : TableList<Data_Support_RobotRow>;
