namespace Vexlane.Game.Tables;

/// <summary>The six slots of a floor's roulette.</summary>
public sealed class Data_RouletteRow : TableRow
{
    public int m_Chapter;
    public int m_Floor;

    /// <summary>Slot 1 is Ruvi, 2 to 4 are bolts, 5 and 6 are ability use types.</summary>
    public int m_Reward1;
    public int m_Reward2;
    public int m_Reward3;
    public int m_Reward4;
    public int m_Reward5;
    public int m_Reward6;

    /// <summary>Weights.</summary>
    public int m_Percent1;
    public int m_Percent2;
    public int m_Percent3;
    public int m_Percent4;
    public int m_Percent5;
    public int m_Percent6;
}

public sealed class Data_RouletteList : TableList<Data_RouletteRow>;
