/*
 * Fills in the shared count panel for selling: id is a material's item index, and the hero's stock
 * of it caps the count.
 */
namespace Vexlane.Game.UI.Console;

/// <summary>The count panel of a material to sell for coins.</summary>
public sealed class Printer_Shop_ItemSellInfo : Printer_Shop_ItemBuyOrSellInfo
{
    public override void InitAssert() { }

    public override int PricePerOne() => TableManager._DATA_ITEM.GetRow(id)?.m_SellPrice ?? 0;

    public override string GetName() => DataAssist.GetNameByItemIndex(id) ?? "";

    /// <summary>
    /// Holding 12, a dialled 015 is trimmed to 012; without a hero the cap of 0 turns the starting
    /// 001 into 000.
    /// </summary>
    public override int GetMaxSetableValue()
    {
        var hero = HeroManager.GetFirstHero();
        return hero == null ? 0 : hero.heroData.materialItemStoreData.GetCountById(id);
    }

    public override string GetResultString() => ResultString("SELL_ITEM_COMPLETE");

    public override void OnAPressed(int count)
    {
        if (HeroManager.GetFirstHero() is { } hero)
            hero.heroData.SellMaterial(id, count);
    }
}
