namespace Vexlane.Game.Tables;

/// <summary>The notice shown at the talent limit of an account level.</summary>
public sealed class Data_Talent_NoticeStringRow : TableRow
{
    public int m_Level;
    public int m_TalentLv;
    public string m_LinkString = "";
}

public sealed class Data_Talent_NoticeStringList : TableList<Data_Talent_NoticeStringRow>;
