namespace Vexlane.Game.Tables;

/// <summary>The price of a real-money product in a country; "CAD" rows are the fallback.</summary>
public sealed class Data_Country_CashPriceRow : TableRow
{
    public string m_CountryCode = "";

    /// <summary>A Data_GoodsCharge key, or the m_Price of a cash-shop row.</summary>
    public int m_RuviGoodsIndex;

    /// <summary>The only price that is shown.</summary>
    public float m_PriceGoogle;
    public float m_PriceApple;
    public string m_GoogleProductID = "";
    public string m_AppleProductID = "";
    public int m_GatewayGoogleID;
    public int m_GatewayAppleID;
    public string m_StoreID = "";
}

public sealed class Data_Country_CashPriceList : TableList<Data_Country_CashPriceRow>;
