namespace Vexlane.Game.Services;

/// <summary>The ad network that is asked first.</summary>
public interface IMainAdNetwork
{
    IRewardedVideo RewardedVideo { get; }

    void Initialize(string appId);
}
