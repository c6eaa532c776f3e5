namespace Vexlane.Game.Tables;

/// <summary>A random box of the cash shop.</summary>
public sealed class Data_Cash_Shop_BoxRow : TableRow
{
    // 1 normal, 2 special. Unpaid openings of type 2 are free; the others take an ad.
    public int m_Type;

    // Seconds between unpaid openings.
    public int m_Time;

    // In Ruvi.
    public int m_Price;
    public int m_RewardLink;
    public string m_ItemIcon = "";
}

public sealed class Data_Cash_Shop_BoxList : TableList<Data_Cash_Shop_BoxRow>;
