namespace Vexlane.Game.Tables;

/// <summary>A piece of arcade equipment.</summary>
public sealed class Data_Arcade_ShopRow : TableRow
{
    public int m_ItemIndex;
    public string m_ItemIcon = "";

    /// <summary>0 weapon, 1 head, 2 body, 3 engine.</summary>
    public int m_ItemType;

    /// <summary>Smallest first. The first row of a type with 0 here is that type's basic item.</summary>
    public int m_Sorting;
    public int m_BuyPrice;
    public int m_SellPrice;
}

public sealed class Data_Arcade_ShopList : TableList<Data_Arcade_ShopRow>;
