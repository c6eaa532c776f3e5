namespace Vexlane.Game.Tables;

/// <summary>One difficulty of an imagine-battle boss fight.</summary>
public sealed class Data_ImagineBattleRow : TableRow
{
    public int m_GroupIndex;

    // Difficulty; every group has 1, 2 and 3.
    public int m_Level;
    public int m_LinkFloor;
    public string m_RewardIcon = "";
    public int m_UseCore;
    public string m_GroupIcon = "";

    // Added to the hero's level.
    public int m_MonsterLevel;
}

public sealed class Data_ImagineBattleList : TableList<Data_ImagineBattleRow>;
