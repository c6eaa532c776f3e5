namespace Vexlane.Game.Combat;

/// <summary>A character's buffs and their total.</summary>
public sealed class BattleCharBuff : SkillStateList<Buff>
{
    public CalBuffAbilityData totalBuffAbility => field ??= new(BuffCal);

    public float BuffCal(string key)
    {
        var total = 0f;
        foreach (var buff in realUseList)
            total += buff.ability[key];
        return total;
    }

    /// <summary>A running buff of the skill is neither renewed nor stacked.</summary>
    public void AddTimedUnlessRunning(Data_SkillRow skill, List<Data_Skill_FunctionRow> functions, int level)
    {
        if (BestOf(skill.m_UniqueIndex) == null)
            AddToList(new Buff(skill.m_UniqueIndex, functions, level, skill.NumberC(level), Buff.NoGate));
    }
}
