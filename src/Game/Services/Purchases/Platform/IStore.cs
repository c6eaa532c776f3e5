namespace Vexlane.Game.Services;

/// <summary>The store that sells products for real money.</summary>
public interface IStore
{
    void Initialize(IStoreListener listener, IReadOnlyList<StoreProductLinkData> catalogue);
}
