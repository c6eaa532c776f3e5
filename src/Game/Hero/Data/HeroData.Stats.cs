/*
 * Computes the hero's stats in layers and turns them into the final combat values. Base, level,
 * remodel and innovation make the natural layer, the equipped parts make the equip layer, and
 * talents modify their sum into the total. The GetFinal methods then apply what changes in play,
 * such as buffs, ability levels, freeze, rage and fever. SetCharacter must run before the natural
 * layer is read, because its tables are null until then.
 */
namespace Vexlane.Game.Hero;

public sealed partial class HeroData
{
    const float Percent = 0.01f;
    const float FrozenSpeed = 0.5f;
    const float FeverShotSpeed = 3;
    const float ShortestBoostedShotDelay = 0.1f;
    const float LeastDamageShare = 0.05f;

    AbilityData? mAbilityInnovCache;

    public AbilityData abilityBase { get; private set; } = null!;
    public AbilityData abilitLvUp { get; private set; } = null!;
    public AbilityData abilityRemodel { get; private set; } = null!;
    public CalAbilityData calAbilityInnovation { get; }
    public CalAbilityData calAbilityNatural { get; }
    public CalAbilityData calAbilityEquip { get; }
    public CalAbilityData calAbilityTotal { get; }
    public int remodel { get; set; }

    public int innovation
    {
        get;
        set
        {
            // Zero means no innovation, and InnovationFomular then gives 0 for any key. Setting
            // the same number again skips the table lookup.
            if (value == 0)
                mAbilityInnovCache = null;
            else if (value != field)
                mAbilityInnovCache = StatsOf(
                    TableManager._DATA_CHARACTER_PLATER_INNOVATION.GetRow(value)?.m_StatInnovation
                );
            // Written last, since the test above compares the new value with the old one.
            field = value;
        }
    }

    IAbilityData<float> total => calAbilityTotal;

    IBuffAbilityData buff => battleCharBuff.totalBuffAbility;

    float freezeFactor => abnormal.freeze ? FrozenSpeed : 1;

    /// <summary>
    /// Relies on the flag and the list agreeing: while the flag is on, abListRage must hold at
    /// least one entry.
    /// </summary>
    Abnormal10? rage => abnormal.rage ? battleCharAbnormal.m_abnormalInfo.abListRage[0] : null;

    public float this[string key]
    {
        get => calAbilityTotal[key];
        set => calAbilityTotal[key] = value;
    }

    public bool Contains(string key) => calAbilityTotal.Contains(key);

    public void SetCharacter(Data_CharacterRow row)
    {
        dataCharacter = row;
        abilityBase = StatsOf(row.m_StatDefault);
        abilitLvUp = StatsOf(row.m_StatLevel);
        abilityRemodel = StatsOf(row.m_StatRemodel);
    }

    public float InnovationFomular(string key) => mAbilityInnovCache?[key] ?? 0;

    /// <summary>
    /// Level 1 gets no growth. At level 5 with remodel 2 this is base + 4 × level stat + 2 ×
    /// remodel stat + innovation.
    /// </summary>
    public float NaturalHeroAbilityFomular(string key) =>
        abilityBase[key] + abilitLvUp[key] * (level - 1) + abilityRemodel[key] * remodel + calAbilityInnovation[key];

    /// <summary>The mobile, shield and control slots do not count.</summary>
    public float EquipHeroAbilityFomular(string key)
    {
        float sum = 0;
        for (int kind = PartKind.Weapon; kind <= PartKind.ArmourModule; kind++)
            sum += GetEquipItemByID(kind)?.calAbilityTotal[key] ?? 0;
        return sum;
    }

    public float TotalFomular(string key) =>
        TalentInfo.ModifyAbility(key, calAbilityNatural[key] + calAbilityEquip[key]);

    public override IAbilityData<float> GetTotalAbility() => calAbilityTotal;

    public override int GetFinalMaxHealth()
    {
        // Health 2 and MinorHealth 1 give 0.4 + 1 + 0.1 = 1.5, so 205 armour becomes 307. hpBias
        // is added after the rounding and is not scaled; the result is at least 1, however
        // negative the bias.
        float factor = LevelOf(AbilityType.Health) * 0.2f + 1 + LevelOf(AbilityType.MinorHealth) * 0.1f;
        return Math.Max(1, (int)MathF.Floor(total.armour * factor) + hpBias);
    }

    public override int GetFinalMaxMental() => (int)MathF.Floor(total.mental);

    public override float GetFinalMoveSpeed()
    {
        // The flat MoveSpeedUp joins before the multipliers below, so freeze, rage and the ability
        // scale it as well. A speed of 10 without buffs becomes 5 when frozen, and 6.5 with
        // MoveSpeed level 2.
        float speed =
            Buffed(StatKey.Mobile, StatKey.MobilePercent, StatKey.Mobile)
                * (Factor(total.moveSpeedUpPercent) + buff[StatKey.MoveSpeedUpPercent] * Percent)
            + buff[StatKey.MoveSpeedUp];
        return speed * freezeFactor * (rage?.GetMoveSpeedMult() ?? 1) * (LevelOf(AbilityType.MoveSpeed) * 0.15f + 1);
    }

    public override float GetFinalSight() => total.sensor;

    /// <summary>
    /// A fraction: 20 critical with Critical level 2 and no buffs gives 0.2 + 0.1 = 0.3.
    /// </summary>
    public override float GetFinalCritChance() =>
        Buffed(StatKey.Critical, StatKey.CriticalPercent, StatKey.Critical) * Percent
        + buff[StatKey.CritChanceUp] * Percent
        + LevelOf(AbilityType.Critical) * 0.05f
        + LevelOf(AbilityType.MinorCritical) * 0.05f;

    /// <summary>
    /// The extra on top of a normal hit, not the whole factor: 50 critAtk without bonuses gives
    /// 0.5, and GetFinalDamage adds 1 to the multiple it receives.
    /// </summary>
    public override float GetFinalCritMultiple() =>
        total.critAtk * Percent * Factor(Buffed(StatKey.CritAtkUpPercent, StatKey.CritAtkUpPercent, StatKey.CritAtkUp));

    /// <summary>Rolls the weapon's attack anew at every call.</summary>
    public override float GetFinalNoCritAtkPower(float skillDmgUp, float skillDmgUpPercent)
    {
        float weapon = Rng.Range(calAbilityEquip[StatKey.MinWeaponAtk], calAbilityEquip[StatKey.MaxWeaponAtk]);
        float power = Buffed(StatKey.Power, StatKey.PowerPercent, StatKey.Power) * Percent;
        // The percentages scale only the weapon roll; skillDmgUp and the ability bonuses are added
        // afterwards. A roll of 100 with 150 power and Attack level 1 gives 150 + 100 = 250.
        return Factor(skillDmgUpPercent) * (weapon * power * Factor(total.atkDmgUpPercent))
            + skillDmgUp
            + LevelOf(AbilityType.Attack) * 100
            + LevelOf(AbilityType.MinorAttack) * 50;
    }

    /// <summary>The damage that the hero takes from one hit.</summary>
    public override int GetFinalDamage(float attackerPower, float attackerCritMultiple, bool isCritAttack)
    {
        float shield = Buffed(StatKey.Shield, StatKey.ShieldPercent, StatKey.Shield);
        float reduction = Buffed(StatKey.DefDmgDownPercent, StatKey.DefDmgDownPercent, StatKey.DefDmgDown);
        // Shield and reduction can't bring a hit below 5% of the attacker's power, or below 1.
        // Power 200 against shield 250 still deals 10, and a critical hit with multiple 0.5 raises
        // that to 15.
        float least = MathF.Max(attackerPower * LeastDamageShare, 1);
        float damage = MathF.Max((attackerPower - shield) * (1 - reduction * Percent), least);
        return Mathf2.FloatToRandomInt((isCritAttack ? attackerCritMultiple + 1 : 1) * damage);
    }

    /// <summary>Seconds between two shots.</summary>
    public override float GetFinalShotSpeed()
    {
        // Bonuses divide because this is a delay. freezeFactor is 0.5 when frozen, so a delay of 1
        // becomes 2.
        float delay =
            total.weaponSpeed
            / Factor(Buffed(StatKey.WeaponSpeedDownPercent, StatKey.WeaponSpeedDownPercent, StatKey.WeaponSpeed))
            / freezeFactor
            / (LevelOf(AbilityType.AttackSpeed) * 0.2f + 1 + LevelOf(AbilityType.MinorAttackSpeed) * 0.1f);
        // Rage comes first and replaces the fever boost, so the two never multiply. The lower
        // limit holds only for boosted delays: 0.2 in fever would be about 0.067 and becomes 0.1.
        if (rage is { } raging)
            return MathF.Max(ShortestBoostedShotDelay, delay / raging.GetAttackSpeedMult());
        return abnormal.fever ? MathF.Max(ShortestBoostedShotDelay, delay / FeverShotSpeed) : delay;
    }

    /// <summary>
    /// Returns the amount to grant, not a multiplier: 10 exp with 50 ExpUpPercent and 2 ExpUp gives
    /// 17.
    /// </summary>
    public override float GetFinalExpMultiple(int exp) =>
        Factor(buff[StatKey.ExpUpPercent]) * exp + buff[StatKey.ExpUp];

    public override float GetFinalCoinMultiple(int coin) =>
        Factor(buff[StatKey.CoinUpPercent]) * coin + buff[StatKey.CoinUp];

    /// <summary>
    /// Turns a percentage bonus into a multiplier: 0 gives 1 and 25 gives 1.25.
    /// </summary>
    static float Factor(float percent) => percent * Percent + 1;

    static AbilityData StatsOf(int? statRow) =>
        AbilityData.FromDataCharacterStat(statRow is { } key ? TableManager._DATA_CHARACTER_STAT.GetRow(key) : null);

    /// <summary>
    /// The percentage buff scales only the stat, then the flat buff is added: 100 with 20 percent
    /// and 5 flat gives 125.
    /// </summary>
    float Buffed(string stat, string percentBuff, string flatBuff) =>
        total[stat] * Factor(buff[percentBuff]) + buff[flatBuff];
}
