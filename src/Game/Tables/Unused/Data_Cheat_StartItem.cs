namespace Vexlane.Game.Tables;

/// <summary>An item that a test run starts with; loaded, but not read.</summary>
public sealed class Data_Cheat_StartItemRow : TableRow
{
    public int m_Link_Count;
}

public sealed class Data_Cheat_StartItemList : TableList<Data_Cheat_StartItemRow>;
