namespace Vexlane.Game.Tables;

/// <summary>The name, timer and experience of a floor, by floor number.</summary>
public sealed class Data_Floor_StartInfoRow : TableRow
{
    public int m_Level;
    public string m_BossImg = "";

    /// <summary>Seconds; 0 means 180.</summary>
    public int m_RebootTime;

    /// <summary>Text key. Unset: the number is shown.</summary>
    public string m_FloorName = "";

    /// <summary>Account experience for beginning the floor.</summary>
    public int m_Floor_Exp;
}

public sealed class Data_Floor_StartInfoList : TableList<Data_Floor_StartInfoRow>;
