namespace Vexlane.Desktop;

/// <summary>A store that charges nothing. It keeps each purchase on disk until the game has confirmed it.</summary>
public sealed class LocalStore : IStore, IStoreController
{
    // The game grants one purchase at a time and cannot say that it has given up on one.
    const float SecondsForAGrant = 1;

    readonly Dictionary<string, (StoreProduct Product, CashShopItemInfo Entry)> offers = [];
    IStoreListener listener = null!;

    /// <summary>Makes the start and purchases fail.</summary>
    public bool IsFailing { get; set; }

    public int UnconfirmedCount => PendingPurchases.ReadAll().Count;

    public void Initialize(IStoreListener listener, IReadOnlyList<StoreProductLinkData> catalogue)
    {
        this.listener = listener;
        foreach (var id in catalogue.Select(link => link.id))
        {
            if (CashShopItemInfo.MakeFromStoreProductID(id) is { } entry)
                offers[id] = (new(id, (decimal)entry.GetFallbackPrice(), CashShopItemInfo.BASIC_ISO_CODE), entry);
        }
        Later.Run(CoStart());
    }

    public StoreProduct? FindProduct(string id) => offers.GetValueOrDefault(id).Product;

    public void InitiatePurchase(string productID)
    {
        if (!IsFailing && offers.TryGetValue(productID, out var offer))
        {
            PurchaseDialog.Show(offer.Entry.GetName(), offer.Product, accepted => Finish(offer.Product, accepted));
            return;
        }

        var reason = IsFailing ? PurchaseFailureReason.PurchasingUnavailable : PurchaseFailureReason.ProductUnavailable;
        Later.Call(() => listener.OnPurchaseFailed(productID, reason));
    }

    public void ConfirmPendingPurchase(StoreProduct product)
    {
        if (product.TransactionID is { } transaction)
            PendingPurchases.Remove(transaction);
    }

    void Finish(StoreProduct product, bool accepted)
    {
        if (!accepted)
            listener.OnPurchaseFailed(product.ID, PurchaseFailureReason.UserCancelled);
        else if (PendingPurchases.Add(product.ID) is { } transaction)
            listener.ProcessPurchase(product with { TransactionID = transaction });
        else
            listener.OnPurchaseFailed(product.ID, PurchaseFailureReason.PurchasingUnavailable);
    }

    IEnumerator CoStart()
    {
        yield return null;
        if (IsFailing)
        {
            listener.OnInitializeFailed("The local store is switched off.");
            yield break;
        }

        var leftOver = PendingPurchases.ReadAll();
        listener.OnInitialized(this);
        foreach (var (transaction, productID) in leftOver)
        {
            // A product that these tables lack waits for a version of the game that has it.
            if (FindProduct(productID) is not { } product)
                continue;

            listener.ProcessPurchase(product with { TransactionID = transaction });
            var deadline = Time.RealNow + SecondsForAGrant;
            yield return Wait.While(() => PendingPurchases.Contains(transaction) && Time.RealNow < deadline);
        }
    }
}
