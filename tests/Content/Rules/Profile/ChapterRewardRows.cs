/*
 * Walks the chapter rewards in key order and compares each with the chapter's stages and with the
 * reward groups that its gifts draw from. The order check carries the last milestone from row to
 * row, so the rows have to be sorted by key first.
 */
namespace Vexlane.Tests;

/// <summary>Chapter rewards can all be reached, in their order, and pay the amounts that they show.</summary>
public sealed class ChapterRewardRows : ContentRule
{
    protected override void Check()
    {
        var previous = (Chapter: 0, Stage: 0);
        foreach (var row in Rows<Data_Chapter_RewardRow>().OrderBy(row => row.m_UniqueIndex))
        {
            var milestone = (row.m_chapter, row.m_stage);
            // Tuples compare by chapter and then by stage: (2, 5) may follow (1, 10), but a second
            // (2, 5) compares as 0 and fails.
            Require(milestone.CompareTo(previous) > 0, row, "It is offered after a later milestone.");
            previous = milestone;

            // An unknown chapter counts as 0 stages, so no stage of it can pass.
            var stages = ChapterInformer.Get(row.m_chapter)?.GetTotalStageCount() ?? 0;
            Require(row.m_stage >= 1 && row.m_stage <= stages, row, $"Its chapter has {stages} stages.");

            var gifts = ChapterRewardInfo.Get(row.m_UniqueIndex)!.GetRewardItemDatas();
            Require(gifts.Count > 0, row, "It has no gift.");
            foreach (var gift in gifts)
            {
                var group = Rows<Data_RewardRow>()
                    .Where(reward => reward.m_RewardGroup == gift.dataRewardGroupIndex)
                    .ToList();
                // This also catches a group without rows, which the TrueForAll below would let
                // through.
                Require(
                    group.Exists(reward => reward.m_Rewardprob > 0),
                    row,
                    $"Nothing can be drawn for {gift.iconPath}."
                );
                Require(
                    group.TrueForAll(reward => reward.m_RewardCount == gift.value && reward.m_Link_RewardIndex != 0),
                    row,
                    $"It shows {gift.value} of {gift.iconPath}, which group {gift.dataRewardGroupIndex} does not always pay."
                );
            }
        }
        // The loop reports nothing for an empty table, so the first row is asked for on its own.
        RequireRow<Data_Chapter_RewardRow>(_ => true, "a first reward, which the world tab shows");
    }
}
