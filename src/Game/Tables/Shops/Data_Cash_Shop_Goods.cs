namespace Vexlane.Game.Tables;

/// <summary>An amount of currency in the cash shop.</summary>
public sealed class Data_Cash_Shop_GoodsRow : TableRow
{
    /// <summary>1 Ruvi, 2 bolts.</summary>
    public int m_Type;
    public int m_Order;
    public string m_ItemIcon = "";

    /// <summary>1 real money, otherwise Ruvi.</summary>
    public int m_PriceType;

    /// <summary>With a store key, an index into Data_Country_CashPrice.</summary>
    public int m_Price;
    public int m_Value;
    public string m_AndroidKey = "";
    public string m_IOSKey = "";
    public string m_StoreKey = "";
}

public sealed class Data_Cash_Shop_GoodsList : TableList<Data_Cash_Shop_GoodsRow>;
