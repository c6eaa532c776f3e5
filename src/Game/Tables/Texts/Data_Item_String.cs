/*
 * Keeps item texts with one column per language, so an item's name and its description are two
 * separate rows.
 */
namespace Vexlane.Game.Tables;

/// <summary>An item's name or description.</summary>
public sealed class Data_Item_StringRow : TableRow
{
    /// <summary>
    /// The item's number, which its name row and description row share; m_StringKind tells them
    /// apart.
    /// </summary>
    public int m_link_ItemIndex;

    /// <summary>1 name, 2 description.</summary>
    public int m_StringKind;
    public string m_String_KOR = "";
    public string m_String_ENG = "";
    public string m_String_SPA = "";
    public string m_String_CN = "";
    public string m_String_TW = "";
    public string m_String_PT = "";
    public string m_String_TL = "";
    public string m_String_JP = "";
}

public sealed class Data_Item_StringList : TableList<Data_Item_StringRow>;
