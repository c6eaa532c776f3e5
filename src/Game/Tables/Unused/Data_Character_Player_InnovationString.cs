namespace Vexlane.Game.Tables;

/// <summary>The text links of an innovation grade; loaded, but not read.</summary>
public sealed class Data_Character_Player_InnovationStringRow : TableRow
{
    public int m_String_KOR;
    public int m_String_ENG;
    public int m_String_JPN;
    public int m_String_CN;
}

public sealed class Data_Character_Player_InnovationStringList : TableList<Data_Character_Player_InnovationStringRow>;
