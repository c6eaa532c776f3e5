/*
 * Decides when an enemy attacks and with which skill. Readiness grows step by step until it covers
 * the rest after the last attack; ChooseAttack then takes the AI row for the current health, fires
 * the skill at attackID and moves the number on. The skill agent's callbacks set and clear
 * currentAttackId, from which IsAttacking tells the master machine and the AI kinds whether a
 * skill is playing.
 */
namespace Vexlane.Game.Enemies;

public sealed partial class EnemyAction0
{
    const int NoAttack = -1;

    /// <summary>Seconds of readiness gathered since the last attack.</summary>
    public float currentAtkReadyTime;

    /// <summary>Seconds of readiness that the next attack needs.</summary>
    public float startAtkReadyTime;

    /// <summary>The number of the attack that is playing, or -1.</summary>
    public int currentAttackId = NoAttack;

    List<Data_Character_MONSTER_AiRow> dcmAIList = [];
    Data_Character_MONSTER_AiRow? prevAIRow;
    int attackID = 1;

    public bool IsAttacking => currentAttackId >= 0;

    public bool IsReady => currentAtkReadyTime >= startAtkReadyTime;

    /// <summary>
    /// A frozen enemy gathers half as much per step, so a rest of 2 seconds takes it 4.
    /// </summary>
    public static float GetOneAtkReadyStepTime(EnemyCommander commander) =>
        commander.enemyData.battleCharAbnormal.data.freeze ? Time.FixedStep * 0.5f : Time.FixedStep;

    public static int MonsterAISortComparison(Data_Character_MONSTER_AiRow a, Data_Character_MONSTER_AiRow b) =>
        a.m_HPCondition.CompareTo(b.m_HPCondition);

    public void GainReadiness() => currentAtkReadyTime += GetOneAtkReadyStepTime(m_BCC);

    void InitAttacks()
    {
        var group = Enemy.dataCharacterMonster.m_Link_AI;
        dcmAIList = [.. TableManager._DATA_CHARACTER_MONSTER_AI.m_Data.Values.Where(row => row.m_Group == group)];
        dcmAIList.Sort(MonsterAISortComparison);
        dcmAIList.Reverse();
        if (dcmAIList.Count == 0)
            return;

        // As if the round had just ended, and a random while ago, so that a wave does not fire as one.
        var last = 1;
        // A term of 0 ends the round: with terms 2, 3, 0 last becomes 2 and the first wait is 3
        // seconds, of which a random part counts as already gathered.
        while (last < AttackColumns.Count && dcmAIList[0].Attack(last + 1).Term != 0)
            last++;
        startAtkReadyTime = dcmAIList[0].Attack(last).Term;
        currentAtkReadyTime = Rng.Value * startAtkReadyTime;
    }

    void ChooseAttack(EnemyCommander commander)
    {
        if (!IsReady)
        {
            GainReadiness();
            return;
        }
        if (dcmAIList.GetDCMAIByHp(Enemy.hp, Enemy.maxHp) is not { } currentAIRow)
            return;

        // A new row starts from its first attack, and a skill of 0 ends the round early.
        if (currentAIRow != prevAIRow || currentAIRow.Attack(attackID).Skill == 0)
            attackID = 1;
        prevAIRow = currentAIRow;
        (var skill, startAtkReadyTime) = currentAIRow.Attack(attackID);
        currentAtkReadyTime = 0;
        skillAgent.ActiveSkill(skill, 1, Enemy.targetAreaID, SkillStarted, SkillEnded);
        // Numbers wrap after the last column: 3 % 10 + 1 is 4, and 10 % 10 + 1 is 1.
        attackID = attackID % AttackColumns.Count + 1;
    }

    void SkillStarted()
    {
        currentAttackId = attackID;
        skillAgent.canAttackPassive = true;
    }

    void SkillEnded()
    {
        currentAttackId = NoAttack;
        PlayRunOrIdle(running: !masterFSM_isAttacked);
    }
}
