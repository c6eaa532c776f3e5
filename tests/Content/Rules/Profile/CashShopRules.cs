/*
 * Checks the rows behind the cash shop: boxes, goods, packages and their prices by country. Check
 * runs the three parts in turn and then looks for doubled country prices. Goods sold for real
 * money and packages both pass through RequireProduct, which collects their store keys in
 * storeKeys, so a key taken by a good cannot be used again by a package. The goods are also
 * counted against the cards of the two shop screens.
 */
namespace Vexlane.Tests;

/// <summary>Everything that the cash shop shows can be paid for, and gives what its card says.</summary>
public sealed class CashShopRules : ContentRule
{
    /// <summary>
    /// For goods with this price type m_Price is an index into the country prices; for other goods
    /// it is the amount of Ruvi to pay.
    /// </summary>
    const int RealMoney = 1;
    /// <summary>
    /// Package slot codes from this one up to LastSlotCode stand for boxes; the lower codes, 1 and
    /// 2, may carry an amount above 1.
    /// </summary>
    const int FirstBoxSlotCode = 3;
    const int LastSlotCode = 4;

    /// <summary>
    /// Filled by RequireProduct and not cleared, so Check can run once per instance: a second run
    /// would find the keys already taken.
    /// </summary>
    readonly HashSet<string> storeKeys = [];

    protected override void Check()
    {
        CheckBoxes();
        CheckGoods();
        CheckPackages();
        RequireUnique<Data_Country_CashPriceRow>(row => (row.m_CountryCode, row.m_RuviGoodsIndex));
    }

    void CheckBoxes()
    {
        RequireKeys<Data_Cash_Shop_BoxRow>(BoxType.Normal, BoxType.Special);
        foreach (var box in Rows<Data_Cash_Shop_BoxRow>())
        {
            Require(box.m_Type == box.m_UniqueIndex, box, "A box's type is its key.");
            Require(box.m_Time > 0 && box.m_Price > 0, box, "Without a cool-down and a price it is always free.");
            RequireIcon(box, box.m_ItemIcon);
        }

        // FirstBoxGroup comes from a constant and not from a box row, so it is appended to get the
        // same checks as the groups that the rows name.
        var groups = Rows<Data_Cash_Shop_BoxRow>().Select(box => box.m_RewardLink);
        foreach (var group in groups.Append(CashShopItemInfo.FirstBoxGroup))
        {
            // A group whose rows all have weight 0 counts as empty here, because nothing could be
            // drawn from it.
            RequireRow<Data_RewardRow>(
                row => row.m_RewardGroup == group && row.m_Rewardprob > 0,
                $"that the box group {group} can give"
            );
            foreach (var reward in Rows<Data_RewardRow>().Where(row => row.m_RewardGroup == group))
            {
                // An index without an item row gives null, which is not Equipment, so a dangling
                // reward fails the check below as well.
                var isPart =
                    TableManager._DATA_ITEM.GetRow(reward.m_Link_RewardIndex)?.m_ItemKind == ItemKind.Equipment;
                Require(isPart && reward.m_RewardCount == 1, reward, "A box gives exactly one part.");
            }
        }
    }

    void CheckGoods()
    {
        foreach (var goods in Rows<Data_Cash_Shop_GoodsRow>())
        {
            // The type pattern binds tighter than &&, so both kinds of goods need a value above 0.
            Require(goods.m_Type is GoodsType.Ruvi or GoodsType.Bolt && goods.m_Value > 0, goods, "It gives nothing.");
            RequireIcon(goods, goods.m_ItemIcon);
            if (goods.m_PriceType == RealMoney)
                RequireProduct(goods, goods.m_StoreKey, goods.m_Price);
            else
                Require(
                    goods.m_Type == GoodsType.Bolt && goods.m_Price > 0 && goods.m_StoreKey.IsEmptyOrZero(),
                    goods,
                    "Ruvi buys only bolts, at a price above 0 and with no store key."
                );
        }

        // Each screen holds a fixed array of cards per type, so the count has to match exactly:
        // six Ruvi goods on five cards are a fault, and so are five goods on six cards.
        foreach (var path in (string[])["UI/Lobby/Shop", "UI/Lobby/SimpleShop"])
        {
            var screen = Resources.Load<SceneObject>(path)!.GetComponent<CashShopScreen>()!;
            foreach (
                var (type, cards) in new[] { (GoodsType.Ruvi, screen.m_scrRuvi), (GoodsType.Bolt, screen.m_scrBolt) }
            )
            {
                var count = Rows<Data_Cash_Shop_GoodsRow>().Count(goods => goods.m_Type == type);
                if (count != cards.Length)
                    Fault(path, $"It has {cards.Length} cards for the {count} goods of type {type}.");
            }
        }
    }

    void CheckPackages()
    {
        RequireUnique<Data_Cash_Shop_PackageRow>(row => row.m_Order);
        foreach (var package in Rows<Data_Cash_Shop_PackageRow>())
        {
            RequireProduct(package, package.m_StoreKey, package.m_Price);
            CheckSlot(package, package.m_ItemIndex1, package.m_ItemValue1, package.m_ItemIcon1);
            CheckSlot(package, package.m_ItemIndex2, package.m_ItemValue2, package.m_ItemIcon2);
            CheckSlot(package, package.m_ItemIndex3, package.m_ItemValue3, package.m_ItemIcon3);
        }
    }

    void CheckSlot(TableRow package, int code, int amount, string icon)
    {
        Require(
            code is >= 1 and <= LastSlotCode && amount > 0,
            package,
            "The card shows three slots, so each must give something."
        );
        // Read as "if it is a box, the amount is 1": code 2 with amount 500 passes, code 3 with
        // amount 5 fails.
        Require(
            code < FirstBoxSlotCode || amount == 1,
            package,
            "A box slot is rolled once, whatever amount it shows."
        );
        RequireIcon(package, icon);
    }

    /// <summary>
    /// Checks something sold for real money; priceIndex is matched with m_RuviGoodsIndex of the
    /// country prices.
    /// </summary>
    void RequireProduct(TableRow row, string storeKey, int priceIndex)
    {
        // Add returns false for a key that is already in the set, so the second row to use a key
        // is the one reported. An empty key is stopped before Add.
        Require(!storeKey.IsEmptyOrZero() && storeKeys.Add(storeKey), row, "It needs a store key of its own.");
        var isPriced = Rows<Data_Country_CashPriceRow>()
            .Any(price =>
                price is { m_CountryCode: CashShopItemInfo.BASIC_ISO_CODE, m_PriceGoogle: > 0 }
                && price.m_RuviGoodsIndex == priceIndex
            );
        Require(isPriced, row, $"There is no {CashShopItemInfo.BASIC_ISO_CODE} price with the index {priceIndex}.");
    }

    void RequireIcon(TableRow row, string icon) =>
        Require(
            Resources.Load<Sprite>($"Icons/Shop/{icon}") != null,
            row,
            $"The atlas Icons/Shop has no sprite {icon}."
        );
}
