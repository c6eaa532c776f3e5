namespace Vexlane.Game.Tables;

/// <summary>One difficulty of an imagine-battle boss fight.</summary>
public sealed class Data_ImagineBattleRow : TableRow
{
    public int m_GroupIndex;

    /// <summary>Difficulty; every group has 1, 2 and 3.</summary>
    public int m_Level;
    public int m_LinkFloor;
    public string m_RewardIcon = "";
    public int m_UseCore;
    public string m_GroupIcon = "";

    /// <summary>Added to the hero's level.</summary>
    public int m_MonsterLevel;
}

public sealed class Data_ImagineBattleList : TableList<Data_ImagineBattleRow>;
