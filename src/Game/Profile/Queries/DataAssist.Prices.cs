/*
 * Looks up what things cost and in which order shops list them. Charge rows and country price rows
 * lead to each other by index, and the price queries see only the rows of the country that
 * CountrySetting currently names. The arcade comparisons and the sell price go through
 * GetArcadeShopRow, which throws for an item that the shop does not list.
 */
namespace Vexlane.Game.Profile;

public static partial class DataAssist
{
    /// <summary>
    /// The sort is stable, so rows with the same m_ProductOrder stay in table order.
    /// </summary>
    public static List<Data_GoodsChargeRow> GetSortedListByChargeType(
        this Data_GoodsChargeList gcList,
        int chargeType
    ) =>
        [
            .. gcList
                .m_Data.Values.Where(row => row.m_ChargeType == chargeType)
                .Order(Comparer<Data_GoodsChargeRow>.Create(GoodsChargeComparision)),
        ];

    public static int GoodsChargeComparision(Data_GoodsChargeRow gc1, Data_GoodsChargeRow gc2) =>
        gc1.m_ProductOrder.CompareTo(gc2.m_ProductOrder);

    public static int GetChargeValueTotalByAdd(this Data_GoodsChargeRow dgc) =>
        dgc.m_ChargeValueDefault + dgc.m_ChargeValueBonus;

    public static Data_Country_CashPriceRow? GetDataCountryCashPriceByIndex(this Data_GoodsChargeRow dgc) =>
        CountrySetting.GetDataCountryCashPriceByGoodsChargeID(dgc.m_UniqueIndex);

    public static Data_GoodsChargeRow? GetDataGoodsCharge(this Data_Country_CashPriceRow target) =>
        TableManager._DATA_GOODSCHARGE.GetRow(target.m_RuviGoodsIndex);

    public static List<Data_Country_CashPriceRow> GetListByCurrentCountry(this Data_Country_CashPriceList target) =>
        [.. target.m_Data.Values.Where(row => row.m_CountryCode == CountrySetting.currentCountryISOCode)];

    /// <summary>
    /// Null when the current country does not list the store ID, even if another country does.
    /// </summary>
    public static Data_Country_CashPriceRow? GetRowByStoreID(this Data_Country_CashPriceList target, string storeID) =>
        target.GetListByCurrentCountry().Find(row => row.m_StoreID == storeID);

    /// <summary>The arcade shop's order of two item indexes.</summary>
    public static int Data_Arcade_Shop_Compare(int o1, int o2) => Compare(GetArcadeShopRow(o1), GetArcadeShopRow(o2));

    /// <summary>Basic parts first, then by sorting, then by item type.</summary>
    public static int Compare(Data_Arcade_ShopRow o1, Data_Arcade_ShopRow o2)
    {
        return Rank(o1).CompareTo(Rank(o2));

        // False sorts before true, hence the negation that brings basic parts to the front: a
        // basic part with sorting 9 comes before another part with sorting 1.
        static (bool, int, int) Rank(Data_Arcade_ShopRow row) =>
            (!ArcadeEquipItemData.IsBasicEquipIndex(row.m_ItemIndex), row.m_Sorting, row.m_ItemType);
    }

    public static int GetSellPriceByItemIndex(this Data_Arcade_ShopList target, int itemIndex) =>
        GetArcadeShopRow(itemIndex).m_SellPrice;

    public static int GetTotalOverlappedGold() => 0;

    /// <summary>
    /// Walks the table on each call, so a sort by item index does two walks for each comparison.
    /// </summary>
    static Data_Arcade_ShopRow GetArcadeShopRow(int itemIndex) =>
        TableManager._DATA_ARCADE_SHOP.m_Data.Values.FirstOrDefault(row => row.m_ItemIndex == itemIndex)
        ?? throw new KeyNotFoundException($"Data_Arcade_Shop does not list item {itemIndex}.");
}
