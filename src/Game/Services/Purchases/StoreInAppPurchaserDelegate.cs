/*
 * Drives a purchase from the store's dialog to its confirmation, with processingProductID as the
 * lock that admits one at a time. A purchase from the shop takes the lock, asks the store and
 * waits; ProcessPurchase or OnPurchaseFailed ends the wait, and the waiting routine then grants
 * the goods. A purchase left from earlier has no such routine, so ProcessPurchase starts one that
 * takes the lock itself. Both ways meet in CoApplyAndComfirmPendingProductIfSafe, where the
 * delegator grants and only a success is confirmed to the store.
 */
namespace Vexlane.Game.Services;

/// <summary>The store's side of a purchase: runs one at a time, and confirms it only once its goods are saved.</summary>
public sealed class StoreInAppPurchaserDelegate : IStoreInAppPurchaser, IStoreListener
{
    readonly IDelegator delegator;
    readonly Behaviour coroutinePlayer;
    /// <summary>
    /// Null until the store reports that it is ready; until then purchases are refused and products
    /// are unknown.
    /// </summary>
    IStoreController? controller;
    bool isWaitingForPendingProduct;
    /// <summary>
    /// The purchase handed over last. A failure clears it, while a confirmation leaves it in place.
    /// </summary>
    StoreProduct? pendingProduct;
    /// <summary>
    /// Doubles as the lock: non-null from the start of a purchase until its grant has ended.
    /// </summary>
    string? processingProductID;

    /// <summary>
    /// Initialize comes last because it asks the delegator for the catalogue, so the delegator must
    /// be able to list it while this constructor still runs.
    /// </summary>
    public StoreInAppPurchaserDelegate(IDelegator delegator, Behaviour coroutinePlayer)
    {
        this.delegator = delegator;
        this.coroutinePlayer = coroutinePlayer;
        Initialize();
    }

    /// <summary>The shop's side.</summary>
    public interface IDelegator
    {
        List<StoreProductLinkData> GetStoreProductLinkDatas();

        void DoBeforeConfirm(StoreProduct pendingProduct);

        void DoAfterInitialize();

        IEnumerator CoApplyProduct(
            StoreProduct toApplyProduct,
            Action<bool>? SetProcessSuccess,
            Action<List<IItemDataForUI>?>? SetApplyResult
        );
    }

    public IEnumerator CoPurchaseAndApply(
        string productID,
        Action<bool>? SetProcessSuccess,
        Action<List<IItemDataForUI>?>? SetApplyResult
    ) => coroutinePlayer.CoUnderLoadingOverlay(CoPurchase(productID, SetProcessSuccess, SetApplyResult));

    public StoreProduct? GetProductFromID(string id) => controller?.FindProduct(id);

    public bool IsInitialized() => controller != null;

    public bool IsSafeToSetProcessingProductID() => controller != null && processingProductID == null;

    /// <summary>
    /// Compares product IDs, so with "a" in process and "b" handed over nothing is granted.
    /// </summary>
    public bool IsSafeToApplyPendingProduct() => pendingProduct != null && pendingProduct.ID == processingProductID;

    // The store stays uninitialised, so purchases fail at once.
    public void OnInitializeFailed(string error) { }

    public void ProcessPurchase(StoreProduct product)
    {
        // Clearing the flag lets a waiting CoPurchase go on. The routine started below then finds
        // the lock taken and ends, which leaves the grant to CoPurchase.
        isWaitingForPendingProduct = false;
        pendingProduct = product;
        coroutinePlayer.StartRoutine(
            CoSetProcessingProductIDAndApplyAndComfirmPendingProductIfSafe(product.ID, null, null)
        );
    }

    public void OnPurchaseFailed(string productID, PurchaseFailureReason reason)
    {
        // With no pending product, the resumed CoPurchase grants nothing and reports false.
        pendingProduct = null;
        isWaitingForPendingProduct = false;
        var message = $"OnPurchaseFailed : {productID}, {reason}";
        if (reason == PurchaseFailureReason.UserCancelled)
            Log.Info(message);
        else
            Log.Error(message);
    }

    public void OnInitialized(IStoreController controller)
    {
        // Set before the delegator is told, so that its listeners can already look up products and
        // prices.
        this.controller = controller;
        delegator.DoAfterInitialize();
    }

    void Initialize()
    {
        if (!IsInitialized())
            OnlineServices.Current.Store.Initialize(this, delegator.GetStoreProductLinkDatas());
    }

    IEnumerator CoPurchase(
        string productID,
        Action<bool>? SetProcessSuccess,
        Action<List<IItemDataForUI>?>? SetApplyResult
    )
    {
        if (!IsSafeToSetProcessingProductID())
        {
            SetProcessSuccess?.Invoke(false);
            SetApplyResult?.Invoke(null);
            yield break;
        }

        // Both are set before the store is asked, so its answer finds the flag to clear and the ID
        // to match.
        isWaitingForPendingProduct = true;
        processingProductID = productID;
        controller!.InitiatePurchase(productID);
        yield return Wait.While(() => isWaitingForPendingProduct);
        yield return CoApplyAndComfirmPendingProductIfSafe(SetProcessSuccess, SetApplyResult);
        // Released only after the grant and confirmation, so a second purchase cannot start in
        // between.
        processingProductID = null;
    }

    IEnumerator CoSetProcessingProductIDAndApplyAndComfirmPendingProductIfSafe(
        string productID,
        Action<bool>? SetProcessSuccess,
        Action<List<IItemDataForUI>?>? SetApplyResult
    )
    {
        // Ends without granting when a purchase is already in process or the store is not ready.
        // The product stays unconfirmed, so the store hands it over again at a later start.
        if (!IsSafeToSetProcessingProductID())
            yield break;

        processingProductID = productID;
        yield return CoApplyAndComfirmPendingProductIfSafe(SetProcessSuccess, SetApplyResult);
        processingProductID = null;
    }

    IEnumerator CoApplyAndComfirmPendingProductIfSafe(
        Action<bool>? SetProcessSuccess,
        Action<List<IItemDataForUI>?>? SetApplyResult
    )
    {
        var success = false;
        if (IsSafeToApplyPendingProduct())
        {
            // The store may hand over another purchase during the grant, and that one must stay unconfirmed.
            var granted = pendingProduct!;
            yield return CoApplyProcessingProductID(applied => success = applied, SetApplyResult);
            if (success)
            {
                // Runs only for saved goods and before the confirmation, after which the store no
                // longer hands the purchase over.
                delegator.DoBeforeConfirm(granted);
                controller!.ConfirmPendingPurchase(granted);
            }
        }
        SetProcessSuccess?.Invoke(success);
    }

    /// <summary>
    /// Reads pendingProduct at the call itself, so the delegator gets the same product that the
    /// caller kept for confirming.
    /// </summary>
    IEnumerator CoApplyProcessingProductID(
        Action<bool>? SetProcessSuccess,
        Action<List<IItemDataForUI>?>? SetApplyResult
    ) => delegator.CoApplyProduct(pendingProduct!, SetProcessSuccess, SetApplyResult);
}
