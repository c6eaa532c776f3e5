namespace Vexlane.Game.Hero;

// The printer's shop: consumables bought with the run's coins, and materials sold for them.
public sealed partial class HeroData
{
    /// <summary>Pays the run's coins for the pieces and adds them; false, with nothing paid, when the coins are short.</summary>
    public bool BuyConsumeItemWithCoins(Data_Item_StuffRow row, int count)
    {
        long price = (long)row.m_CoinPrice * count;
        if (count < 1 || price > money)
            return false;

        money -= (int)price;
        consumeItemStuffStoreDic[row.m_UniqueIndex] =
            consumeItemStuffStoreDic.GetValueOrDefault(row.m_UniqueIndex) + count;
        return true;
    }

    /// <summary>Takes the pieces of a material for its selling price; false, with nothing taken, when fewer are held.</summary>
    public bool SellMaterial(int itemIndex, int count)
    {
        if (count < 1 || TableManager._DATA_ITEM.GetRow(itemIndex) is not { } row)
            return false;
        if (!materialItemStoreData.Take(new ItemIDAndCount(itemIndex, count)))
            return false;

        money = (int)Math.Min(int.MaxValue, money + (long)row.m_SellPrice * count);
        return true;
    }
}
