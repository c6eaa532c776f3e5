namespace Vexlane.Game.UI.Battle;

/// <summary>One slot of the roulette, as its screen sees it.</summary>
public interface IAddRewardItemDataForUI
{
    RewardItemType GetRewardItemType();

    /// <summary>An amount of money, or an ability type.</summary>
    int GetValue();

    int GetProbabilityWeight();
}
