/*
 * Finds the rows of a reward group and picks from them by weight, giving the result as an item, as
 * an ID with a count, or as the row itself. RollReward serves the reward table and the loot
 * objects, while GetRandomByWeight serves craft rewards. Both scale the total weight by a random
 * value in DrawWeight and then walk the list, taking off weights until the draw is used up.
 */
namespace Vexlane.Game.Profile;

/// <summary>Read-only queries over the design tables, split by topic.</summary>
public static partial class DataAssist
{
    /// <summary>
    /// The result is a new list, empty and never null when the group has no rows; the flag only
    /// decides whether that is logged as an error.
    /// </summary>
    public static List<Data_RewardRow> GetRewardRowListByGroupLink(int groupLink, bool returnEmptyListIfNull = false)
    {
        var rows = TableManager._DATA_REWARD.m_Data.Values.Where(row => row.m_RewardGroup == groupLink).ToList();
        if (rows.Count == 0 && !returnEmptyListIfNull)
            Log.Error($"[Error] 그룹 인덱스 {groupLink}에 해당하는 항목들이 DATA_REWARD에 없습니다!");
        return rows;
    }

    public static ItemData? GetOneRewardItem(this List<Data_RewardRow> dataRewardList) =>
        RollReward(dataRewardList) is { } row ? ItemDataManager.Make(row.m_Link_RewardIndex, row.m_RewardCount) : null;

    public static ItemData? GetOneRewardItem(int rewardGroup) =>
        GetOneRewardItem(GetRewardRowListByGroupLink(rewardGroup));

    /// <summary>
    /// Looks the group up once and rolls it count times. Equal stacks are merged, so the result can
    /// hold fewer entries than count: three rolls of the same material give one stack.
    /// </summary>
    public static List<ItemData> GetRewardItems(int rewardGroup, int count)
    {
        var rows = GetRewardRowListByGroupLink(rewardGroup);
        List<ItemData> items = [];
        for (var i = 0; i < count; i++)
            if (GetOneRewardItem(rows) is { } item)
                MergeItemData(items, item);
        return items;
    }

    public static ItemIDAndCount GetOneRewardItemIDAndCount(this List<Data_RewardRow> dataRewardList) =>
        RollReward(dataRewardList) is { } row ? new ItemIDAndCount(row.m_Link_RewardIndex, row.m_RewardCount) : default;

    public static ItemIDAndCount GetOneRewardItemIDAndCount(int rewardGroup) =>
        GetOneRewardItemIDAndCount(GetRewardRowListByGroupLink(rewardGroup));

    public static List<ItemIDAndCount> GetRewardItemIDAndCounts(int rewardGroup, int count)
    {
        var rows = GetRewardRowListByGroupLink(rewardGroup);
        List<ItemIDAndCount> pairs = [];
        for (var i = 0; i < count; i++)
            ItemIDAndCountStatic.MergeItemData(pairs, GetOneRewardItemIDAndCount(rows));
        return pairs;
    }

    /// <summary>Unlike the reward roll, a draw of exactly 0 picks the first element even if its weight is 0.</summary>
    public static T GetRandomByWeight<T>(this IReadOnlyList<T> list, Func<T, float> wFunc)
    {
        // With weights 1 and 3 and a random value of 0.5 the draw is 2: the first element takes
        // off 1, and the remaining 1 fits into the second. wFunc runs twice for an element, so it
        // must give the same weight both times.
        var remaining = DrawWeight(list, wFunc);
        foreach (var element in list)
        {
            var weight = wFunc(element);
            if (remaining <= weight)
                return element;
            remaining -= weight;
        }
        // Reached when float rounding leaves a remainder after the last element. An empty list
        // throws here.
        return list[^1];
    }

    public static List<Data_Item_Craft_RewardRandomRow> GetListByGroupID(
        this Data_Item_Craft_RewardRandomList dicr,
        int groupId
    ) => [.. dicr.m_Data.Values.Where(row => row.m_RndGroup == groupId)];

    public static List<Data_Item_Craft_RewardRandomRow> GetDataItemCraftRewardRandomList(this Data_Item_CraftRow dic) =>
        TableManager._DATA_ITEM_CRAFT_REWARDRANDOM.GetListByGroupID(dic.m_Link_RewardRandom);

    public static Data_Item_Craft_RewardRandomRow GetRandom(this List<Data_Item_Craft_RewardRandomRow> dicr) =>
        GetRandomByWeight(dicr, row => row.m_RandomValue);

    /// <summary>A part ignores the count.</summary>
    public static ItemData? MakeItem(this Data_Item_Craft_RewardRandomRow dicr) =>
        ItemDataManager.Make(dicr.m_RewardItem, dicr.m_RewardEA);

    /// <summary>
    /// Relies on keys that run from 1 without a gap and on rising m_MinValue, as it stops at the
    /// first row that is missing or not reached. With minimums 0, 100 and 500, a value of 250 gives
    /// the second row; a value below the first minimum gives null.
    /// </summary>
    public static Data_System_CoinIconRow? GetDataCoinIconByValue(int value)
    {
        Data_System_CoinIconRow? reached = null;
        for (var key = 1; TableManager._DATA_SYSTEM_COINICON.GetRow(key) is { } row && value >= row.m_MinValue; key++)
            reached = row;
        return reached;
    }

    /// <summary>Picks by weight; the last row if every weight is 0.</summary>
    public static Data_RewardRow? RollReward(IReadOnlyList<Data_RewardRow>? rows)
    {
        if (rows is null or [])
            return null;

        var remaining = DrawWeight(rows, row => row.m_Rewardprob);
        foreach (var row in rows)
        {
            remaining -= row.m_Rewardprob;
            // The strict comparison keeps a row of weight 0 from being picked by a draw of 0: with
            // weights 0 and 5, the remainder is still 0 after the first row and falls below 0 only
            // at the second.
            if (remaining < 0)
                return row;
        }
        return rows[^1];
    }

    static float DrawWeight<T>(IEnumerable<T> list, Func<T, float> weightOf) =>
        list.Aggregate(0f, (total, element) => total + weightOf(element)) * Rng.Value;
}
