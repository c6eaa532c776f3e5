/*
 * Keeps the latest registered body and empties the hero's body slot, removing the worn part's
 * passive first, while the slot still refers to it.
 */
namespace Vexlane.Game.Profile;

/// <summary>The starting body.</summary>
public sealed class BasicBodyItemData : BasicPartItemData
{
    public static BasicBodyItemData basicBodyItemData { get; private set; } = null!;

    public static BasicBodyItemData Regist(EquipItemData part) => basicBodyItemData = Clone<BasicBodyItemData>(part);

    public override void Unequip(HeroCommander hero)
    {
        RemovePassiveOf(hero.heroData.item_body, hero);
        hero.heroData.item_body = null;
    }
}
