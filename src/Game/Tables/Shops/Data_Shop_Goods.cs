namespace Vexlane.Game.Tables;

/// <summary>A set of up to three offers of an NPC shop.</summary>
public sealed class Data_Shop_GoodsRow : TableRow
{
    public int m_Group;

    /// <summary>Weight within the group.</summary>
    public int m_Percent;

    /// <summary>1: the goods are ability types; otherwise items.</summary>
    public int m_ListType;
    public int m_GoodsIndex1;
    public int m_GoodsIndex2;
    public int m_GoodsIndex3;

    /// <summary>0 free, 1 bolts, 2 Ruvi, 3 an ad.</summary>
    public int m_GoodsBuyType1;
    public int m_GoodsBuyType2;
    public int m_GoodsBuyType3;
    public int m_GoodsNum1;
    public int m_GoodsNum2;
    public int m_GoodsNum3;
    public int m_GoodsBuyPrice1;
    public int m_GoodsBuyPrice2;
    public int m_GoodsBuyPrice3;
}

public sealed class Data_Shop_GoodsList : TableList<Data_Shop_GoodsRow>;
