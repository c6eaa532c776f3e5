namespace Vexlane.Game.Tables;

/// <summary>How a monster fights, by character key.</summary>
public sealed class Data_Character_MONSTERRow : TableRow
{
    /// <summary>Groups of the correction, reward and attack tables.</summary>
    public int m_Link_StatCorrect;
    public int m_Link_Reward;
    public int m_Link_AI;
    public int m_Link_PassiveSkill;
    public int m_ChasingRange;
    public int m_AttackRange;

    /// <summary>Percent of the monster's power; the maximum is excluded.</summary>
    public int m_AttackMin;
    public int m_AttackMax;

    /// <summary>0 normal, 1 chase, 2 fixed, 3 dodge, 4 maiden.</summary>
    public int m_Link_MoveAI;

    /// <summary>Name of an enemy routine that takes over.</summary>
    public string m_CustomAI = "";
    public int m_Link_DeathSummonMonster;
    public int m_DeathSummonMonsterCount;
    public int m_IsImmuneToKnockBack;
}

public sealed class Data_Character_MONSTERList : TableList<Data_Character_MONSTERRow>;
