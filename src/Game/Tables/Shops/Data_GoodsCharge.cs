namespace Vexlane.Game.Tables;

/// <summary>A pack of Ruvi or of bolts.</summary>
public sealed class Data_GoodsChargeRow : TableRow
{
    /// <summary>1 Ruvi for real money, 2 bolts for Ruvi.</summary>
    public int m_ChargeType;
    public int m_ProductOrder;

    [Strict]
    public int m_ChargeValueTotal;

    [Strict]
    public int m_ChargeValueDefault;

    [Strict]
    public int m_ChargeValueBonus;

    // In Ruvi.
    [Strict]
    public int m_CoinPrice;
    public string m_ChargeIcon = "";
}

public sealed class Data_GoodsChargeList : TableList<Data_GoodsChargeRow>;
