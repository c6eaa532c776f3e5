namespace Vexlane.Game.Tables;

/// <summary>A printer recipe, whose result is drawn at random.</summary>
public sealed class Data_Item_CraftRow : TableRow
{
    /// <summary>The category whose recipes make stackable materials; every other makes one part.</summary>
    public const int MaterialCategory = 4;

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

    public bool IsMaterialRecipe => m_Category == MaterialCategory;

    /// <summary>Whether a crafting list shows the recipe: category 0 holds support robots' make and upgrade costs, named only by the robot table.</summary>
    public bool IsListed => m_Category is >= 1 and <= MaterialCategory;
}

public sealed class Data_Item_CraftList : TableList<Data_Item_CraftRow>;
