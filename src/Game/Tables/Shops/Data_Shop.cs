namespace Vexlane.Game.Tables;

/// <summary>An NPC shop of a chapter.</summary>
public sealed class Data_ShopRow : TableRow
{
    /// <summary>1 upgrade NPC, 2 devil shop, 3 black shop.</summary>
    public int m_Type;
    public int m_Chapter;

    /// <summary>Chance of appearing after a battle.</summary>
    public int m_Percent;
    public int m_LinkGoodsGroup;

    /// <summary>Text keys.</summary>
    public string m_TitleName = "";
    public string m_Info = "";
}

public sealed class Data_ShopList : TableList<Data_ShopRow>;
