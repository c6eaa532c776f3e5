namespace Vexlane.Game.Combat;

/// <summary>A skill that acts by itself for as long as a character carries it.</summary>
public sealed class Passive : NormalExtraStateForBCES, ISkillState
{
    public Passive(Data_SkillRow dataSkill, int level)
        : base(Endless, NoGate)
    {
        this.dataSkill = dataSkill;
        this.level = level;
        dsfListTotal = DataAssist.GetDSFListByFuncGroup(dataSkill.m_Link_MyselfFunction);
        dsfListPrompt = dsfListTotal.GetPromptDSFListOrNull();
        dsfListContinuous = dsfListTotal.GetContinuousDSFListOrNull();
        dsfListAbnormal = dsfListTotal.GetAbnormalDSFListOrNull();
        Log.Trace(
            $"m_DSFListTotal : {dsfListTotal.Count} / m_DSFListPrompt : {dsfListPrompt.Count}"
                + $" / m_DSFListContinuous : {dsfListContinuous.Count} / m_DSFListAbnormal : {dsfListAbnormal.Count}"
        );
    }

    public Data_SkillRow dataSkill { get; }

    public int skillId => dataSkill.m_UniqueIndex;

    public int level { get; }

    public List<Data_Skill_FunctionRow> dsfListTotal { get; }

    public List<Data_Skill_FunctionRow> dsfListPrompt { get; }

    public List<Data_Skill_FunctionRow> dsfListContinuous { get; }

    public List<Data_Skill_FunctionRow> dsfListAbnormal { get; }

    public bool isPrompt => dsfListPrompt.Count > 0;

    public bool isContinuous => dsfListContinuous.Count > 0;

    public bool isAbnormal => dsfListAbnormal.Count > 0;

    public Buff? buffEndWithPassive { get; internal set; }

    /// <summary>By abnormal index.</summary>
    public Dictionary<int, Abnormal> typeAbnormalDicEndWithPassive { get; } = [];

    /// <summary>The health rate at or below which a low-health passive acts.</summary>
    internal float HpGate => dataSkill.NumberA(level) / 100;

    /// <summary>What counts its seconds or its distance while it is in effect.</summary>
    internal Routine? Counter { get; set; }
}
