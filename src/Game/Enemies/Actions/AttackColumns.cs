namespace Vexlane.Game.Enemies;

/// <summary>Reads the numbered attack columns of an AI row.</summary>
public static class AttackColumns
{
    public const int Count = 10;

    /// <summary>The skill of an attack, counted from 1, and the seconds of rest after it.</summary>
    public static (int Skill, float Term) Attack(this Data_Character_MONSTER_AiRow row, int number) =>
        number switch
        {
            1 => (row.m_Attack01, row.m_Attack01Term),
            2 => (row.m_Attack02, row.m_Attack02Term),
            3 => (row.m_Attack03, row.m_Attack03Term),
            4 => (row.m_Attack04, row.m_Attack04Term),
            5 => (row.m_Attack05, row.m_Attack05Term),
            6 => (row.m_Attack06, row.m_Attack06Term),
            7 => (row.m_Attack07, row.m_Attack07Term),
            8 => (row.m_Attack08, row.m_Attack08Term),
            9 => (row.m_Attack09, row.m_Attack09Term),
            _ => (row.m_Attack10, row.m_Attack10Term),
        };
}
