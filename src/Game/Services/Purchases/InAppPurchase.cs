namespace Vexlane.Game.Services;

/// <summary>The shop's side of a purchase: lists the catalogue, grants the goods and reports the sale.</summary>
public sealed class InAppPurchase
    : MBSingleton<InAppPurchase>,
        IStoreInAppPurchaser,
        StoreInAppPurchaserDelegate.IDelegator
{
    StoreInAppPurchaserDelegate? storeInAppPurchaserDelegate;

    /// <summary>The store's prices are known from now on.</summary>
    public event Action? OnInitializedEvent;

    // A screen may ask before this component has started.
    StoreInAppPurchaserDelegate Listener => storeInAppPurchaserDelegate ??= new(this, this);

    protected override void OnStart() => _ = Listener;

    public IEnumerator CoPurchaseAndApply(
        string productID,
        Action<bool>? SetProcessSuccess,
        Action<List<IItemDataForUI>?>? SetApplyResult
    ) => Listener.CoPurchaseAndApply(productID, SetProcessSuccess, SetApplyResult);

    public StoreProduct? GetProductFromID(string id) => storeInAppPurchaserDelegate?.GetProductFromID(id);

    public bool IsInitialized() => storeInAppPurchaserDelegate?.IsInitialized() ?? false;

    public List<StoreProductLinkData> GetStoreProductLinkDatas() =>
        [
            .. TableManager._DATA_CASH_SHOP_PACKAGE.m_Data.Values.Select(row =>
                Link(row.m_StoreKey, row.m_AndroidKey, row.m_IOSKey)
            ),
            .. TableManager
                ._DATA_CASH_SHOP_GOODS.m_Data.Values.Where(row => !row.m_StoreKey.IsEmptyOrZero())
                .Select(row => Link(row.m_StoreKey, row.m_AndroidKey, row.m_IOSKey)),
        ];

    public void DoBeforeConfirm(StoreProduct pendingProduct)
    {
        var profile = SaveManager.singleton;
        var values = new Dictionary<string, object>
        {
            ["product_id"] = pendingProduct.ID,
            ["account_level"] = profile.PlayerLevel,
            ["bolt"] = profile.Bolt,
            ["ruvi"] = profile.Ruvi,
            ["max_reached_chapter"] = profile.GetMaxReachedChapter(),
            ["max_reached_chapter_floor"] = profile.GetMaxClearedChapterFloor(),
        };
        profile.AddEquipItemsToLogDictionary(values);
        Attribution.SendRichEvent("af_purchase", values.MakeStringValueDictionary());
    }

    public void DoAfterInitialize() => OnInitializedEvent?.Invoke();

    public IEnumerator CoApplyProduct(
        StoreProduct toApplyProduct,
        Action<bool>? SetProcessSuccess,
        Action<List<IItemDataForUI>?>? SetApplyResult
    )
    {
        var success = false;
        var entry = CashShopItemInfo.MakeFromStoreProductID(toApplyProduct.ID);
        var items = entry?.GetItemsInBox();
        var transaction = toApplyProduct.TransactionID;

        // Granted and saved by an earlier start that stopped before it was confirmed: it is not granted again.
        if (items != null && transaction != null && SaveManager.singleton.IsPurchaseGranted(transaction))
            yield return CoSaveToCloudIfSignIn(saved => success = saved);
        else if (items != null)
            yield return items.CoApplyItemsAndSaveToCloudIfSignIn(applied => success = applied, transaction);

        // A purchase left over from an earlier start has no shop screen waiting to take its package off offer.
        if (success && entry!.IsPackage)
            entry.SetPackageBuyCompleteDataSave();
        SetProcessSuccess?.Invoke(success);
        SetApplyResult?.Invoke(items);
    }

    // A signed-in player's goods reach the cloud before their purchase is confirmed. These cannot be taken back, since
    // they are not the very items granted, so a failed upload only leaves the purchase to the store's next hand-over.
    static IEnumerator CoSaveToCloudIfSignIn(Action<bool> SetProcessSuccess)
    {
        if (SocialService.IsSignedIn)
            yield return SocialService.singleton.CoSaveToCloudCurrentData(SetProcessSuccess);
        else
            SetProcessSuccess(true);
    }

    static StoreProductLinkData Link(string id, string androidKey, string iosKey) =>
        new(
            id,
            StoreProductLinkData.ProductType.Consumable,
            new Dictionary<string, string> { ["GooglePlay"] = androidKey, ["MacAppStore"] = iosKey }
        );
}
