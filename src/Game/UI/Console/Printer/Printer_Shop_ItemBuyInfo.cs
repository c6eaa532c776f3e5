namespace Vexlane.Game.UI.Console;

/// <summary>The count panel of a consumable to buy with the run's coins.</summary>
public sealed class Printer_Shop_ItemBuyInfo : Printer_Shop_ItemBuyOrSellInfo
{
    Data_Item_StuffRow? row => TableManager._DATA_ITEM_STUFF.GetRow(id);

    public override void InitAssert() { }

    public override int PricePerOne() => row?.m_CoinPrice ?? 0;

    public override string GetName() => row?.m_NameKey.AsKey() ?? "";

    // A free consumable is limited by the digits alone.
    public override int GetMaxSetableValue()
    {
        var price = PricePerOne();
        var hero = HeroManager.GetFirstHero();
        return hero == null ? 0
            : price <= 0 ? LargestCount
            : hero.heroData.money / price;
    }

    public override string GetResultString() => ResultString("BUY_ITEM_COMPLETE");

    public override void OnAPressed(int count)
    {
        if (row is { } stuff && HeroManager.GetFirstHero() is { } hero)
            hero.heroData.BuyConsumeItemWithCoins(stuff, count);
    }
}
