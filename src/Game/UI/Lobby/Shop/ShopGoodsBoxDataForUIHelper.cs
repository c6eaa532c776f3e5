/*
 * Checks, charges and grants one cash-shop entry, through extension methods that read the balances
 * and the item store from SaveManager. CoPayAndApplyGoods is the way in: it tests CanBuy and
 * HasRoomForGoods, takes one of four payment paths by the money type, and reports the outcome and
 * the items through two callbacks. On the Bolt, Ruvi and ad paths a failed grant puts back what
 * was changed before it; the free path touches its cool-down only after the grant.
 */
namespace Vexlane;

/// <summary>The one place where a cash-shop entry is paid for and its goods are granted.</summary>
public static class ShopGoodsBoxDataForUIHelper
{
    const string WonCode = "KRW";
    const string WonMark = "ui_shop_ico02_01.png";
    const string DollarMark = "ui_shop_ico02_02.png";

    static SaveManager Profile => SaveManager.singleton;

    public static MoneyType GetCurrentMoneyType(this IShopGoodsBoxDataForUI self) =>
        self.IsAlternativeMoneyPayable() ? self.GetAlternativeMoneyType() : self.GetOriginalMoneyType();

    /// <summary>
    /// Money types without a balance here, such as an ad or a store purchase, pass, and their own
    /// payment path settles the outcome. A balance equal to the price is enough.
    /// </summary>
    public static bool CanBuy(this IShopGoodsBoxDataForUI self) =>
        self.GetCurrentMoneyType() switch
        {
            MoneyType.Bolt => Profile.Bolt >= (int)self.GetPrice(),
            MoneyType.Ruvi => Profile.Ruvi >= (int)self.GetPrice(),
            _ => true,
        };

    /// <summary>Whether the equipment store can take the entry's parts.</summary>
    public static bool HasRoomForGoods(this IShopGoodsBoxDataForUI self)
    {
        // A box is not rolled to find out, since that would spend the first-box mark. It always holds one part.
        var isBox = self.GetBoxAniShowType() != 0;
        return isBox ? !Profile.EquipItemStoreData.isFull : self.GetItemsInBox().CanApplyItems();
    }

    public static string GetCurrencyIconName(this IShopGoodsBoxDataForUI self) =>
        self.GetISOCode() == WonCode ? WonMark : DollarMark;

    /// <summary>The reported items were granted only if the reported outcome is true.</summary>
    public static IEnumerator CoPayAndApplyGoods(
        this IShopGoodsBoxDataForUI self,
        Action<bool>? SetIsPayAndApplySuccess,
        Action<List<IItemDataForUI>?>? SetToApplyItems
    )
    {
        var success = false;
        List<IItemDataForUI>? items = null;
        if (self.CanBuy() && self.HasRoomForGoods())
        {
            var kind = self.GetCurrentMoneyType();
            if (kind == MoneyType.RealMoney)
            {
                yield return InAppPurchase.singleton.CoPurchaseAndApply(
                    self.GetStorePurchaseProductID(),
                    bought => success = bought,
                    granted => items = granted
                );
            }
            else
            {
                // Drawn once, after the checks: the list granted must be the list reported, and a
                // second call could roll a box again.
                items = self.GetItemsInBox();
                if (kind == MoneyType.Ad)
                    yield return CoPayWithAd(self, items, () => success = true);
                else if (kind == MoneyType.Free)
                    success = OpenForFree(self, items);
                else
                    success = PayFromBalance(kind, (int)self.GetPrice(), items);
            }
        }

        // Reached on a refusal too, with false and null. The outcome goes first, so a receiver
        // knows it before the items come.
        SetIsPayAndApplySuccess?.Invoke(success);
        SetToApplyItems?.Invoke(items);
        Profile.Save();
        CashShopRecord.singleton.Save();
    }

    /// <summary>
    /// The caller must have checked CanBuy, since the price comes off without a test. If the grant
    /// fails, both balances return to their earlier values: 300 Ruvi at a price of 100 falls to
    /// 200, then goes back to 300.
    /// </summary>
    static bool PayFromBalance(MoneyType kind, int price, List<IItemDataForUI> items)
    {
        var before = (Profile.Bolt, Profile.Ruvi);
        if (kind == MoneyType.Bolt)
            Profile.Bolt -= price;
        else
            Profile.Ruvi -= price;

        if (items.ApplyItemsAndSave())
            return true;

        (Profile.Bolt, Profile.Ruvi) = before;
        return false;
    }

    static bool OpenForFree(IShopGoodsBoxDataForUI box, List<IItemDataForUI> items)
    {
        if (!items.ApplyItemsAndSave())
            return false;

        box.SetRecentAlternativeMoneyPaidTime(Clock.UtcNow);
        return true;
    }

    static IEnumerator CoPayWithAd(IShopGoodsBoxDataForUI box, List<IItemDataForUI> items, Action onGranted)
    {
        // Stays Fail unless the ad reports otherwise, so an ad that never reports grants nothing.
        var result = AdResult.Fail;
        yield return AD.singleton.CoShowRewardVideoAd(AdPlacement.Box, shown => result = shown);
        if (result != AdResult.Success)
            yield break;

        // The cool-down restarts before the upload, so that the snapshot holds it.
        var toUnapplyTime = box.GetRecentAlternativeMoneyPaidTime();
        box.SetRecentAlternativeMoneyPaidTime(Clock.UtcNow);
        yield return items.CoApplyItemsAndSaveToCloudIfSignIn(applied =>
        {
            if (applied)
                onGranted();
            else
                box.SetRecentAlternativeMoneyPaidTime(toUnapplyTime);
        });
    }
}
