/*
 * Keeps the latest registered head and empties the hero's head slot, taking away the worn head's
 * passive before the reference to it is cleared.
 */
namespace Vexlane.Game.Profile;

/// <summary>The starting head.</summary>
public sealed class BasicHeadItemData : BasicPartItemData
{
    public static BasicHeadItemData basicHeadItemData { get; private set; } = null!;

    public static BasicHeadItemData Regist(EquipItemData part) => basicHeadItemData = Clone<BasicHeadItemData>(part);

    public override void Unequip(HeroCommander hero)
    {
        RemovePassiveOf(hero.heroData.item_head, hero);
        hero.heroData.item_head = null;
    }
}
