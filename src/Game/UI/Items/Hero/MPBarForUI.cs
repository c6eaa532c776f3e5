/*
 * Supplies current and maximum mental points to HeroValueBarForUI, which draws them.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>The hero's mental points.</summary>
public sealed class MPBarForUI : HeroValueBarForUI
{
    protected override (int Current, int Maximum) ValuesOf(HeroData hero) => (hero.mp, hero.maxMp);
}
