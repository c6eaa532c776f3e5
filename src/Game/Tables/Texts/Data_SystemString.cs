namespace Vexlane.Game.Tables;

/// <summary>An interface text, found by its text key or its row key.</summary>
public sealed class Data_SystemStringRow : TableRow
{
    public string m_UniqueKey = "";
    public string m_String_KOR = "";
    public string m_String_ENG = "";
    public string m_String_SPA = "";
    public string m_String_CN = "";
    public string m_String_TW = "";
    public string m_String_PT = "";
    public string m_String_TL = "";
    public string m_String_JP = "";
}

public sealed class Data_SystemStringList : TableList<Data_SystemStringRow>;
