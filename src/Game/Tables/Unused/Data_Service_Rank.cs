namespace Vexlane.Game.Tables;

/// <summary>The rank points of a character level; loaded, but not read.</summary>
public sealed class Data_Service_RankRow : TableRow
{
    public int m_CharIndex;
    public int m_CharLevel;
    public int m_RankPoint;
}

public sealed class Data_Service_RankList : TableList<Data_Service_RankRow>;
