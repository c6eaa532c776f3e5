/*
 * Holds material recipes, whose ingredient links and counts pair up by their number.
 */
namespace Vexlane.Game.Tables;

/// <summary>A recipe for a material.</summary>
public sealed class Data_Item_MetrialMakeRow : TableRow
{
    public int m_MertialLevel;
    public int m_Link_ResultItem;

    /// <summary>The ingredients end at the first 0.</summary>
    public int m_Link_MetItem01;
    public int m_Link_MetItem02;
    public int m_Link_MetItem03;
    public int m_Link_MetItem04;
    public int m_Link_MetItem05;
    /// <summary>
    /// All five links precede the counts: with the key as cell 0, link 01 is cell 3 and its count
    /// cell 8.
    /// </summary>
    public int m_MetItem01Count;
    public int m_MetItem02Count;
    public int m_MetItem03Count;
    public int m_MetItem04Count;
    public int m_MetItem05Count;
    public int m_PriceValue;
}

public sealed class Data_Item_MetrialMakeList : TableList<Data_Item_MetrialMakeRow>;
