namespace Vexlane.Game.Tables;

/// <summary>The NPCs at a layout's five NPC positions.</summary>
public sealed class Data_Floor_NPCRow : TableRow
{
    public int m_Link_NPC01;
    public int m_Link_NPC02;
    public int m_Link_NPC03;
    public int m_Link_NPC04;
    public int m_Link_NPC05;
}

public sealed class Data_Floor_NPCList : TableList<Data_Floor_NPCRow>;
