namespace Vexlane.Game.Tables;

/// <summary>How an NPC behaves, by character key.</summary>
public sealed class Data_Character_NPCRow : TableRow
{
    public int m_NPCLevel;

    /// <summary>Names of NPC routines.</summary>
    public string m_ApproachBehavior = "";
    public string m_InteractionBehavior = "";

    /// <summary>The making group of kind 3; the floor that kind 7 leads to.</summary>
    public int m_NPCValue01;

    /// <summary>2 upgrades, 3 makes parts, 7 is a floor portal.</summary>
    public int m_NPCKInd;
}

public sealed class Data_Character_NPCList : TableList<Data_Character_NPCRow>;
