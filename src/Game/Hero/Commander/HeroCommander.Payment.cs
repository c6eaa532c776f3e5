namespace Vexlane.Game.Hero;

public sealed partial class HeroCommander
{
    public bool CheckCanPay(ItemIDAndCount requiredItem) => heroData.materialItemStoreData.Holds(requiredItem);

    public bool CheckCanPay(RequiredItemBundle? bundle, bool falseIfNull = true) =>
        bundle?.IsCoveredBy(heroData.materialItemStoreData, heroData.money) ?? !falseIfNull;

    public bool Pay(ItemIDAndCount requiredItem) => heroData.materialItemStoreData.Take(requiredItem);

    /// <summary>False, with nothing taken, when the price cannot be paid.</summary>
    public bool Pay(RequiredItemBundle? bundle) =>
        bundle != null && bundle.TakeFrom(heroData.materialItemStoreData, ref heroData.money);
}
