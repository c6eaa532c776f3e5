namespace Vexlane.Game.Hero;

/// <summary>A debugging label that shows the hero's HP.</summary>
public sealed class HeroHpLabel : Behaviour
{
    public Label UIlabel = null!;

    protected override void OnFrame()
    {
        var hero = HeroManager.GetFirstHero();
        if (hero != null)
            UIlabel.Text = "LIFE : " + hero.heroData.hp;
    }
}
