/*
 * Fills a popup with the hero's stats when PopUpForUI.Open calls Init, and can refresh its labels
 * later through SetLabelTexts. The labels and the grid are optional, but the registry's
 * equipmentPage must exist.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>The older popup of the hero's stats over the equipment page, whose figure it hides while open.</summary>
public sealed class CharInfoPageForUI : PopUpForUI
{
    /// <summary>
    /// Only printed, not enforced: level 12 reads "12/30" and remodel 3 reads "+3/+5".
    /// </summary>
    const int ShownMaxLevel = 30;
    const int ShownMaxRemodel = 5;

    public HeroBasicStatesForUI? heroBasicStates;
    public Label? labelSensor;
    public Label? labelLv2;
    public Label? labelStrengthen;
    public Label? labelRevolution;
    public GridListForUI? extraAbilityGrid;

    public override void Init()
    {
        if (heroBasicStates == null)
            heroBasicStates = GetComponent<HeroBasicStatesForUI>();
        if (heroBasicStates != null)
            heroBasicStates.Init();
        if (extraAbilityGrid != null)
            extraAbilityGrid.Init();
        SetLabelTexts();
        commander.equipmentPage.HideHeroFigure();
    }

    public void SetLabelTexts()
    {
        // A refresh does nothing while the popup is closed or there is no hero. Open activates the
        // body before Init, so the first fill passes.
        if (!body.ActiveSelf || hero == null)
            return;

        var data = hero.heroData;
        if (labelSensor != null)
            labelSensor.Text = HeroBasicStatesForUI.WithEquipmentShare(data, StatKey.Sensor);
        if (labelLv2 != null)
            labelLv2.Text = $"{data.level}/{ShownMaxLevel}";
        if (labelStrengthen != null)
            labelStrengthen.Text = $"+{data.remodel}/+{ShownMaxRemodel}";
        if (labelRevolution != null)
            labelRevolution.Text = $"{data.innovation}";
    }

    public override void Close()
    {
        // Runs at every close, even if the popup was not open.
        commander.equipmentPage.ShowHeroFigure();
        base.Close();
    }
}
