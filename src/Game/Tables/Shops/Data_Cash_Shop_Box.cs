namespace Vexlane.Game.Tables;

/// <summary>A random box of the cash shop.</summary>
public sealed class Data_Cash_Shop_BoxRow : TableRow
{
    /// <summary>1 normal, 2 special. Unpaid openings of type 2 are free; the others take an ad.</summary>
    public int m_Type;

    /// <summary>Seconds between unpaid openings.</summary>
    public int m_Time;

    /// <summary>In Ruvi.</summary>
    public int m_Price;
    public int m_RewardLink;
    public string m_ItemIcon = "";
}

public sealed class Data_Cash_Shop_BoxList : TableList<Data_Cash_Shop_BoxRow>;
