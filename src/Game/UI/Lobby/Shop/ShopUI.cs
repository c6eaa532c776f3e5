namespace Vexlane;

/// <summary>The cash shop tab.</summary>
public sealed class ShopUI : Behaviour
{
    public void SetDatas(
        IShopGoodsBoxDataForUI? hotdealPackage,
        IShopGoodsBoxDataForUI normalBox,
        IShopGoodsBoxDataForUI advancedBox,
        List<IShopGoodsBoxDataForUI> ruvis,
        List<IShopGoodsBoxDataForUI> bolts
    ) => throw new NotImplementedException();
}
