namespace Vexlane.Game.Tables;

/// <summary>A package that can be bought once, for real money.</summary>
public sealed class Data_Cash_Shop_PackageRow : TableRow
{
    /// <summary>Its number in the purchase record.</summary>
    public int m_Order;
    public int m_Type;

    /// <summary>Text keys.</summary>
    public string m_Name = "";
    public string m_Info = "";

    /// <summary>Each slot: 1 Ruvi, 2 bolts, 3 a roll of box 1, 4 a roll of box 2.</summary>
    public int m_ItemIndex1;
    public string m_ItemIcon1 = "";
    public int m_ItemIndex2;
    public string m_ItemIcon2 = "";
    public int m_ItemIndex3;
    public string m_ItemIcon3 = "";
    public int m_ItemValue1;
    public int m_ItemValue2;
    public int m_ItemValue3;

    /// <summary>With a store key, an index into Data_Country_CashPrice.</summary>
    public int m_Price;
    public string m_AndroidKey = "";
    public string m_IOSKey = "";
    public string m_StoreKey = "";
}

public sealed class Data_Cash_Shop_PackageList : TableList<Data_Cash_Shop_PackageRow>;
