namespace Vexlane.Game.Services;

/// <summary>The ad network that is asked when the main one has no video.</summary>
public interface IBackupAdNetwork
{
    enum ShowResult
    {
        Failed,
        Skipped,
        Finished,
    }

    /// <summary>Hears the network. Every show ends in <see cref="OnFinish"/>.</summary>
    interface IListener
    {
        void OnReady(string placement);

        void OnError(string message);

        void OnStart(string placement);

        void OnFinish(string placement, ShowResult result);
    }

    bool IsInitialized { get; }

    void AddListener(IListener listener);

    void Initialize(string gameId, bool testMode);

    void Show();
}
