/*
 * Loads and shows rewarded videos through one shared slot. The network's events name no placement,
 * so four fields record which one is loading, loaded, playing or last rewarded, and the handlers
 * move the id between them. The routines start a load or a show, then wait until their id has left
 * its field. CoShowRewardVideoAd loads first when needed, and isProcessing turns away a second
 * show meanwhile.
 */
namespace Vexlane.Game.Services;

/// <summary>Turns the main network's events into results. One placement at a time loads, is ready or plays.</summary>
public sealed class MainAdPlatform : IAdPlatform, IProcesser
{
    readonly IRewardedVideo rewardBasedVideoAd;
    readonly AutoDefaultDictionary<string, string?> adCustomToUnitIDDic;
    readonly bool isInited;
    bool isProcessing;
    string? loadingAdVideoCustomID;
    string? loadedAdVideoCustomID;
    string? playingAdVideoCustomID;
    string? successedVideoCustomID;

    public MainAdPlatform(IMainAdNetwork network)
    {
        network.Initialize(Settings.Get("mainAdAppId"));
        rewardBasedVideoAd = network.RewardedVideo;
        adCustomToUnitIDDic = new()
        {
            [AdPlacement.Energy] = Settings.Get("mainAdUnitEnergy"),
            [AdPlacement.Box] = Settings.Get("mainAdUnitBox"),
            [AdPlacement.DevilShop] = Settings.Get("mainAdUnitDevilShop"),
            [AdPlacement.MerchantShop] = Settings.Get("mainAdUnitMerchantShop"),
        };
        rewardBasedVideoAd.Loaded += HandleLoaded;
        rewardBasedVideoAd.FailedToLoad += HandleFailedToLoad;
        rewardBasedVideoAd.Rewarded += HandleRewarded;
        rewardBasedVideoAd.Closed += HandleClosed;
        isInited = true;
    }

    public IEnumerator CoShowInterstitialDisplayAd(string id)
    {
        yield return null;
    }

    public IEnumerator CoLoadRewardVideo(string id, Action<bool>? SetSuccess)
    {
        if (!IsRewardVideoLoaded(id))
        {
            // A load already under way for the same placement is joined, not started again.
            if (loadingAdVideoCustomID != id)
            {
                // Set before Load, because the handlers read it to learn which placement an event
                // is for.
                loadingAdVideoCustomID = id;
                rewardBasedVideoAd.Load(adCustomToUnitIDDic[id]);
            }
            // Ends on success, on failure, or when a load for another placement takes over the
            // field, so the outcome is read afterwards from loadedAdVideoCustomID.
            yield return Wait.While(() => loadingAdVideoCustomID == id);
        }
        SetSuccess?.Invoke(IsRewardVideoLoaded(id));
    }

    public bool IsRewardVideoLoaded(string id) => loadedAdVideoCustomID == id;

    public IEnumerator CoShowRewardVideoAd(string id, Action<AdResult>? SetResult)
    {
        if (isProcessing)
        {
            SetResult?.Invoke(AdResult.Fail);
            yield break;
        }

        isProcessing = true;
        var result = AdResult.Fail;
        yield return CoLoadRewardVideo(id, null);
        if (IsRewardVideoLoaded(id))
        {
            // A show uses the video up, so the next one for this placement must load again.
            loadedAdVideoCustomID = null;
            playingAdVideoCustomID = id;
            rewardBasedVideoAd.Show();
            // A reward clears the field as well as a close, so a rewarded show goes on without
            // waiting for its close.
            yield return Wait.While(() => playingAdVideoCustomID == id);
            // A close without a reward empties successedVideoCustomID, so an earlier success for
            // the same placement does not turn this Skip into a Success.
            result = successedVideoCustomID == id ? AdResult.Success : AdResult.Skip;
        }
        SetResult?.Invoke(result);
        isProcessing = false;
    }

    public bool IsInitialized() => isInited;

    public bool IsProcessing() => isProcessing;

    void HandleLoaded()
    {
        Log.Info($"HandleRewardBasedVideoLoaded event received / {Describe(loadingAdVideoCustomID)}");
        loadedAdVideoCustomID = loadingAdVideoCustomID;
        loadingAdVideoCustomID = null;
    }

    void HandleFailedToLoad(string message)
    {
        var placement = Describe(loadingAdVideoCustomID);
        Log.Info($"HandleRewardBasedVideoFailedToLoad event received with message: {message} / {placement}");
        loadingAdVideoCustomID = null;
        // There is one slot, so a failed load also drops the placement that was ready before.
        loadedAdVideoCustomID = null;
    }

    void HandleRewarded(double amount, string type)
    {
        var placement = Describe(playingAdVideoCustomID);
        Log.Info($"HandleRewardBasedVideoRewarded event received for {amount} {type} / {placement}");
        // Copied first, because the next line empties the field and so ends the wait in
        // CoShowRewardVideoAd, which then compares this id.
        successedVideoCustomID = playingAdVideoCustomID;
        playingAdVideoCustomID = null;
    }

    void HandleClosed()
    {
        // The close that follows a reward must not take it back.
        if (playingAdVideoCustomID == null)
            return;

        Log.Info($"HandleRewardBasedVideoClosed event received / {Describe(playingAdVideoCustomID)}");
        playingAdVideoCustomID = null;
        successedVideoCustomID = null;
    }

    string Describe(string? placement) => placement == null ? "" : $"{placement} / {adCustomToUnitIDDic[placement]}";
}
