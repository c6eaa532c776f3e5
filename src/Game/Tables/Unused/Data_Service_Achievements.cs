namespace Vexlane.Game.Tables;

/// <summary>An achievement of the games services; loaded, but not read.</summary>
public sealed class Data_Service_AchievementsRow : TableRow
{
    public string m_GoogleID = "";
    public string m_AppleID = "";
    public int m_AchType;
    public int m_Value;
}

public sealed class Data_Service_AchievementsList : TableList<Data_Service_AchievementsRow>;
