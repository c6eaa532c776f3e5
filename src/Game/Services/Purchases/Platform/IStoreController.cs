namespace Vexlane.Game.Services;

/// <summary>A store that is ready for business.</summary>
public interface IStoreController
{
    StoreProduct? FindProduct(string id);

    /// <summary>The listener hears either the purchase or its failure.</summary>
    void InitiatePurchase(string productID);

    /// <summary>Until this is called, the store keeps the purchase and hands it over again at every start.</summary>
    void ConfirmPendingPurchase(StoreProduct product);
}
