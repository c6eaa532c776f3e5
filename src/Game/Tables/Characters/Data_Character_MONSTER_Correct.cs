namespace Vexlane.Game.Tables;

/// <summary>The multipliers of a monster's stats, by group and level.</summary>
public sealed class Data_Character_MONSTER_CorrectRow : TableRow
{
    public int m_CorrectGroup;
    public int m_MonsterLevel;
    public float m_Armour;
    public float m_Mental;
    public float m_Shield;
    public float m_Power;
    public float m_Moblie;
    public float m_Critical;
    public float m_Sensor;
}

public sealed class Data_Character_MONSTER_CorrectList : TableList<Data_Character_MONSTER_CorrectRow>;
