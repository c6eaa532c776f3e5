namespace Vexlane.Game.Services;

/// <summary>Shows ads by the name of their <see cref="AdPlacement"/>.</summary>
public interface IAdPlatform
{
    IEnumerator CoShowInterstitialDisplayAd(string id);

    IEnumerator CoLoadRewardVideo(string id, Action<bool>? SetSuccess);

    bool IsRewardVideoLoaded(string id);

    IEnumerator CoShowRewardVideoAd(string id, Action<AdResult>? SetResult);
}
