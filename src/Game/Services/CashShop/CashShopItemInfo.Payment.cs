/*
 * Works out what an entry costs, in which currency, and when a box may be opened by its
 * alternative payment. Entries with a store key take price and currency from FindStoreProduct,
 * with a table price as fallback; the others use the table number itself. The waiting time of a
 * box runs from a moment kept in the shop record under the box's type, so boxes of one type share
 * it.
 */
namespace Vexlane.Game.Services;

public sealed partial class CashShopItemInfo
{
    /// <summary>The currency of the price rows that stand in for the store's prices.</summary>
    public const string BASIC_ISO_CODE = "CAD";

    const int RealMoneyPriceType = 1;
    const string RealMoneyMark = "ui_shop_ico02_01.png";
    const string AdMark = "ui_bat_goods_ad.png";

    // With a store key it is the number of a price row, not an amount.
    int TablePrice => m_cPackageData?.m_Price ?? m_cBoxData?.m_Price ?? Goods.m_Price;

    public string GetStorePurchaseProductID() => m_cPackageData?.m_StoreKey ?? m_cGoodsData?.m_StoreKey ?? "";

    /// <summary>
    /// Boxes have no goods row, so the comparison with null is false and they cost Ruvi.
    /// </summary>
    public MoneyType GetOriginalMoneyType() =>
        m_eShopType == CashShopType.Package || m_cGoodsData?.m_PriceType == RealMoneyPriceType
            ? MoneyType.RealMoney
            : MoneyType.Ruvi;

    public MoneyType GetAlternativeMoneyType()
    {
        if (!IsBox)
            return GetOriginalMoneyType();
        return Box.m_Type == BoxType.Special ? MoneyType.Free : MoneyType.Ad;
    }

    public float GetPrice()
    {
        if (GetStorePurchaseProductID().IsEmptyOrZero())
            return TablePrice;
        return FindStoreProduct() is { } product ? (float)product.LocalizedPrice : GetFallbackPrice();
    }

    /// <summary>A store product's price in <see cref="BASIC_ISO_CODE"/>, or 0 without a price row.</summary>
    public float GetFallbackPrice() =>
        TableManager
            ._DATA_COUNTRY_CASHPRICE.m_Data.Values.FirstOrDefault(row =>
                row.m_CountryCode == BASIC_ISO_CODE && row.m_RuviGoodsIndex == TablePrice
            )
            ?.m_PriceGoogle
        ?? 0;

    public string? GetISOCode() => FindStoreProduct()?.IsoCurrencyCode;

    /// <summary>
    /// For a box this can write the shop record, through GetNextAlternativeMoneyPayTime.
    /// </summary>
    public string GetUISpriteNameOfCurrencyMark()
    {
        if (GetOriginalMoneyType() == MoneyType.RealMoney)
            return RealMoneyMark;
        return IsAlternativeMoneyPayable() ? AdMark : TableManager._DATA_ITEM.GetRow(RuviItem)!.m_IconName;
    }

    public DateTime GetRecentAlternativeMoneyPaidTime() => Record.GetBoxFreeOpenTimeRecord(Box.m_Type);

    public void SetRecentAlternativeMoneyPaidTime(DateTime toset)
    {
        Record.SetBoxFreeOpenTimeRecord(Box.m_Type, toset);
        Record.Save();
    }

    public float GetRequiredAlternativeMoneyPayDelayTime() => m_cBoxData?.m_Time ?? 0;

    /// <summary>
    /// A zero date on record is replaced by the current time and saved, so asking can write the
    /// file. With m_Time at 3600 and an opening 600 seconds ago, -600 + 3600 leaves 3000 seconds.
    /// </summary>
    public TimeSpan GetNextAlternativeMoneyPayTime()
    {
        var now = Clock.UtcNow;
        var last = GetRecentAlternativeMoneyPaidTime();
        if (last == default)
            SetRecentAlternativeMoneyPaidTime(now);
        return last - now + TimeSpan.FromSeconds(Box.m_Time);
    }

    public bool IsAlternativeMoneyPayable() => IsAlternativeMoneyPayable(out _);

    public bool IsAlternativeMoneyPayable(out TimeSpan timeLeft)
    {
        timeLeft = m_cBoxData == null ? default : GetNextAlternativeMoneyPayTime();
        // Under a second counts as over. Entries without a box row get zero time left and still
        // false, so go by the result, not by timeLeft.
        return m_cBoxData != null && timeLeft.TotalSeconds < 1;
    }

    StoreProduct? FindStoreProduct()
    {
        var id = GetStorePurchaseProductID();
        var store = InAppPurchase.singleton;
        return id.IsEmptyOrZero() || store == null ? null : store.GetProductFromID(id);
    }
}
