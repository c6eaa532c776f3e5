namespace Vexlane.Game.Tables;

/// <summary>A status effect.</summary>
public sealed class Data_AbnormalRow : TableRow
{
    /// <summary>1 stun, 4 freeze, 8 fever, 9 distort, 10 rage, 11 recovery.</summary>
    public int m_AbnormalIndex;
}

public sealed class Data_AbnormalList : TableList<Data_AbnormalRow>;
