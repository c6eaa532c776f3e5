namespace Vexlane.Game.Services;

/// <summary>The main network's one video slot. A load ends in one of two events, and a show always in a close.</summary>
public interface IRewardedVideo
{
    event Action Loaded;

    /// <summary>With the network's message.</summary>
    event Action<string> FailedToLoad;

    /// <summary>With the reward's amount and type. It comes before the close.</summary>
    event Action<double, string> Rewarded;

    event Action Closed;

    void Load(string? unitId);

    void Show();
}
