namespace Vexlane.Tests;

/// <summary>Adds a skill and its functions to the tables, all under one key.</summary>
static class SkillTables
{
    public const int Key = 2000;

    /// <summary>A function that raises the power by 10 for each level.</summary>
    public static Data_Skill_FunctionRow PowerUp() =>
        new()
        {
            m_FunctionKind = 5,
            m_FunctionValueType = SkillRows.Flat,
            m_LVFunctionValue = 10,
        };

    public static Data_Skill_FunctionRow Heal(float value, int valueType = SkillRows.Flat) =>
        new()
        {
            m_FunctionKind = SkillRows.RestoreHp,
            m_FunctionValueType = valueType,
            m_FunctionValue = value,
        };

    public static Data_Skill_FunctionRow Stun() =>
        new()
        {
            m_FunctionKind = 99,
            m_Link_Abnormal = AbnormalIndex.Stun,
            m_LvAbnormalTime = 1,
        };

    /// <summary>The functions are both the skill's own and those that it gives its targets.</summary>
    public static Data_SkillRow Put(Data_SkillRow skill, params Data_Skill_FunctionRow[] functions)
    {
        skill.m_UniqueIndex = skill.m_Link_MyselfFunction = skill.m_Link_TargetFunction = Key;
        foreach (var (i, function) in functions.Index())
            (function.m_UniqueIndex, function.m_FunGroup) = (Key + i, Key);
        TableManager._DATA_SKILL.Put(skill);
        TableManager._DATA_SKILL_FUNCTION.Only(functions);
        return skill;
    }

    public static float BuffedPower(this Fighter fighter) =>
        fighter.Data.battleCharBuff.totalBuffAbility[StatKey.Power];
}
