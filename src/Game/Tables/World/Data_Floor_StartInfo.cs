namespace Vexlane.Game.Tables;

/// <summary>The name, timer and experience of a floor, by floor number.</summary>
public sealed class Data_Floor_StartInfoRow : TableRow
{
    public int m_Level;
    public string m_BossImg = "";

    // Seconds; 0 means 180.
    public int m_RebootTime;

    // Text key. Unset: the number is shown.
    public string m_FloorName = "";

    // Account experience for beginning the floor.
    public int m_Floor_Exp;
}

public sealed class Data_Floor_StartInfoList : TableList<Data_Floor_StartInfoRow>;
