namespace Vexlane.Game.Tables;

/// <summary>A monster's sequence of attacks.</summary>
public sealed class Data_Character_MONSTER_AiRow : TableRow
{
    public int m_Group;

    /// <summary>The health percentage from which the row applies. Every group has a row with 0.</summary>
    public int m_HPCondition;

    /// <summary>Skills, used in turn; 0 stands for the first.</summary>
    public int m_Attack01;
    public int m_Attack02;
    public int m_Attack03;
    public int m_Attack04;
    public int m_Attack05;
    public int m_Attack06;
    public int m_Attack07;
    public int m_Attack08;
    public int m_Attack09;
    public int m_Attack10;

    /// <summary>Seconds of rest after each attack.</summary>
    public float m_Attack01Term;
    public float m_Attack02Term;
    public float m_Attack03Term;
    public float m_Attack04Term;
    public float m_Attack05Term;
    public float m_Attack06Term;
    public float m_Attack07Term;
    public float m_Attack08Term;
    public float m_Attack09Term;
    public float m_Attack10Term;
}

public sealed class Data_Character_MONSTER_AiList : TableList<Data_Character_MONSTER_AiRow>;
