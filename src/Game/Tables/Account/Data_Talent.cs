namespace Vexlane.Game.Tables;

/// <summary>An account talent.</summary>
public sealed class Data_TalentRow : TableRow
{
    /// <summary>The name is the text "Talent_Name_" and this number.</summary>
    public int m_Type;
    public int m_MaxLv;

    /// <summary>Weight in the draw.</summary>
    public int m_Percent;
    public string m_Name = "";

    /// <summary>Shown as it stands; not a text key.</summary>
    public string m_Info = "";

    /// <summary>
    /// The value at level 1, and the gain per further level. Keep them equal, so that level 0 is worth nothing.
    /// </summary>
    public float m_InitAbility;
    public float m_LevelAbility;
    public string m_Icon = "";
}

public sealed class Data_TalentList : TableList<Data_TalentRow>;
