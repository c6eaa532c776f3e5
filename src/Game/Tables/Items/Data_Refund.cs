namespace Vexlane.Game.Tables;

/// <summary>What a part used up in a combine pays back, by refund group and upgrade level.</summary>
public sealed class Data_RefundRow : TableRow
{
    public int m_Group;
    public int m_Grade;
    public int m_ItemIdx1;
    public int m_ItemIdx2;
    public int m_ItemValue1;
    public int m_ItemValue2;
}

public sealed class Data_RefundList : TableList<Data_RefundRow>;
