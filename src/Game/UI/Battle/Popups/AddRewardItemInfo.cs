namespace Vexlane.Game.UI.Battle;

/// <summary>One slot of the roulette table.</summary>
public sealed class AddRewardItemInfo : IAddRewardItemDataForUI
{
    public static List<IAddRewardItemDataForUI> MakeListFromDataRoulette(int index) =>
        throw new NotImplementedException();
}
