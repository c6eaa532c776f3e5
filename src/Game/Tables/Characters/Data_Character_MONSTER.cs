namespace Vexlane.Game.Tables;

/// <summary>How a monster fights, by character key.</summary>
public sealed class Data_Character_MONSTERRow : TableRow
{
    // Groups of the correction, reward and attack tables.
    public int m_Link_StatCorrect;
    public int m_Link_Reward;
    public int m_Link_AI;
    public int m_Link_PassiveSkill;
    public int m_ChasingRange;
    public int m_AttackRange;

    // Percent of the monster's power; the maximum is excluded.
    public int m_AttackMin;
    public int m_AttackMax;

    // 0 normal, 1 chase, 2 fixed, 3 dodge, 4 maiden.
    public int m_Link_MoveAI;

    // Name of an enemy routine that takes over.
    public string m_CustomAI = "";
    public int m_Link_DeathSummonMonster;
    public int m_DeathSummonMonsterCount;
    public int m_IsImmuneToKnockBack;
}

public sealed class Data_Character_MONSTERList : TableList<Data_Character_MONSTERRow>;
