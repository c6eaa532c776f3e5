namespace Vexlane.Game.Combat;

/// <summary>A change to a character's stats that a skill makes for a while.</summary>
public sealed class Buff(
    int skillId,
    List<Data_Skill_FunctionRow> buffFuncList,
    int level,
    float duration,
    float hpRateLowerThan
) : NormalExtraStateForBCES(duration, hpRateLowerThan), ISkillState
{
    public int skillId { get; } = skillId;

    public List<Data_Skill_FunctionRow> buffFuncList { get; } = buffFuncList;

    public int level { get; } = level;

    public IBuffAbilityData ability { get; } = BuffAbilityData.FromDataSkill(buffFuncList, level);
}
