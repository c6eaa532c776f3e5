/*
 * Supplies current and maximum hit points to HeroValueBarForUI, which draws them.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>The hero's hit points.</summary>
public sealed class HPBarForUI : HeroValueBarForUI
{
    protected override (int Current, int Maximum) ValuesOf(HeroData hero) => (hero.hp, hero.maxHp);
}
