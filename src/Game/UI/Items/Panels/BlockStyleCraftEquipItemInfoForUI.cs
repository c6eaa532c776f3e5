/*
 * Puts a minimum to maximum range in place of the single value that the base panel writes for a
 * stat. SetEquipItemDataAndInit derives both bounds from the part's table row, then lets the base
 * build the rows, which calls back into the overrides here through ValueText. The base still
 * decides from the part's own totals which rows appear, and cool time keeps the part's own value.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>A part's panel that shows the range in which each stat of a new piece will be rolled.</summary>
public sealed class BlockStyleCraftEquipItemInfoForUI : BlockStyleEquipItemInfoForUI
{
    public AbilityData? minAbilityData;
    public AbilityData? maxAbilityData;

    public override void SetEquipItemDataAndInit(EquipItemData? part, bool isShowCompare)
    {
        // Must come before the base call, which reads both bounds while it fills the rows. A null
        // part leaves the old bounds, as the base then builds no rows.
        if (part != null)
            (minAbilityData, maxAbilityData) = (
                DataAssist.GetMinAbilityData(part.dataItemPart),
                DataAssist.GetMaxAbilityData(part.dataItemPart)
            );
        base.SetEquipItemDataAndInit(part, isShowCompare);
    }

    /// <summary>
    /// The average comes from a method of each bound, not from a lookup by key.
    /// </summary>
    public override string Text_averageDPS() =>
        Range(StatKey.AverageDPS, minAbilityData!.GetAverageDPS(), maxAbilityData!.GetAverageDPS());

    public override string Text_minWeaponAtk() => Range(StatKey.MinWeaponAtk);

    public override string Text_maxWeaponAtk() => Range(StatKey.MaxWeaponAtk);

    public override string Text_weaponSpeed() => Range(StatKey.WeaponSpeed);

    public override string Text_armour() => Range(StatKey.Armour);

    public override string Text_mental() => Range(StatKey.Mental);

    public override string Text_shield() => Range(StatKey.Shield);

    public override string Text_power() => Range(StatKey.Power);

    public override string Text_mobile() => Range(StatKey.Mobile);

    public override string Text_critical() => Range(StatKey.Critical);

    public override string Text_sensor() => Range(StatKey.Sensor);

    public override string Text_atkDmgUpPercent() => Range(StatKey.AtkDmgUpPercent);

    public override string Text_defDmgDownPercent() => Range(StatKey.DefDmgDownPercent);

    public override string Text_weaponSpeedDownPercent() => Range(StatKey.WeaponSpeedDownPercent);

    public override string Text_moveSpeedUpPercent() => Range(StatKey.MoveSpeedUpPercent);

    public override string Text_critAtkUpPercent() => Range(StatKey.CritAtkUpPercent);

    public override string Text_critAtk() => Range(StatKey.CritAtk);

    string Range(string key) => Range(key, minAbilityData![key], maxAbilityData![key]);

    /// <summary>
    /// A key without a metadata row gives an empty text.
    /// </summary>
    static string Range(string key, float min, float max) =>
        AbilityMetaData.Get(key) is { } row ? row.GetString(min, max) : "";
}
