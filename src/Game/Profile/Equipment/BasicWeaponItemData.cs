/*
 * Keeps the latest registered weapon and empties the hero's weapon slot, whose passive must be
 * removed before the slot is cleared and the weapon lost from view.
 */
namespace Vexlane.Game.Profile;

/// <summary>The starting weapon.</summary>
public sealed class BasicWeaponItemData : BasicPartItemData
{
    public static BasicWeaponItemData basicWeaponItemData { get; private set; } = null!;

    public static BasicWeaponItemData Regist(EquipItemData part) =>
        basicWeaponItemData = Clone<BasicWeaponItemData>(part);

    public override void Unequip(HeroCommander hero)
    {
        RemovePassiveOf(hero.heroData.item_weapon, hero);
        hero.heroData.item_weapon = null;
    }
}
