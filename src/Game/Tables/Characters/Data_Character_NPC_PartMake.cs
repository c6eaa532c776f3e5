namespace Vexlane.Game.Tables;

/// <summary>A recipe that a making NPC offers.</summary>
public sealed class Data_Character_NPC_PartMakeRow : TableRow
{
    public int m_MakeGroup;
    public int m_Link_PartMake;
}

public sealed class Data_Character_NPC_PartMakeList : TableList<Data_Character_NPC_PartMakeRow>;
