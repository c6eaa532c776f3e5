namespace Vexlane.Game.Tables;

/// <summary>A hero level.</summary>
public sealed class Data_Character_Player_LevelRow : TableRow
{
    public int m_Level;

    /// <summary>To reach this level from the one below.</summary>
    public int m_NeedEXP;
}

public sealed class Data_Character_Player_LevelList : TableList<Data_Character_Player_LevelRow>;
