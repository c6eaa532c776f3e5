/*
 * Offers a rewarded video through events, acting as both the network and its one video. A load
 * answers on a later frame with Loaded or FailedToLoad, while a show opens the placeholder at once
 * and needs no load before it.
 */
namespace Vexlane.Desktop;

/// <summary>The main ad network, whose only video is the placeholder.</summary>
public sealed class LocalMainAds : IMainAdNetwork, IRewardedVideo
{
    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action<double, string>? Rewarded;

    public event Action? Closed;

    /// <summary>Makes loads fail.</summary>
    public bool IsFailing { get; set; }

    public IRewardedVideo RewardedVideo => this;

    // The placeholder needs no account.
    public void Initialize(string appId) { }

    public void Load(string? unitId) =>
        Later.Call(() =>
        {
            if (IsFailing || string.IsNullOrEmpty(unitId))
                FailedToLoad?.Invoke("There is no video for this ad unit.");
            else
                Loaded?.Invoke();
        });

    public void Show() =>
        AdPlaceholder.Show(watched =>
        {
            // Rewarded comes before Closed, so a handler of Closed can already tell whether the
            // video was watched to the end.
            if (watched)
                Rewarded?.Invoke(1, "reward");
            Closed?.Invoke();
        });
}
