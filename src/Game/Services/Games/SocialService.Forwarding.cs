using static Vexlane.Game.Services.ISocialPlatform;

namespace Vexlane.Game.Services;

public sealed partial class SocialService
{
    public void LoadUsers(string[] userIDs, Action<UserProfile[]> callback) => Service.LoadUsers(userIDs, callback);

    public void ReportProgress(string achievementID, double progress, Action<bool> callback) =>
        Service.ReportProgress(achievementID, progress, callback);

    public void LoadAchievementDescriptions(Action<AchievementDescription[]> callback) =>
        Service.LoadAchievementDescriptions(callback);

    public void LoadAchievements(Action<Achievement[]> callback) => Service.LoadAchievements(callback);

    public Achievement CreateAchievement() => Service.CreateAchievement();

    public void ReportScore(long score, string boardID, Action<bool> callback) =>
        Service.ReportScore(score, boardID, callback);

    public void LoadScores(string boardID, Action<Score[]> callback) => Service.LoadScores(boardID, callback);

    public Leaderboard CreateLeaderboard() => Service.CreateLeaderboard();

    public void ShowAchievementsUI() => Service.ShowAchievementsUI();

    public void ShowLeaderboardUI() => Service.ShowLeaderboardUI();

    public void Authenticate(ILocalUser user, Action<bool> callback) => Service.Authenticate(user, callback);

    public void Authenticate(ILocalUser user, Action<bool, string> callback) => Service.Authenticate(user, callback);

    public void LoadFriends(ILocalUser user, Action<bool> callback) => Service.LoadFriends(user, callback);

    public void LoadScores(Leaderboard board, Action<bool> callback) => Service.LoadScores(board, callback);

    public bool GetLoading(Leaderboard board) => Service.GetLoading(board);
}
