namespace Vexlane.Game.Services;

/// <summary>Hears the store.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(string error);

    /// <summary>A paid purchase, just made or left from earlier. It stays pending until it is confirmed.</summary>
    void ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(string productID, PurchaseFailureReason reason);

    void OnInitialized(IStoreController controller);
}
