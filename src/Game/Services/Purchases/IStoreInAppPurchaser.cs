namespace Vexlane.Game.Services;

/// <summary>Buys a product and grants its goods.</summary>
public interface IStoreInAppPurchaser
{
    /// <summary>The items are reported before the success, and also when their grant then failed.</summary>
    IEnumerator CoPurchaseAndApply(
        string productID,
        Action<bool>? SetProcessSuccess,
        Action<List<IItemDataForUI>?>? SetApplyResult
    );

    StoreProduct? GetProductFromID(string id);

    bool IsInitialized();
}
