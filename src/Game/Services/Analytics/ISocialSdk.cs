namespace Vexlane.Game.Services;

/// <summary>The social network's analytics service.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>The second callback hears false when the service's own screens cover the game, and true afterwards.</summary>
    void Initialize(Action onComplete, Action<bool> onGameShown);

    void ReportActivation();

    void LogAppEvent(string name, IReadOnlyDictionary<string, string> values);
}
