namespace Vexlane.Game.Tables;

/// <summary>How an NPC behaves, by character key.</summary>
public sealed class Data_Character_NPCRow : TableRow
{
    public int m_NPCLevel;

    // Names of NPC routines.
    public string m_ApproachBehavior = "";
    public string m_InteractionBehavior = "";

    // The making group of kind 3; the floor that kind 7 leads to.
    public int m_NPCValue01;

    // 2 upgrades, 3 makes parts, 7 is a floor portal.
    public int m_NPCKInd;
}

public sealed class Data_Character_NPCList : TableList<Data_Character_NPCRow>;
