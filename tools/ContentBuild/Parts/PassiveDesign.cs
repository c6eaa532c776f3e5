namespace Vexlane.ContentBuild;

/// <summary>What a worn part does by itself. content/parts/phrases.yaml words each trigger and effect.</summary>
[Serializable]
public sealed class PassiveDesign
{
    public Trigger when = Trigger.Always;

    /// <summary>The trigger's percentage of health, seconds or floor tiles.</summary>
    public float at;

    /// <summary>In percent, for the triggers by shot and hit.</summary>
    public float chance = 100;

    public Effect effect;

    /// <summary>The effect's size at each rarity.</summary>
    public List<float> values = [];

    /// <summary>How long a triggered buff lasts.</summary>
    public float seconds;

    public enum Trigger
    {
        Always = SkillType.Always,
        LowHealth = SkillType.AtLowHealth,
        Shot = SkillType.OnAttack,
        Hit = SkillType.OnBeaten,
        Time = SkillType.ByTime,
        Distance = SkillType.ByDistance,
    }

    /// <summary>Numbered as the skill function kinds.</summary>
    public enum Effect
    {
        Heal = SkillRows.RestoreHp,
        Charge = SkillRows.RestoreMp,
        Power = 5,
        MoveSpeed = 6,
        FireRate = 8,
        CriticalDamage = 10,
        CriticalChance = 11,
        DamageCut = 12,
    }

    /// <summary>The other effects add points to stats that are percentages already.</summary>
    public bool IsShareOfStat => effect is Effect.Heal or Effect.Power or Effect.MoveSpeed;
}
