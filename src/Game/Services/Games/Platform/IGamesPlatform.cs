namespace Vexlane.Game.Services;

/// <summary>The games service: the player's account and its saved games.</summary>
public interface IGamesPlatform : ISocialPlatform
{
    /// <summary>What the game asks of the service.</summary>
    sealed record Configuration(
        string AppID,
        string WebClientID,
        bool SavedGames,
        bool RequestEmail,
        bool RequestIdToken
    );

    bool DebugLogEnabled { get; set; }

    void Initialize(Configuration configuration);

    void SignOut();

    /// <summary>Opens or creates a saved game, from the cache or the network. Of copies in conflict the newest wins.</summary>
    void OpenSavedGame(string name, Action<SavedGameStatus, ISavedGame?> callback);

    /// <summary>One that was never written holds no bytes.</summary>
    void ReadSavedGame(ISavedGame game, Action<SavedGameStatus, byte[]?> callback);

    void CommitSavedGame(
        ISavedGame game,
        string description,
        TimeSpan playedTime,
        byte[] data,
        Action<SavedGameStatus> callback
    );
}
