namespace Vexlane.Game.Tables;

/// <summary>An account level.</summary>
public sealed class Data_Account_LevelRow : TableRow
{
    public int m_Level;

    /// <summary>To reach this level from the one below.</summary>
    public int m_NeedEXP;

    /// <summary>Talent upgrades allowed in all.</summary>
    public int m_MaxTalent;
}

public sealed class Data_Account_LevelList : TableList<Data_Account_LevelRow>;
