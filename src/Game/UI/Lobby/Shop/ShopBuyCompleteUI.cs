namespace Vexlane;

/// <summary>Shows what a purchase gave.</summary>
public sealed class ShopBuyCompleteUI : Behaviour
{
    public bool IsPlay => IsActiveAndEnabled;

    public void SetItemDatas(IShopGoodsBoxDataForUI? buyData, List<IItemDataForUI> itemDatas, Component? scrItem) =>
        throw new NotImplementedException();
}
