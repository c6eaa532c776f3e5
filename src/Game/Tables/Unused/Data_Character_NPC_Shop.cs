namespace Vexlane.Game.Tables;

/// <summary>An item on an NPC's shelf; loaded, but not read.</summary>
public sealed class Data_Character_NPC_ShopRow : TableRow
{
    public int m_ShopGroup;
    public int m_Link_ItemIndex;
    public int m_PriceKind;
    public int m_PriceValue;
}

public sealed class Data_Character_NPC_ShopList : TableList<Data_Character_NPC_ShopRow>;
