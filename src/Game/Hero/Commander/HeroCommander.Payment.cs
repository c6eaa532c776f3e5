namespace Vexlane.Game.Hero;

public sealed partial class HeroCommander
{
    public bool CheckCanPay(ItemIDAndCount requiredItem) => heroData.materialItemStoreData.Holds(requiredItem);

    public bool CheckCanPay(RequiredItemBundle? bundle, bool falseIfNull = true) =>
        bundle?.IsCoveredBy(heroData.materialItemStoreData, heroData.money) ?? !falseIfNull;

    /// <summary>Whether the materials of the price are held, whatever its coins: tells a lack of one from the other.</summary>
    public bool CheckCanPayMaterials(RequiredItemBundle bundle) =>
        CheckCanPay(new RequiredItemBundle { requiredItemList = bundle.requiredItemList });

    public bool Pay(ItemIDAndCount requiredItem) => heroData.materialItemStoreData.Take(requiredItem);

    /// <summary>False, with nothing taken, when the price cannot be paid.</summary>
    public bool Pay(RequiredItemBundle? bundle) =>
        bundle != null && bundle.TakeFrom(heroData.materialItemStoreData, ref heroData.money);
}
