/*
 * Bundles the shooter, target type, attack figures and skill functions of a shot, which a bullet
 * keeps and passes on in its BulletHitData. One constructor takes the function lists ready-made
 * and leaves dataSkill null; the other derives them from a skill row.
 */
namespace Vexlane.Game.Bullets;

/// <summary>What one firing of a skill carries to whatever its bullets hit.</summary>
public sealed class BulletExtraData(
    BattleCharCommander shooter,
    int targetAreaType,
    float atkPower,
    float critMult,
    bool isCrit,
    List<Data_Skill_FunctionRow>? dsfListContinuous,
    List<Data_Skill_FunctionRow>? dsfListAbnormal
)
{
    public BattleCharCommander shooter = shooter;
    public int targetAreaType = targetAreaType;
    public float atkPower = atkPower;
    public float critMult = critMult;
    public bool isCrit = isCrit;
    public Data_SkillRow? dataSkill;
    public int skillLv;
    public List<Data_Skill_FunctionRow>? dsfListContinuous = dsfListContinuous;
    public List<Data_Skill_FunctionRow>? dsfListAbnormal = dsfListAbnormal;

    public BulletExtraData(
        BattleCharCommander shooter,
        int targetAreaType,
        float atkPower,
        float critMult,
        bool isCrit,
        Data_SkillRow dataSkill,
        int skillLv
    )
        : this(shooter, targetAreaType, atkPower, critMult, isCrit, null, null)
    {
        (this.dataSkill, this.skillLv) = (dataSkill, skillLv);
        // Both lists were passed as null to the first constructor and are filled here from the
        // skill's target function group. Either may stay null, so readers must check.
        var functions = DataAssist.GetDSFListByFuncGroup(dataSkill.m_Link_TargetFunction);
        dsfListContinuous = functions.GetContinuousDSFListOrNull();
        dsfListAbnormal = functions.GetAbnormalDSFListOrNull();
    }
}
