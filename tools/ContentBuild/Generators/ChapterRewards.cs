/*
 * Turns the chapter plans into two tables that must agree: one row per milestone that shows its
 * gifts, and reward rows that pay them. Milestones works out each chapter's three payouts from
 * GiftsOf, and both nested generators enumerate it afresh. They meet in Milestone.Group, which
 * gives the link in the shown row and the key of the paid row, so a change to the numbering
 * reaches both sides.
 */
namespace Vexlane.ContentBuild;

/// <summary>What a chapter pays at each third of its stages, and the reward groups that pay it.</summary>
public static class ChapterRewards
{
    const int FirstGroup = 8_000_000;
    const int GroupCount = 100_000;

    /// <summary>This number plus a rarity is the group that draws any one part of that rarity.</summary>
    const int AnyPartGroups = 200_000;

    static readonly Goods bolts = new(4000001, "Items/item_bolt");
    static readonly Goods ruvi = new(4000002, "Items/item_ruvi");
    static readonly Goods reactors = new(310060, "Items/item_reactor");
    static readonly Goods[] materials =
    [
        new(290001, "Items/material_barrel"),
        new(290002, "Items/material_plate"),
        new(290003, "Items/material_wire"),
        new(290004, "Items/material_cog"),
    ];

    /// <summary>
    /// The outer array is the milestones in order, the inner one the slots that Milestone reads by
    /// position. The shown row has three slots, so a fourth gift would be paid but not shown.
    /// </summary>
    static (Goods Goods, int Count)[][] GiftsOf(int chapter)
    {
        // Chapter 1 starts at 200 bolts and chapter 3 reaches 500, so its three milestones pay
        // 500, 1000 and 2000.
        var pile = 200 + 150 * (chapter - 1);
        var material = materials[(chapter - 1) % materials.Length];
        // Integer division raises the rarity every fourth chapter: chapters 1 to 3 give 1,
        // chapters 4 to 7 give 2.
        var part = AnyPart(rarity: 1 + chapter / 4);
        return
        [
            [(bolts, pile), (ruvi, 20), (material, 3 * chapter)],
            [(bolts, 2 * pile), (reactors, 5), (part, 1)],
            [(bolts, 4 * pile), (ruvi, 50 + 10 * chapter), (reactors, 10)],
        ];
    }

    static Goods AnyPart(int rarity) => new(0, "Shop/box_elite", AnyPartGroups + rarity);

    /// <summary>
    /// Multiplying before dividing puts the last milestone exactly on the final stage: 10 stages
    /// give 3, 6 and 10. The key of chapter 2's third milestone is 203.
    /// </summary>
    static IEnumerable<Milestone> Milestones() =>
        from chapter in ChapterPlan.ReadAll()
        let stages = chapter.floors.Sum(floor => floor.StageCount)
        let gifts = GiftsOf(chapter.Number)
        from order in Enumerable.Range(1, gifts.Length)
        select new Milestone(
            chapter.Number * 100 + order,
            chapter.Number,
            stages * order / gifts.Length,
            gifts[order - 1]
        );

    /// <summary>One item, or a draw from a group that exists already.</summary>
    sealed record Goods(int Item, string Icon, int? Group = null);

    sealed record Milestone(int Key, int Chapter, int Stage, (Goods Goods, int Count)[] Gifts)
    {
        public string Icon(int slot) => slot < Gifts.Length ? $"Icons/{Gifts[slot].Goods.Icon}" : "";

        public int Count(int slot) => slot < Gifts.Length ? Gifts[slot].Count : 0;

        /// <summary>
        /// The sum binds tighter than ??, so it is used whole when the goods have no group of their
        /// own. Milestone 203, slot 0, gives 8002031. Chapter 99 is the last whose groups stay
        /// within GroupCount.
        /// </summary>
        public int Group(int slot) =>
            slot < Gifts.Length ? Gifts[slot].Goods.Group ?? FirstGroup + Key * 10 + slot + 1 : 0;
    }

    sealed class Shown : TableGenerator<Data_Chapter_RewardRow>
    {
        protected override IEnumerable<Data_Chapter_RewardRow> Rows() =>
            from milestone in Milestones()
            select new Data_Chapter_RewardRow
            {
                m_UniqueIndex = milestone.Key,
                m_chapter = milestone.Chapter,
                m_stage = milestone.Stage,
                m_LinkRewardIcon1 = milestone.Icon(0),
                m_LinkRewardIcon2 = milestone.Icon(1),
                m_LinkRewardIcon3 = milestone.Icon(2),
                m_LinkRewardValue1 = milestone.Count(0),
                m_LinkRewardValue2 = milestone.Count(1),
                m_LinkRewardValue3 = milestone.Count(2),
                m_LinkReward1 = milestone.Group(0),
                m_LinkReward2 = milestone.Group(1),
                m_LinkReward3 = milestone.Group(2),
            };
    }

    /// <summary>
    /// Gifts that name an existing group are left out, because the shown row links straight to that
    /// group.
    /// </summary>
    sealed class Paid() : SharedTableGenerator<Data_RewardRow>(FirstGroup, GroupCount)
    {
        protected override IEnumerable<Data_RewardRow> Rows() =>
            from milestone in Milestones()
            from gift in milestone.Gifts.Index()
            where gift.Item.Goods.Group == null
            select new Data_RewardRow
            {
                m_UniqueIndex = milestone.Group(gift.Index),
                m_RewardGroup = milestone.Group(gift.Index),
                m_Link_RewardIndex = gift.Item.Goods.Item,
                m_RewardCount = gift.Item.Count,
                m_Rewardprob = 1,
            };
    }
}
