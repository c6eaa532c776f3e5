/*
 * Acts as an ad network that answers its registered listeners instead of returning results.
 * Initializing leads to OnReady on a later frame. A show leads either to an error and then a
 * failed finish, or to a start and, once the placeholder closes, a finished or skipped result.
 */
using ShowResult = Vexlane.Game.Services.IBackupAdNetwork.ShowResult;

namespace Vexlane.Desktop;

/// <summary>The backup ad network, whose only video is the placeholder.</summary>
public sealed class LocalBackupAds : IBackupAdNetwork
{
    const string Placement = "default";

    /// <summary>
    /// A listener must not add another from inside a callback, as List.ForEach throws when the list
    /// changes under it.
    /// </summary>
    readonly List<IBackupAdNetwork.IListener> listeners = [];

    /// <summary>Makes shows fail.</summary>
    public bool IsFailing { get; set; }

    public bool IsInitialized { get; private set; }

    public void AddListener(IBackupAdNetwork.IListener listener) => listeners.Add(listener);

    /// <summary>
    /// The list is read when the delayed call runs, so a listener added right after this call still
    /// hears OnReady.
    /// </summary>
    public void Initialize(string gameId, bool testMode) =>
        Later.Call(() =>
        {
            IsInitialized = true;
            listeners.ForEach(listener => listener.OnReady(Placement));
        });

    public void Show() =>
        Later.Call(() =>
        {
            if (IsFailing)
            {
                listeners.ForEach(listener => listener.OnError("The backup ad network has no video."));
                Finish(ShowResult.Failed);
                return;
            }

            listeners.ForEach(listener => listener.OnStart(Placement));
            AdPlaceholder.Show(watched => Finish(watched ? ShowResult.Finished : ShowResult.Skipped));
        });

    void Finish(ShowResult result) => listeners.ForEach(listener => listener.OnFinish(Placement, result));
}
