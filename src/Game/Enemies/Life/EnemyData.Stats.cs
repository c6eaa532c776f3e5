/*
 * Turns an enemy's own abilities and the buffs now on it into the figures that combat asks for.
 * The abilities come from abilityData, which StartLife must have set, and the buffs are read
 * afresh at each call, so a result holds only until the buffs change. Maximum health and mental
 * leave buffs out. Nothing here stores a result.
 */
namespace Vexlane.Game.Enemies;

public partial class EnemyData
{
    const float Percent = 0.01f;
    const float Sight = 400;

    /// <summary>The share of a hit's power that no shield stops.</summary>
    const float LeastDamageShare = 0.05f;

    IBuffAbilityData Buffs => battleCharBuff.totalBuffAbility;

    public override IAbilityData<float> GetTotalAbility() => abilityData;

    public override int GetFinalMaxHealth() => (int)MathF.Floor(abilityData.armour);

    public override int GetFinalMaxMental() => (int)MathF.Floor(abilityData.mental);

    /// <summary>
    /// The two percentages are added before they multiply: 10 and 20 give 1.3, not 1.1 times 1.2.
    /// The flat moveSpeedUp comes last, so no percentage raises it.
    /// </summary>
    public override float GetFinalMoveSpeed() =>
        Buffed(abilityData.mobile, Buffs.mobilePercent, Buffs.mobile)
            * (1 + Percent * abilityData.moveSpeedUpPercent + Percent * Buffs.moveSpeedUpPercent)
        + Buffs.moveSpeedUp;

    public override float GetFinalSight() => Sight;

    public override float GetFinalCritChance() =>
        Buffed(abilityData.critical, Buffs.criticalPercent, Buffs.critical) * 0.1f + Buffs.critChanceUp * Percent;

    /// <summary>
    /// The result is the extra part of a critical hit: critAtk 50 with no bonuses gives 0.5, and
    /// GetFinalDamage adds 1 to the multiple it is given.
    /// </summary>
    public override float GetFinalCritMultiple() =>
        abilityData.critAtk
        * Percent
        * (1 + Percent * Buffed(abilityData.critAtkUpPercent, Buffs.critAtkUpPercent, Buffs.critAtkUp));

    public override float GetFinalNoCritAtkPower(float skillDmgUp, float skillDmgUpPercent)
    {
        // Each call rolls again, so two calls can differ. Power works as a percentage of the roll:
        // power 150, a roll of 20 and atkDmgUpPercent 10 give 33.
        var roll = Rng.Range(dataCharacterMonster.m_AttackMin, dataCharacterMonster.m_AttackMax);
        var power = Buffed(abilityData.power, Buffs.powerPercent, Buffs.power);
        var attack = power * Percent * roll * (1 + Percent * abilityData.atkDmgUpPercent);
        return Buffed(attack, skillDmgUpPercent, skillDmgUp);
    }

    public override int GetFinalDamage(float attackerPower, float attackerCritMultiple, bool isCritAttack)
    {
        var shield = Buffed(abilityData.shield, Buffs.shieldPercent, Buffs.shield);
        var reduction = Buffed(abilityData.defDmgDownPercent, Buffs.defDmgDownPercent, Buffs.defDmgDown);
        var least = MathF.Max(attackerPower * LeastDamageShare, 1);
        // Power 100 against shield 20 and reduction 25 gives 60, and a critical multiple of 0.5
        // makes it 90. Shield 200 would give a negative number, so the least damage of 5 stands.
        var damage = MathF.Max((attackerPower - shield) * (1 - Percent * reduction), least);
        return Mathf2.FloatToRandomInt((isCritAttack ? attackerCritMultiple + 1 : 1) * damage);
    }

    public override float GetFinalShotSpeed() =>
        abilityData.weaponSpeed
        / (1 + Percent * Buffed(abilityData.weaponSpeedDownPercent, Buffs.weaponSpeedDownPercent, Buffs.weaponSpeed));

    public override float GetFinalExpMultiple(int exp) => 1;

    public override float GetFinalCoinMultiple(int coin) => 1;

    /// <summary>
    /// The flat part is added after the percentage: 200 with 10 percent and 5 flat gives 225.
    /// </summary>
    static float Buffed(float value, float percent, float flat) => value * (1 + Percent * percent) + flat;
}
