/*
 * Writes the hero's level, experience and six stats into labels that Init first looks up where
 * they are unset. Without a hero the texts stay as they were. WriteStats and WithEquipmentShare
 * are static and take the hero's data as a parameter, so another panel can write stats in the same
 * form into its own labels.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>The hero's level, experience and basic stats, each with the share that its equipment gives.</summary>
public sealed class HeroBasicStatesForUI : ObjectForUI
{
    public Label? labelLv;
    public Label? labelArmor;
    public Label? labelPower;
    public Label? labelMental;
    public Label? labelShield;
    public Label? labelMobile;
    public Label? labelCritical;
    public Label? labelExp;
    public Slider? sliderExp;

    /// <summary>The total, and the equipment's share in cyan: 30 ([00d8ff]+12[-]).</summary>
    public static string WithEquipmentShare(HeroData hero, string key) =>
        $"{EquipItemInfoForUI.Number(hero.GetTotalAbility()[key])} ([00d8ff]+{EquipItemInfoForUI.Number(hero.calAbilityEquip[key])}[-])";

    public void Init()
    {
        FillEmpties();
        if (hero == null)
            return;

        var data = hero.heroData;
        if (labelLv != null)
            labelLv.Text = $"Lv.{data.level}";
        (Label? Label, string Key)[] stats =
        [
            (labelArmor, StatKey.Armour),
            (labelPower, StatKey.Power),
            (labelMental, StatKey.Mental),
            (labelShield, StatKey.Shield),
            (labelMobile, StatKey.Mobile),
            (labelCritical, StatKey.Critical),
        ];
        WriteStats(data, stats);
        // The cast keeps the fraction: 50 of 200 experience gives 0.25, where integer division
        // would give 0.
        if (sliderExp != null)
            sliderExp.Value = (float)data.exp / data.expToLvUp;
        if (labelExp != null)
            labelExp.Text = $"{data.exp}/{data.expToLvUp}";
    }

    /// <summary>Writes each stat, with the share that the equipment gives, into its label where there is one.</summary>
    public static void WriteStats(HeroData hero, (Label? Label, string Key)[] stats)
    {
        // A null label is skipped before its text is built, so a panel may show only some of the
        // stats.
        foreach (var (label, key) in stats)
        {
            if (label != null)
                label.Text = WithEquipmentShare(hero, key);
        }
    }

    public void FillEmpties()
    {
        // Each string is the name that the lookup goes by, so renaming a label in the scene means
        // changing it here too.
        this.FindIfEmpty(ref labelLv, "Lv");
        this.FindIfEmpty(ref labelArmor, "Armor");
        this.FindIfEmpty(ref labelPower, "Power");
        this.FindIfEmpty(ref labelMental, "Mental");
        this.FindIfEmpty(ref labelShield, "Shield");
        this.FindIfEmpty(ref labelMobile, "Mobile");
        this.FindIfEmpty(ref labelCritical, "Critical");
        this.FindIfEmpty(ref labelExp, "Exp");
        this.FindIfEmpty(ref sliderExp, "Slider_Exp");
    }
}
