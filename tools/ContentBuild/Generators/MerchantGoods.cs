/*
 * Builds each chapter's stocks, every one a row of three offers: the first for bolts, the second
 * for bolts or Ruvi, the third for an ad. Rows reads the parts and materials once, StockOf yields
 * the chapter's stocks in a fixed order, and ToRow flattens each into a table row. Shops finds a
 * chapter's stocks through GroupOf, so rows and shop must both take the group from there.
 */
namespace Vexlane.ContentBuild;

/// <summary>What the merchant offers in each chapter: chips for this run, or parts and materials to keep.</summary>
public sealed class MerchantGoods() : SharedTableGenerator<Data_Shop_GoodsRow>(FirstKey, KeyCount)
{
    const int FirstKey = 10_000;
    const int KeyCount = 10_000;
    /// <summary>
    /// A stock's key is built from its chapter and its place: chapter 2's fourth stock gets 10203.
    /// More than 100 stocks in a chapter would run into the next one's keys, and chapter 99 is the
    /// last that fits KeyCount.
    /// </summary>
    const int KeysPerChapter = 100;

    // The table's list types.
    const int Abilities = 1;
    const int Items = 2;

    /// <summary>
    /// Weights belong to single stocks and do not add up to 100: the four chip stocks alone make
    /// 112. Adding a material or a part therefore shifts the balance between the kinds.
    /// </summary>
    const int ChipWeight = 28;
    const int MaterialWeight = 21;
    const int PartWeight = 4;
    const int ReactorWeight = 7;

    static readonly int[] chips =
    [
        AbilityType.MinorAttack,
        AbilityType.MinorAttackSpeed,
        AbilityType.MinorHealth,
        AbilityType.MinorCritical,
    ];

    public static int GroupOf(int chapter) => FirstKey + chapter;

    protected override IEnumerable<Data_Shop_GoodsRow> Rows()
    {
        var gear = PartRows.All().ToList();
        // A lookup gives an empty sequence for a rarity that has no parts, so such a chapter
        // simply gets no part stocks.
        var parts = gear.OfType<Data_Item_PartRow>().ToLookup(part => part.m_Rare, part => part.m_UniqueIndex);
        int[] materials =
        [
            .. gear.OfType<Data_ItemRow>()
                .Where(item => item.m_ItemKind == ItemKind.Material)
                .Select(item => item.m_UniqueIndex),
        ];
        return from chapter in ChapterPlan.ReadAll()
            from stock in StockOf(chapter.Number, parts, materials).Index()
            select stock.Item.ToRow(FirstKey + chapter.Number * KeysPerChapter + stock.Index, GroupOf(chapter.Number));
    }

    static IEnumerable<Stock> StockOf(int chapter, ILookup<int, int> parts, int[] materials)
    {
        // Wraps past the end: the last of the four chips is offered with the first and the second.
        // The array must not be empty, since the remainder would then divide by zero.
        static int Nth(int[] choices, int n) => choices[n % choices.Length];

        var chipPrice = 100 + 50 * chapter;
        for (var i = 0; i < chips.Length; i++)
        {
            yield return new(
                ChipWeight,
                Abilities,
                new(chips[i], 1, NPCShopGoodsMoneyType.Bolt, chipPrice),
                new(Nth(chips, i + 1), 1, NPCShopGoodsMoneyType.Bolt, chipPrice),
                new(Nth(chips, i + 2), 1, NPCShopGoodsMoneyType.Ad)
            );
        }

        // Sizes and prices scale together. If few is 2, the offers are 4 for 160 bolts, 10 for 10
        // Ruvi, or 2 for an ad.
        var few = PartCurves.DropMaterials(chapter, boss: true);
        foreach (var material in materials)
        {
            yield return new(
                MaterialWeight,
                Items,
                new(material, 2 * few, NPCShopGoodsMoneyType.Bolt, 80 * few),
                new(material, 5 * few, NPCShopGoodsMoneyType.Ruvi, 5 * few),
                new(material, few, NPCShopGoodsMoneyType.Ad)
            );
        }

        // Bolts buy what the chapter usually drops, and Ruvi the same part one rarity higher.
        var rarity = Math.Min((int)PartCurves.DropRarity(chapter, boss: false), PartCurves.TopRarity - 1);
        // Zip pairs the parts by position and stops at the shorter list, so surplus parts of
        // either rarity are not offered. At rarity 2 the usual part costs 1600 bolts and the rarer
        // one 240 Ruvi.
        foreach (var (i, (usual, rarer)) in parts[rarity].Zip(parts[rarity + 1]).Index())
        {
            yield return new(
                PartWeight,
                Items,
                new(usual, 1, NPCShopGoodsMoneyType.Bolt, 400 * rarity * rarity),
                new(rarer, 1, NPCShopGoodsMoneyType.Ruvi, 120 * rarity),
                new(Nth(materials, i), few, NPCShopGoodsMoneyType.Ad)
            );
        }

        // The fuel of the landings' fuelled pads. Dearer in bolts than it sells for, so that buying to sell never pays.
        const int Reactor = PortalPopUpForUI.ReactorIndex;
        yield return new(
            ReactorWeight,
            Items,
            new(Reactor, 1, NPCShopGoodsMoneyType.Bolt, 150 + 50 * chapter),
            new(Reactor, 2, NPCShopGoodsMoneyType.Ruvi, 10),
            new(Reactor, 1, NPCShopGoodsMoneyType.Ad)
        );
    }

    /// <summary>
    /// Ad offers leave the price at its default of 0.
    /// </summary>
    sealed record Offer(int Goods, int Count, NPCShopGoodsMoneyType Money, int Price = 0);

    sealed record Stock(int Weight, int ListType, Offer First, Offer Second, Offer Third)
    {
        public Data_Shop_GoodsRow ToRow(int key, int group) =>
            new()
            {
                m_UniqueIndex = key,
                m_Group = group,
                m_Percent = Weight,
                m_ListType = ListType,
                m_GoodsIndex1 = First.Goods,
                m_GoodsIndex2 = Second.Goods,
                m_GoodsIndex3 = Third.Goods,
                m_GoodsBuyType1 = (int)First.Money,
                m_GoodsBuyType2 = (int)Second.Money,
                m_GoodsBuyType3 = (int)Third.Money,
                m_GoodsNum1 = First.Count,
                m_GoodsNum2 = Second.Count,
                m_GoodsNum3 = Third.Count,
                m_GoodsBuyPrice1 = First.Price,
                m_GoodsBuyPrice2 = Second.Price,
                m_GoodsBuyPrice3 = Third.Price,
            };
    }
}
