/*
 * Wraps one table row of the cash shop and gives the screens its texts, icons and display modes.
 * The static Make methods find a row by purchase state, index, type or store key; the constructor
 * then looks the row up by kind and index. Methods that need the row reach it through Package, Box
 * or Goods, which throw when it is missing. Purchase state lives in the shared CashShopRecord, so
 * entries over the same row agree on it.
 */
namespace Vexlane.Game.Services;

/// <summary>A package, box or pack of the cash shop, over its table row. Every answer is worked out anew.</summary>
public sealed partial class CashShopItemInfo : IShopGoodsBoxDataForUI
{
    const int ShowAsList = 1;
    const int ShowAsReveal = 2;

    // Only the row of the entry's own kind is set.
    readonly Data_Cash_Shop_PackageRow? m_cPackageData;
    readonly Data_Cash_Shop_BoxRow? m_cBoxData;
    readonly Data_Cash_Shop_GoodsRow? m_cGoodsData;
    readonly CashShopType m_eShopType;

    /// <summary>
    /// A missing row is not reported here: the field stays null, and the first use of Package, Box
    /// or Goods throws instead. Code that reads the nullable fields directly takes null as a sign
    /// that the entry is of another kind.
    /// </summary>
    public CashShopItemInfo(CashShopType eType, int index)
    {
        m_eShopType = eType;
        if (eType == CashShopType.Package)
            m_cPackageData = TableManager._DATA_CASH_SHOP_PACKAGE.GetRow(index);
        else if (eType == CashShopType.Box)
            m_cBoxData = TableManager._DATA_CASH_SHOP_BOX.GetRow(index);
        else
            m_cGoodsData = TableManager._DATA_CASH_SHOP_GOODS.GetRow(index);
    }

    public bool IsPackage => m_eShopType == CashShopType.Package;

    static CashShopRecord Record => CashShopRecord.singleton;

    static IEnumerable<Data_Cash_Shop_PackageRow> PackageRows => TableManager._DATA_CASH_SHOP_PACKAGE.m_Data.Values;

    static IEnumerable<Data_Cash_Shop_GoodsRow> GoodsRows => TableManager._DATA_CASH_SHOP_GOODS.m_Data.Values;

    Data_Cash_Shop_PackageRow Package => m_cPackageData ?? throw NoRow(CashShopType.Package);

    Data_Cash_Shop_BoxRow Box => m_cBoxData ?? throw NoRow(CashShopType.Box);

    Data_Cash_Shop_GoodsRow Goods => m_cGoodsData ?? throw NoRow(CashShopType.Goods);

    bool IsBox => m_eShopType == CashShopType.Box;

    bool IsNormalBox => Box.m_Type == BoxType.Normal;

    bool IsRuviPack => Goods.m_Type == GoodsType.Ruvi;

    /// <summary>The first package that is not bought yet.</summary>
    public static CashShopItemInfo? MakeFromDataCashShopPackage() =>
        Of(CashShopType.Package, PackageRows.FirstOrDefault(row => !Record.GetPackPurchaseRecord(row.m_Order)));

    /// <summary>
    /// Unlike the makers that go through Of, this one does not answer null for an unknown id; the
    /// entry's Box property throws later.
    /// </summary>
    public static CashShopItemInfo MakeFromDataCashShopBoxIndex(int id) => new(CashShopType.Box, id);

    public static List<IShopGoodsBoxDataForUI> MakeListFromDataCashShopGoodsType(int type) =>
        [.. GoodsRows.Where(row => row.m_Type == type).Select(row => Of(CashShopType.Goods, row)!)];

    /// <summary>
    /// Packages are searched first, so a package wins if a goods row has the same key. Box rows are
    /// not searched.
    /// </summary>
    public static CashShopItemInfo? MakeFromStoreProductID(string productID) =>
        Of(CashShopType.Package, PackageRows.FirstOrDefault(row => row.m_StoreKey == productID))
        ?? Of(CashShopType.Goods, GoodsRows.FirstOrDefault(row => row.m_StoreKey == productID));

    public string GetName() =>
        m_eShopType switch
        {
            CashShopType.Package => Package.m_Name.AsKey(),
            CashShopType.Box => IsNormalBox ? "UI_NomarBox".AsKey() : "UI_SpecialBox".AsKey(),
            _ => $"{Goods.m_Value} {(IsRuviPack ? "UI_ShopRuvi".AsKey() : "UI_ShopBolt".AsKey())}",
        };

    public List<string> GetDiscriptions() =>
        m_eShopType switch
        {
            CashShopType.Package => [Package.m_Info.AsKey()],
            CashShopType.Box => [IsNormalBox ? "UI_NomarBoxInfo".AsKey() : "UI_SpecialBoxInfo".AsKey()],
            _ => [$"{(IsRuviPack ? "ruvi".AsKey() : "UI_Bolt".AsKey())} X {Goods.m_Value}"],
        };

    public List<IIconAndAmountDataForUI> GetIIconAndAmountDatas() =>
        m_eShopType switch
        {
            CashShopType.Package =>
            [
                new IconAndAmountData(Package.m_ItemIcon1, Package.m_ItemValue1),
                new IconAndAmountData(Package.m_ItemIcon2, Package.m_ItemValue2),
                new IconAndAmountData(Package.m_ItemIcon3, Package.m_ItemValue3),
            ],
            CashShopType.Box => [new IconAndAmountData(Box.m_ItemIcon, 1)],
            _ => [new IconAndAmountData(Goods.m_ItemIcon, Goods.m_Value)],
        };

    /// <summary>
    /// Recorded under m_Order, the number that MakeFromDataCashShopPackage tests, so the offer
    /// moves on to the next unbought package. Package throws for other kinds before anything is
    /// written.
    /// </summary>
    public void SetPackageBuyCompleteDataSave()
    {
        Record.SetPackPurchaseRecord(Package.m_Order, true);
        Record.Save();
    }

    public bool? IsPurchased() => null;

    public int GetBoxOpenResultShowType() => IsBox ? ShowAsReveal : ShowAsList;

    /// <summary>
    /// A box type other than Normal counts as Special here, as it does in GetName.
    /// </summary>
    public int GetBoxAniShowType()
    {
        if (!IsBox)
            return 0;
        return IsNormalBox ? BoxType.Normal : BoxType.Special;
    }

    /// <summary>
    /// Passes only the row's index on, so the constructor fetches the row again from the table of
    /// the given kind; type and row must match.
    /// </summary>
    static CashShopItemInfo? Of(CashShopType type, TableRow? row) => row == null ? null : new(type, row.m_UniqueIndex);

    static InvalidOperationException NoRow(CashShopType type) => new($"The cash-shop entry has no {type} row.");
}
