namespace Vexlane.Game.Tables;

/// <summary>Marks a floor, by its number, whose NPCs show from the start; the box columns are not read.</summary>
public sealed class Data_Floor_BoxRow : TableRow
{
    public int m_Box01_Resource;
    public int m_Box01_Random;
    public int m_Box01_Count;
    public int m_Box02_Resource;
    public int m_Box02_Random;
    public int m_Box02_Count;
    public int m_Box03_Resource;
    public int m_Box03_Random;
    public int m_Box03_Count;
    public int m_Box04_Resource;
    public int m_Box04_Random;
    public int m_Box04_Count;
    public int m_Box05_Resource;
    public int m_Box05_Random;
    public int m_Box05_Count;
}

public sealed class Data_Floor_BoxList : TableList<Data_Floor_BoxRow>;
