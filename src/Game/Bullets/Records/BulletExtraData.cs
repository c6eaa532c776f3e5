/*
 * Keeps the power, critical hit, skill and target type of a firing in mutable fields. Both
 * constructors end in Init_Const: one derives the effect lists from a skill, the other takes them
 * ready made. Since bullets share the object, a change to a field shows in all that hold it.
 */
namespace Vexlane.Game.Bullets;

/// <summary>What one firing carries to whatever it hits. All its bullets share it, and so do those that they fire.</summary>
public sealed class BulletExtraData
{
    public BattleCharCommander shooter = null!;
    public int targetAreaType;

    /// <summary>Before the target's defence.</summary>
    public float atkPower;
    public float critMult;
    public bool isCrit;
    /// <summary>
    /// Null, with a skillLv of 0, when the firing was built without a skill.
    /// </summary>
    public Data_SkillRow? dataSkill;
    public int skillLv;
    public List<Data_Skill_FunctionRow>? dsfListContinuous;
    public List<Data_Skill_FunctionRow>? dsfListAbnormal;

    /// <summary>Sent back by the hero's dodge attack.</summary>
    public bool isReflected;

    public BulletExtraData(
        BattleCharCommander shooter,
        int targetAreaType,
        float atkPower,
        float critMult,
        bool isCrit,
        Data_SkillRow dataSkill,
        int skillLv
    )
    {
        // One function group feeds both lists: its continuous and its abnormal functions are
        // picked out separately, and either list may be null.
        var functions = DataAssist.GetDSFListByFuncGroup(dataSkill.m_Link_TargetFunction);
        var continuous = DataAssist.GetContinuousDSFListOrNull(functions);
        var abnormal = DataAssist.GetAbnormalDSFListOrNull(functions);
        Init_Const(shooter, targetAreaType, atkPower, critMult, isCrit, dataSkill, skillLv, continuous, abnormal);
    }

    public BulletExtraData(
        BattleCharCommander shooter,
        int targetAreaType,
        float atkPower,
        float critMult,
        bool isCrit,
        List<Data_Skill_FunctionRow>? dsfListContinuous = null,
        List<Data_Skill_FunctionRow>? dsfListAbnormal = null
    ) => Init_Const(shooter, targetAreaType, atkPower, critMult, isCrit, null, 0, dsfListContinuous, dsfListAbnormal);

    /// <summary>
    /// Computed on each read, so it follows a later change of targetAreaType.
    /// </summary>
    public bool IsAimedAtHero => targetAreaType == AreaType.Hero;

    /// <summary>
    /// Sets every field, isReflected included, so nothing of an earlier firing remains when it is
    /// called again on a used object. Bullets that still hold the object then see the new values.
    /// </summary>
    public void Init_Const(
        BattleCharCommander shooter,
        int targetAreaType,
        float atkPower,
        float critMult,
        bool isCrit,
        Data_SkillRow? dataSkill,
        int skillLv,
        List<Data_Skill_FunctionRow>? dsfListContinuous,
        List<Data_Skill_FunctionRow>? dsfListAbnormal
    )
    {
        this.shooter = shooter;
        this.targetAreaType = targetAreaType;
        this.atkPower = atkPower;
        this.critMult = critMult;
        this.isCrit = isCrit;
        this.dataSkill = dataSkill;
        this.skillLv = skillLv;
        this.dsfListContinuous = dsfListContinuous;
        this.dsfListAbnormal = dsfListAbnormal;
        isReflected = false;
    }
}
