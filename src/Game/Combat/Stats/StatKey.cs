/*
 * Names the stats for the sets, accessors and formulas that look a value up by string. Lookups
 * compare these strings exactly, case included, so changing a value here would stop older saves
 * and texts from matching, whereas renaming a constant touches only the code. The groups mirror
 * the blocks of StatAccessors: the stats in All, the buff bonuses and the abnormal states, with
 * the two computed keys apart.
 */
namespace Vexlane.Game.Combat;

/// <summary>The keys of stat sets. They are also member names in save files and the text keys of the stats' names.</summary>
public static class StatKey
{
    public const string Armour = "armour";
    public const string Mental = "mental";
    public const string Shield = "shield";
    public const string Power = "power";
    public const string Mobile = "mobile";
    public const string Critical = "critical";
    public const string Sensor = "sensor";
    public const string AtkDmgUpPercent = "atkDmgUpPercent";
    public const string DefDmgDownPercent = "defDmgDownPercent";
    /// <summary>
    /// BuffAbilityData pairs this with WeaponSpeed, as the percentage form for the same function
    /// kind.
    /// </summary>
    public const string WeaponSpeedDownPercent = "weaponSpeedDownPercent";
    public const string MoveSpeedUpPercent = "moveSpeedUpPercent";
    public const string CritAtkUpPercent = "critAtkUpPercent";
    public const string WeaponSpeed = "weaponSpeed";
    public const string MinWeaponAtk = "minWeaponAtk";
    public const string MaxWeaponAtk = "maxWeaponAtk";
    public const string CritAtk = "critAtk";
    public const string DodgePercent = "dodgePercent";

    /// <summary>Answered only by computed views.</summary>
    public const string AverageDPS = "averageDPS";
    /// <summary>
    /// Like AverageDPS, this is left out of All and has no property in StatAccessors;
    /// CalAbilityData declares both itself.
    /// </summary>
    public const string CoolTime = "coolTime";

    /// <summary>Held only by buffs.</summary>
    public const string ArmourPercent = "armourPercent";
    public const string MentalPercent = "mentalPercent";
    public const string ShieldPercent = "shieldPercent";
    public const string PowerPercent = "powerPercent";
    public const string MobilePercent = "mobilePercent";
    public const string CriticalPercent = "criticalPercent";
    public const string MoveSpeedUp = "moveSpeedUp";
    public const string CritAtkUp = "critAtkUp";
    public const string CritChanceUp = "critChanceUp";
    /// <summary>
    /// The percentage form of CritChanceUp. It is not in All, though MoveSpeedUpPercent,
    /// CritAtkUpPercent and DefDmgDownPercent are, so its property is in the buff block of
    /// StatAccessors.
    /// </summary>
    public const string CritChanceUpPercent = "critChanceUpPercent";
    public const string DefDmgDown = "defDmgDown";
    public const string ExpUp = "expUp";
    public const string ExpUpPercent = "expUpPercent";
    public const string CoinUp = "coinUp";
    public const string CoinUpPercent = "coinUpPercent";

    /// <summary>Abnormal states.</summary>
    public const string Stun = "stun";
    public const string Flame = "flame";
    public const string Electric = "electric";
    public const string Freeze = "freeze";
    public const string Reflect = "reflect";
    public const string Flash = "flash";
    public const string Hack = "hack";

    /// <summary>The stats that every set holds, in their fixed order.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Armour,
        Mental,
        Shield,
        Power,
        Mobile,
        Critical,
        Sensor,
        AtkDmgUpPercent,
        DefDmgDownPercent,
        WeaponSpeedDownPercent,
        MoveSpeedUpPercent,
        CritAtkUpPercent,
        WeaponSpeed,
        MinWeaponAtk,
        MaxWeaponAtk,
        CritAtk,
        DodgePercent,
    ];
}
