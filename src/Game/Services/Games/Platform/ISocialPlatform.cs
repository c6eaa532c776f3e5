namespace Vexlane.Game.Services;

/// <summary>A games service's users, achievements and score boards.</summary>
public interface ISocialPlatform
{
    ILocalUser? localUser { get; }

    void LoadUserProfiles(string[] userIDs, Action<UserProfile[]> callback);

    void ReportAchievementProgress(string achievementID, double progress, Action<bool> callback);

    void LoadAchievementDescriptions(Action<AchievementDescription[]> callback);

    void LoadAchievements(Action<Achievement[]> callback);

    Achievement CreateAchievement();

    void ReportScore(long score, string boardID, Action<bool> callback);

    void LoadScores(string boardID, Action<Score[]> callback);

    ScoreBoard CreateBoard();

    void ShowAchievementsScreen();

    void ShowBoardsScreen();

    void Authenticate(ILocalUser user, Action<bool> callback);

    void Authenticate(ILocalUser user, Action<bool, string> callback);

    void LoadFriends(ILocalUser user, Action<bool> callback);

    void LoadScores(ScoreBoard board, Action<bool> callback);

    bool IsBoardLoading(ScoreBoard board);

    /// <summary>A user of the service.</summary>
    sealed record UserProfile(string ID, string Name);

    /// <summary>What an achievement asks for.</summary>
    sealed record AchievementDescription(string ID, string Title);

    /// <summary>The player's progress in an achievement, in percent.</summary>
    sealed record Achievement(string ID, double Progress);

    /// <summary>A line of a score board.</summary>
    sealed record Score(string UserID, long Value);

    /// <summary>A score board, with the lines loaded so far.</summary>
    sealed record ScoreBoard(string ID, List<Score> Scores);
}
