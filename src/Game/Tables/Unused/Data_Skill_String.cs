namespace Vexlane.Game.Tables;

/// <summary>A skill's name or description; loaded, but not read.</summary>
public sealed class Data_Skill_StringRow : TableRow
{
    public int m_link_SkillIndex;
    public int m_StringKind;
    public string m_String_KOR = "";
    public string m_String_ENG = "";
    public string m_String_JPN = "";
    public string m_String_CN = "";
}

public sealed class Data_Skill_StringList : TableList<Data_Skill_StringRow>;
