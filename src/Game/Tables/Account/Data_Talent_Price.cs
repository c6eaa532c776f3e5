namespace Vexlane.Game.Tables;

/// <summary>The price in bolts of the account's nth talent upgrade.</summary>
public sealed class Data_Talent_PriceRow : TableRow
{
    public int m_Level;
    public int m_Price;
}

public sealed class Data_Talent_PriceList : TableList<Data_Talent_PriceRow>;
