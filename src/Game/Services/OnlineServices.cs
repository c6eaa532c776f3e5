namespace Vexlane.Game.Services;

/// <summary>The outside services that the game talks to. The host attaches them before it loads a scene.</summary>
/// <remarks>Each of them calls back on the main thread, and never within the call that asked.</remarks>
public sealed record OnlineServices(
    IStore Store,
    IMainAdNetwork MainAds,
    IBackupAdNetwork BackupAds,
    IGamesPlatform Games,
    IAttributionSdk AttributionSdk,
    ISocialSdk SocialSdk,
    IWebClient Web
)
{
    public static OnlineServices Current
    {
        get => field ?? throw new InvalidOperationException("The host has attached no online services.");
        set;
    }
}
