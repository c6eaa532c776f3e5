/*
 * Offers several ad networks as if they were one. Play runs CoShowRewardVideoAd as a routine,
 * which puts CoTryNetworks under a loading overlay; that asks the main network first and the
 * backup only after a Fail. OnCreate fills the list of networks that the other methods work
 * through.
 */
namespace Vexlane.Game.Services;

/// <summary>The front for rewarded videos: tries each network in turn until one does not fail.</summary>
public sealed class AD : MBSingleton<AD>, IAdPlatform, IProcesser
{
    List<IAdPlatform> adPlatforms = [];
    Routine? coPlayAndCallResultCoroutine;

    protected override void OnCreate()
    {
        base.OnCreate();
        // An extra instance must stop here, since building the platforms would initialise the
        // networks and subscribe to their events again.
        if (singleton != this)
            return;

        var services = OnlineServices.Current;
        adPlatforms = [new MainAdPlatform(services.MainAds), new BackupAdPlatform(services.BackupAds)];
    }

    /// <summary>Ignored while a video started this way still runs.</summary>
    public void Play(string videoName, Action<AdResult>? EndListener)
    {
        // An ignored call does not invoke its EndListener.
        if (coPlayAndCallResultCoroutine is { IsDone: false })
            Log.Trace($"The ad {videoName} is ignored, because another is playing.");
        else
            coPlayAndCallResultCoroutine = StartRoutine(CoShowRewardVideoAd(videoName, EndListener));
    }

    public IEnumerator CoShowInterstitialDisplayAd(string id) => adPlatforms[0].CoShowInterstitialDisplayAd(id);

    public IEnumerator CoLoadRewardVideo(string id, Action<bool>? SetSuccess)
    {
        var success = false;
        // The backup platform leaves its callback unanswered, so after a failed main load success
        // stays false.
        for (var i = 0; i < adPlatforms.Count && !success; i++)
            yield return adPlatforms[i].CoLoadRewardVideo(id, loaded => success = loaded);
        SetSuccess?.Invoke(success);
    }

    public bool IsRewardVideoLoaded(string id) => adPlatforms.Exists(network => network.IsRewardVideoLoaded(id));

    public IEnumerator CoShowRewardVideoAd(string id, Action<AdResult>? SetResult) =>
        this.CoUnderLoadingOverlay(CoTryNetworks(id, SetResult));

    public bool IsInitialized() => adPlatforms.Cast<IProcesser>().All(network => network.IsInitialized());

    public bool IsProcessing() => adPlatforms.Cast<IProcesser>().Any(network => network.IsProcessing());

    IEnumerator CoTryNetworks(string id, Action<AdResult>? SetResult)
    {
        var result = AdResult.Fail;
        // Only Fail moves on to the next network. Skip means that a video was shown and closed
        // early, so no second one follows it. With no networks the result stays Fail.
        for (var i = 0; i < adPlatforms.Count && result == AdResult.Fail; i++)
        {
            Log.Trace($"Asking ad network {i} for {id}.");
            yield return adPlatforms[i].CoShowRewardVideoAd(id, answer => result = answer);
            Log.Trace($"Ad network {i} answered {result}.");
        }
        SetResult?.Invoke(result);
    }
}
