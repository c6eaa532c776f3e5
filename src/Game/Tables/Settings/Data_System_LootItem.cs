namespace Vexlane.Game.Tables;

/// <summary>The pick-up area and size of loot; only row 1 is read.</summary>
public sealed class Data_System_LootItemRow : TableRow
{
    public float m_CharAreaX;
    public float m_CharAreaY;
    public float m_CharAreaWidth;
    public float m_CharAreaHeight;
    public float m_Size;
}

public sealed class Data_System_LootItemList : TableList<Data_System_LootItemRow>;
