/*
 * Loads the chapter rewards once, keyed by row index, and compares them with the save on each
 * call. Reaching the stage and having received the reward are separate answers, so a caller
 * looking for rewards still to be claimed must ask both IsLogicallyReceivable and IsReceived.
 */
namespace Vexlane.Game.Profile;

/// <summary>A reward for reaching a stage of a chapter.</summary>
public sealed class ChapterRewardInfo
{
    /// <summary>One gift as shown, and the reward group from which its item is drawn.</summary>
    public sealed record RewardItemData(string iconPath, int value, int dataRewardGroupIndex);

    static readonly AutoDefaultDictionary<int, ChapterRewardInfo> dic = new();
    static readonly List<int> sortedIndexs;

    readonly Data_Chapter_RewardRow rewardRow;
    readonly List<RewardItemData> rewardItemDatas;

    static ChapterRewardInfo()
    {
        var rows = TableManager._DATA_CHAPTER_REWARD.m_Data;
        // Sorted apart from the dictionary, so that callers can walk the rewards in a fixed order.
        sortedIndexs = [.. rows.Keys.Order()];
        foreach (var index in sortedIndexs)
            dic[index] = new ChapterRewardInfo(rows[index]);
    }

    ChapterRewardInfo(Data_Chapter_RewardRow row)
    {
        RewardItemData[] columns =
        [
            new(row.m_LinkRewardIcon1, row.m_LinkRewardValue1, row.m_LinkReward1),
            new(row.m_LinkRewardIcon2, row.m_LinkRewardValue2, row.m_LinkReward2),
            new(row.m_LinkRewardIcon3, row.m_LinkRewardValue3, row.m_LinkReward3),
        ];
        rewardRow = row;
        // Gifts must fill the columns from the first on, since an empty or zero icon ends the
        // list: icons in columns 1 and 3 alone give one gift.
        rewardItemDatas = [.. columns.TakeWhile(gift => !gift.iconPath.IsEmptyOrZero())];
    }

    public static ChapterRewardInfo? Get(int index) => dic[index];

    public static List<int> GetSortedIndexs() => sortedIndexs;

    public Data_Chapter_RewardRow GetRawData() => rewardRow;

    public int GetChapter() => rewardRow.m_chapter;

    public int GetStage() => rewardRow.m_stage;

    public List<RewardItemData> GetRewardItemDatas() => rewardItemDatas;

    /// <summary>
    /// Receipt is recorded by the row's own index, so two rewards for the same stage are tracked
    /// apart.
    /// </summary>
    public bool IsReceived() => SaveManager.singleton.ReceivedRewards.Contains(rewardRow.m_UniqueIndex);

    /// <summary>Whether the stage was reached, received or not.</summary>
    public bool IsLogicallyReceivable() => SaveManager.singleton.ChapterProgress[GetChapter()] >= GetStage();
}
