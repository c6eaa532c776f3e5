namespace Vexlane.Game.Tables;

/// <summary>The picture of a coin drop; keys run from 1 without gaps, by rising amount.</summary>
public sealed class Data_System_CoinIconRow : TableRow
{
    public int m_MinValue;
    public string m_AtlasName = "";
    public string m_IconName = "";
}

public sealed class Data_System_CoinIconList : TableList<Data_System_CoinIconRow>;
