namespace Vexlane.Game.Services;

/// <summary>An entry of the cash shop, made from a package, box or goods row.</summary>
public sealed class CashShopItemInfo : IShopGoodsBoxDataForUI
{
    public static CashShopItemInfo? MakeFromDataCashShopPackage() => throw new NotImplementedException();

    public static CashShopItemInfo MakeFromDataCashShopBoxIndex(int id) => throw new NotImplementedException();

    public static List<IShopGoodsBoxDataForUI> MakeListFromDataCashShopGoodsType(int type) =>
        throw new NotImplementedException();
}
