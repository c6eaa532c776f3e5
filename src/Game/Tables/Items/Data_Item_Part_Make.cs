/*
 * Holds part recipes, each keyed by its own m_UniqueIndex rather than by the part it makes.
 */
namespace Vexlane.Game.Tables;

/// <summary>A recipe for a part.</summary>
public sealed class Data_Item_Part_MakeRow : TableRow
{
    public int m_Link_MakeItem;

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
    /// <summary>
    /// The thirteenth column, key included: a shorter line throws a FormatException, and cells
    /// beyond it are ignored.
    /// </summary>
    public int m_NeedCoin;
}

public sealed class Data_Item_Part_MakeList : TableList<Data_Item_Part_MakeRow>;
