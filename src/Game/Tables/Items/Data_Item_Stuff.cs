namespace Vexlane.Game.Tables;

/// <summary>A consumable, by item key.</summary>
public sealed class Data_Item_StuffRow : TableRow
{
    /// <summary>1 refills HP, 2 refills MP, 3 opens the portal list, 4 opens the drone list.</summary>
    public int m_StuffKind;
    public int m_ShopOrder;

    /// <summary>In Ruvi, in the run shop.</summary>
    public int m_Price;

    /// <summary>In bolts, in the console menus.</summary>
    public int m_CoinPrice;
    public string m_IconName = "";
    public string m_NameKey = "";
    public string m_DiscriptionKey = "";
}

public sealed class Data_Item_StuffList : TableList<Data_Item_StuffRow>;
