/*
 * Supplies a fighter's stats as constants or settable values, so that a test can work out a result
 * by hand. Power and the skill bonuses give an attack power, and the damage formula turns such a
 * power into whole points with nothing taken off. The target side and the action come through
 * Commander, which has to be set before they are read.
 */
namespace Vexlane.Tests;

/// <summary>The stats of a <see cref="Fighter"/>, which has no defence.</summary>
public sealed class FighterData : BattleCharData
{
    public const int MaxMental = 100;

    public Fighter Commander { get; set; } = null!;

    /// <summary>
    /// Raising this after Make leaves hp as it was: at 2000, an unhurt fighter has 1000 hp and a
    /// rate of 0.5.
    /// </summary>
    public int MaxHealth { get; set; } = 1000;

    public int Mp { get; set; } = MaxMental;

    public float Power { get; set; } = 100;

    public float CritChance { get; set; } = -1;

    public BulletBeatenCapture Capture { get; set; }

    public override RoomBehaviorData? roomDataIn { get; set; }

    public override int charLevel => 1;

    public override int targetAreaID => Commander.Body.areaType == AreaType.Hero ? AreaType.Enemy : AreaType.Hero;

    public override Animation? anim => charFigure.figAnimation;

    public override IBattleCharAction battleCharAction => Commander.Action;

    public override BulletBeatenCapture MakeCapturedView() => Capture;

    public override IAbilityData<float>? GetTotalAbility() => null;

    public override int GetFinalMaxHealth() => MaxHealth;

    public override int GetFinalMaxMental() => MaxMental;

    public override float GetFinalMoveSpeed() => 200;

    public override float GetFinalSight() => 600;

    public override float GetFinalCritChance() => CritChance;

    public override float GetFinalCritMultiple() => 1;

    /// <summary>
    /// With Power 100, a bonus of 20 and 50 percent, this gives 120 * 1.5 = 180.
    /// </summary>
    public override float GetFinalNoCritAtkPower(float skillDmgUp, float skillDmgUpPercent) =>
        (Power + skillDmgUp) * (1 + skillDmgUpPercent / 100);

    /// <summary>
    /// The multiple is added to 1, so a power of 180 with a critical multiple of 1 makes 360.
    /// </summary>
    public override int GetFinalDamage(float attackerPower, float attackerCritMultiple, bool isCritAttack) =>
        (int)MathF.Round(attackerPower * (isCritAttack ? attackerCritMultiple + 1 : 1));

    public override float GetFinalShotSpeed() => 0.5f;

    public override float GetFinalExpMultiple(int exp) => exp;

    public override float GetFinalCoinMultiple(int coin) => coin;

    public override float GetHpRate() => (float)hp / MaxHealth;

    public override Dictionary<int, int>? GetIdLvDicPassive() => null;

    public override List<int>? GetNewOrUpdatePassiveList() => null;

    public override AbnormalityData? GetAbnormalityData() => null;
}
