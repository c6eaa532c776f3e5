namespace Vexlane.Game.Profile;

/// <summary>Read-only queries over the design tables.</summary>
public static partial class DataAssist
{
    public static List<ItemIDAndCount> GetRewardItemIDAndCounts(int rewardGroup, int count) =>
        throw new NotImplementedException();

    public static List<Data_Item_Craft_RewardRandomRow> GetDataItemCraftRewardRandomList(this Data_Item_CraftRow dic) =>
        throw new NotImplementedException();
}
