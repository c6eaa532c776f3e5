namespace Vexlane.Desktop;

/// <summary>Stands in for every online service on this machine: nothing is charged, and nothing leaves it.</summary>
public sealed class LocalServices
{
    public LocalStore Store { get; } = new();

    public LocalMainAds MainAds { get; } = new();

    public LocalBackupAds BackupAds { get; } = new();

    public LocalGames Games { get; } = new();

    public LocalAnalytics Analytics { get; } = new();

    /// <summary>A host calls this before it loads a scene. The services need no window.</summary>
    public static LocalServices Attach()
    {
        var local = new LocalServices();
        OnlineServices.Current = new OnlineServices(
            local.Store,
            local.MainAds,
            local.BackupAds,
            local.Games,
            local.Analytics,
            local.Analytics,
            new OfflineWebClient()
        );
        return local;
    }
}
