namespace Vexlane.Game.Tables;

/// <summary>A printer recipe, whose result is drawn at random.</summary>
public sealed class Data_Item_CraftRow : TableRow
{
    /// <summary>The list tab; 4 makes stackable items, the others equipment.</summary>
    public int m_Category;
    public int m_ListOrder;
    public int m_Link_RewardRandom;
    public string m_SetIcon = "";

    /// <summary>Row keys of Data_SystemString.</summary>
    public int m_StringName;
    public int m_StringText;

    /// <summary>The materials end at the first 0.</summary>
    public int m_Link_MetItem01;
    public int m_Link_MetItem02;
    public int m_Link_MetItem03;
    public int m_Link_MetItem04;
    public int m_Link_MetItem05;
    public int m_MetItem01Count;
    public int m_MetItem02Count;
    public int m_MetItem03Count;
    public int m_MetItem04Count;
    public int m_MetItem05Count;
    public int m_PriceValue;
}

public sealed class Data_Item_CraftList : TableList<Data_Item_CraftRow>;
