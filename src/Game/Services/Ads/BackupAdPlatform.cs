/*
 * Adapts the backup network's listener calls to the routines of IAdPlatform. CoShowRewardVideoAd
 * starts a show and waits for isBackupAdFinished, which OnFinish raises after storing the result.
 * isProcessing admits one rewarded show at a time, and a request made meanwhile gets Fail.
 */
namespace Vexlane.Game.Services;

/// <summary>Shows the backup network's default video, whatever the placement.</summary>
public sealed class BackupAdPlatform : IAdPlatform, IProcesser, IBackupAdNetwork.IListener
{
    readonly IBackupAdNetwork network;
    bool isBackupAdFinished = true;
    bool isProcessing;
    IBackupAdNetwork.ShowResult recentAdFinishResult;

    public BackupAdPlatform(IBackupAdNetwork network)
    {
        this.network = network;
        // Listening starts before initialising, so that a call made during Initialize is heard.
        network.AddListener(this);
        network.Initialize(upid, testMode: false);
    }

    static string upid => Settings.Get("backupAdGameId");

    public IEnumerator CoShowInterstitialDisplayAd(string id)
    {
        network.Show();
        yield return null;
    }

    /// <summary>The network loads by itself, so this never answers.</summary>
    public IEnumerator CoLoadRewardVideo(string id, Action<bool>? SetSuccess)
    {
        yield return null;
    }

    public bool IsRewardVideoLoaded(string id) => true;

    public IEnumerator CoShowRewardVideoAd(string id, Action<AdResult>? SetResult)
    {
        if (isProcessing)
        {
            SetResult?.Invoke(AdResult.Fail);
            yield break;
        }

        // Lowered before Show, or an OnFinish raised inside Show would be overwritten and the wait
        // would not end.
        isBackupAdFinished = false;
        isProcessing = true;
        network.Show();
        yield return Wait.Until(() => isBackupAdFinished);
        SetResult?.Invoke(
            recentAdFinishResult switch
            {
                IBackupAdNetwork.ShowResult.Finished => AdResult.Success,
                IBackupAdNetwork.ShowResult.Skipped => AdResult.Skip,
                _ => AdResult.Fail,
            }
        );
        // Lowered after the callback, so a request run from within it still meets a busy platform.
        isProcessing = false;
    }

    public bool IsInitialized() => network.IsInitialized;

    public bool IsProcessing() => isProcessing;

    public void OnReady(string placement) => Log.Trace($"The backup ad {placement} is ready.");

    /// <summary>
    /// An error does not end a waiting show; only OnFinish does.
    /// </summary>
    public void OnError(string message) => Log.Warning(message);

    public void OnStart(string placement) => Log.Trace($"The backup ad {placement} has started.");

    public void OnFinish(string placement, IBackupAdNetwork.ShowResult result)
    {
        Log.Info($"The backup ad ended: {result}");
        // The result must be in place before the flag lets the wait go on.
        recentAdFinishResult = result;
        isBackupAdFinished = true;
    }
}
