namespace Vexlane.Game.Tables;

/// <summary>A monster in a floor's pool.</summary>
public sealed class Data_Floor_MonsterRow : TableRow
{
    public int m_Floor;
    public int m_Link_Monster;
    public int m_MonsterLevel;

    /// <summary>In all, over every wave of the floor.</summary>
    public int m_MonsterCount;
}

public sealed class Data_Floor_MonsterList : TableList<Data_Floor_MonsterRow>;
