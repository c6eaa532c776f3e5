namespace Vexlane.Game.Tables;

/// <summary>A product's ids in the stores; loaded, but not read.</summary>
public sealed class Data_Country_CashListRow : TableRow
{
    public string m_GoogleProductID = "";
    public string m_AppleProductID = "";
    public int m_GatewayGoogleID;
    public int m_GatewayAppleID;
    public string m_StoreID = "";
}

public sealed class Data_Country_CashListList : TableList<Data_Country_CashListRow>;
