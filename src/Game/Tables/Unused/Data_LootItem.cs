namespace Vexlane.Game.Tables;

/// <summary>A loot object of the early prototype; loaded, but not read.</summary>
public sealed class Data_LootItemRow : TableRow
{
    public int m_ItemType;
    public int m_ItemIndex;
    public string m_Resource = "";
}

public sealed class Data_LootItemList : TableList<Data_LootItemRow>;
