namespace Vexlane.Game.Tables;

/// <summary>An account level.</summary>
public sealed class Data_Account_LevelRow : TableRow
{
    public int m_Level;

    // To reach this level from the one below.
    public int m_NeedEXP;

    // Talent upgrades allowed in all.
    public int m_MaxTalent;
}

public sealed class Data_Account_LevelList : TableList<Data_Account_LevelRow>;
