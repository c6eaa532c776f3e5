namespace Vexlane.Game.Tables;

/// <summary>The cost of reaching an upgrade level.</summary>
public sealed class Data_Item_Part_UpgradeRow : TableRow
{
    public int m_GroupIndex;
    public int m_SetGrade;

    /// <summary>The materials end at the first 0.</summary>
    public int m_NeedItem01Index;
    public int m_NeedItem02Index;
    public int m_NeedItem03Index;
    public int m_NeedItem04Index;
    public int m_NeedItem05Index;
    public int m_NeedItem01Count;
    public int m_NeedItem02Count;
    public int m_NeedItem03Count;
    public int m_NeedItem04Count;
    public int m_NeedItem05Count;
    public int m_NeedCoin;
}

public sealed class Data_Item_Part_UpgradeList : TableList<Data_Item_Part_UpgradeRow>;
