/*
 * Takes the roulette's slots through their interface, not a concrete slot class.
 */
namespace Vexlane;

/// <summary>The reward roulette.</summary>
public sealed class AddRewardUI : Behaviour
{
    public void SetAddRewardItemDatas(List<IAddRewardItemDataForUI> addRewardItemDatas) =>
        throw new NotImplementedException();
}
