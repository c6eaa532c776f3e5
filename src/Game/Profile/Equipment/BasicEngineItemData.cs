/*
 * Keeps the latest registered engine and empties the hero's engine slot, where the passive has to
 * go first because it is found through the worn part.
 */
namespace Vexlane.Game.Profile;

/// <summary>The starting engine.</summary>
public sealed class BasicEngineItemData : BasicPartItemData
{
    public static BasicEngineItemData basicEngineItemData { get; private set; } = null!;

    public static BasicEngineItemData Regist(EquipItemData part) =>
        basicEngineItemData = Clone<BasicEngineItemData>(part);

    public override void Unequip(HeroCommander hero)
    {
        RemovePassiveOf(hero.heroData.item_engine, hero);
        hero.heroData.item_engine = null;
    }
}
