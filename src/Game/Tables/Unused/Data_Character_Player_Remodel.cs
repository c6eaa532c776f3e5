/*
 * Lists what a remodel grade costs: up to five kinds of item, and coins.
 */
namespace Vexlane.Game.Tables;

/// <summary>The cost of a remodel grade; loaded, but not read.</summary>
public sealed class Data_Character_Player_RemodelRow : TableRow
{
    public int m_RemodelGrade;
    /// <summary>
    /// Items and counts pair by the number in their names: m_NeedItem03Index goes with
    /// m_NeedItem03Count.
    /// </summary>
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

public sealed class Data_Character_Player_RemodelList : TableList<Data_Character_Player_RemodelRow>;
