namespace Vexlane.Game.Services;

/// <summary>An entry of the catalogue that the game gives the store, with its id in each store by that store's name.</summary>
public sealed record StoreProductLinkData(
    string id,
    StoreProductLinkData.ProductType type,
    IReadOnlyDictionary<string, string> storeIDs
)
{
    public enum ProductType
    {
        Consumable,
    }
}
