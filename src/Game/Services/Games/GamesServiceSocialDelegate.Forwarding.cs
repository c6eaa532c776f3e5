using static Vexlane.Game.Services.ISocialPlatform;

namespace Vexlane.Game.Services;

public sealed partial class GamesServiceSocialDelegate
{
    public void LoadUsers(string[] userIDs, Action<UserProfile[]> callback) =>
        gamesPlatform.LoadUsers(userIDs, callback);

    public void ReportProgress(string achievementID, double progress, Action<bool> callback) =>
        gamesPlatform.ReportProgress(achievementID, progress, callback);

    public void LoadAchievementDescriptions(Action<AchievementDescription[]> callback) =>
        gamesPlatform.LoadAchievementDescriptions(callback);

    public void LoadAchievements(Action<Achievement[]> callback) => gamesPlatform.LoadAchievements(callback);

    public Achievement CreateAchievement() => gamesPlatform.CreateAchievement();

    public void ReportScore(long score, string boardID, Action<bool> callback) =>
        gamesPlatform.ReportScore(score, boardID, callback);

    public void LoadScores(string boardID, Action<Score[]> callback) => gamesPlatform.LoadScores(boardID, callback);

    public Leaderboard CreateLeaderboard() => gamesPlatform.CreateLeaderboard();

    public void ShowAchievementsUI() => gamesPlatform.ShowAchievementsUI();

    public void ShowLeaderboardUI() => gamesPlatform.ShowLeaderboardUI();

    public void Authenticate(ILocalUser user, Action<bool> callback) => gamesPlatform.Authenticate(user, callback);

    public void Authenticate(ILocalUser user, Action<bool, string> callback) =>
        gamesPlatform.Authenticate(user, callback);

    public void LoadFriends(ILocalUser user, Action<bool> callback) => gamesPlatform.LoadFriends(user, callback);

    public void LoadScores(Leaderboard board, Action<bool> callback) => gamesPlatform.LoadScores(board, callback);

    public bool GetLoading(Leaderboard board) => gamesPlatform.GetLoading(board);
}
