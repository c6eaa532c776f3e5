namespace Vexlane.Game.Tables;

/// <summary>An item of any kind.</summary>
public sealed class Data_ItemRow : TableRow
{
    /// <summary>1 part, 2 consumable, 3 material, 4 bolt, 5 Ruvi, 6 other stackable, 7 other unstackable.</summary>
    public int m_ItemKind;

    /// <summary>Parts of one family and rarity combine into that family's next rarity.</summary>
    public int m_CombineSpecies;
    public int m_SellPrice;
    public string m_AtlasName = "";
    public string m_IconName = "";
}

public sealed class Data_ItemList : TableList<Data_ItemRow>;
