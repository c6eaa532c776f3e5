/*
 * Turns one row of the roulette table into the six prizes of a spin, drawing the ability of each
 * ability slot while the list is built.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>One slot of the roulette table.</summary>
public sealed class AddRewardItemInfo(int probabilityWeight, RewardItemType rewardItemType, int value)
    : IAddRewardItemDataForUI
{
    public static List<IAddRewardItemDataForUI> MakeListFromDataRoulette(int index)
    {
        // The index must name a row of the table. The list's order matters, since AddRewardUI
        // pairs it with the wheel's slots by position.
        var row = TableManager._DATA_ROULETTE.GetRow(index)!;
        return
        [
            new AddRewardItemInfo(row.m_Percent1, RewardItemType.Ruvi, row.m_Reward1),
            new AddRewardItemInfo(row.m_Percent2, RewardItemType.Bolt, row.m_Reward2),
            new AddRewardItemInfo(row.m_Percent3, RewardItemType.Bolt, row.m_Reward3),
            new AddRewardItemInfo(row.m_Percent4, RewardItemType.Bolt, row.m_Reward4),
            new AddRewardItemInfo(row.m_Percent5, RewardItemType.Ability, DrawAbility(row.m_Reward5)),
            new AddRewardItemInfo(row.m_Percent6, RewardItemType.Ability, DrawAbility(row.m_Reward6)),
        ];
    }

    public RewardItemType GetRewardItemType() => rewardItemType;

    public int GetValue() => value;

    public int GetProbabilityWeight() => probabilityWeight;

    static int DrawAbility(int useType)
    {
        // The ability columns of the table hold a use type, not an ability. All rows of that type
        // weigh 1, and each slot draws separately, so both may show the same ability.
        var rows = TableManager._DATA_ABILITY.m_Data.Values.Where(row => row.m_UseType == useType).ToList();
        return RandomPicker.GetRandomItemWithWeight(rows, _ => 1).m_Type;
    }
}
