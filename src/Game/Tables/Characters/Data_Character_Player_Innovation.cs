namespace Vexlane.Game.Tables;

/// <summary>An innovation grade of the hero; only its stats are read.</summary>
public sealed class Data_Character_Player_InnovationRow : TableRow
{
    public int m_InnovationGrade;
    public int m_NeedLevel;
    public int m_NeedRemodel;
    public int m_MAXLevel;
    public int m_MAXRemodel;
    public int m_NeedCoin;
    public int m_Link_SubChar;
    public int m_SubCharSkill;
    public int m_StatInnovation;
}

public sealed class Data_Character_Player_InnovationList : TableList<Data_Character_Player_InnovationRow>;
