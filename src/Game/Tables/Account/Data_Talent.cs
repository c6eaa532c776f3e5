namespace Vexlane.Game.Tables;

/// <summary>An account talent.</summary>
public sealed class Data_TalentRow : TableRow
{
    // The name is the text "Talent_Name_" and this number.
    public int m_Type;
    public int m_MaxLv;

    // Weight in the draw.
    public int m_Percent;
    public string m_Name = "";

    // Shown as it stands; not a text key.
    public string m_Info = "";

    // The value at level 1, and the gain per further level. Keep them equal, so that level 0 is worth nothing.
    public float m_InitAbility;
    public float m_LevelAbility;
    public string m_Icon = "";
}

public sealed class Data_TalentList : TableList<Data_TalentRow>;
