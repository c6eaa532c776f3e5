namespace Vexlane.Game.Tables;

/// <summary>An ability offered during a run; the first row of a type stands for it.</summary>
public sealed class Data_AbilityRow : TableRow
{
    public int m_Type;

    /// <summary>1 is offered on level-up; roulettes name the other lists.</summary>
    public int m_UseType;

    /// <summary>Weight among the level-up choices.</summary>
    public int m_Percent;

    /// <summary>Text keys.</summary>
    public string m_Name = "";
    public string m_Discription = "";
    public string m_IconName = "";
    public int m_MaxUpgradeLevel;
    public int m_MinChapter;

    /// <summary>Unless 0, never a level-up choice.</summary>
    public int m_Lock;
}

public sealed class Data_AbilityList : TableList<Data_AbilityRow>;
