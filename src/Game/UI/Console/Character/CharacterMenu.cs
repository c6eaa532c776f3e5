/*
 * Writes the first hero's stats, level and experience into the menu's labels.
 * Close_To_OpenAndActiveStart calls Init as the menu starts to open, so the figures are those of
 * that moment and do not follow later changes. Init needs a hero to exist, and finds each row by
 * its name in the menu.
 */
namespace Vexlane.Game.UI.Console;

/// <summary>The hero's six base stats, its own share beside the equipment's, and its level, written on each opening.</summary>
public sealed class CharacterMenu : TitleBlockMenu
{
    const int AdditionalEffectRows = 6;

    /// <summary>The stat of each row, "Stat01" first.</summary>
    static readonly string[] statRows =
    [
        StatKey.Power,
        StatKey.Armour,
        StatKey.Shield,
        StatKey.Mental,
        StatKey.Critical,
        StatKey.Mobile,
    ];

    public void Init()
    {
        var hero = HeroManager.GetFirstHero()!.heroData;
        var stats = Transform.FindDeepChild("02 Center/CharacterStats")!;
        for (var row = 0; row < statRows.Length; row++)
        {
            var key = statRows[row];
            // The row number ties the table to the screen, so reordering statRows moves the values
            // to other lines.
            Fill(stats, row, (int)hero.calAbilityNatural[key], (int)hero.calAbilityEquip[key]);
        }

        var effects = Transform.FindDeepChild("02 Center/AdditionalEffects")!;
        for (var row = 0; row < AdditionalEffectRows; row++)
            Fill(effects, row, 0, 0);

        var bottom = Transform.FindDeepChild("03 Bottom")!;
        bottom.FindDeepChild("Num_Lv")!.GetComponent<Label>()!.Text = hero.level.ToString();
        // Cast before dividing, so that 50 of 200 fills the bar to 0.25 and not to 0.
        bottom.FindDeepChild("Bar")!.GetComponent<ProgressBar>()!.Value = (float)hero.exp / hero.expToLvUp;
    }

    protected override void Close_To_OpenAndActiveStart()
    {
        base.Close_To_OpenAndActiveStart();
        Init();
    }

    static void Fill(Transform block, int row, int own, int equipment)
    {
        // Rows count from 0 and the objects from 1 in two digits, so row 0 is "Stat01".
        var line = block.Find($"Stat{row + 1:00}")!;
        line.Find("Num01")!.GetComponent<Label>()!.Text = $"({own})";
        line.Find("Num02")!.GetComponent<Label>()!.Text = $"(+{equipment})";
    }
}
