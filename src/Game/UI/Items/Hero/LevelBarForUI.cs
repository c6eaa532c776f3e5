namespace Vexlane.Game.UI.Items;

/// <summary>The hero's experience toward its next level, and the level.</summary>
public sealed class LevelBarForUI : HeroValueBarForUI
{
    public Label? labelLv;

    public override void Init()
    {
        base.Init();
        if (labelLv != null && hero != null)
            labelLv.Text = $"Lv.{hero.heroData.level}";
    }

    protected override (int Current, int Maximum) ValuesOf(HeroData hero) => (hero.exp, hero.expToLvUp);
}
