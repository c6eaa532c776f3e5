/*
 * Hands the social platform's calls on to the delegate behind Service, with arguments and
 * callbacks unchanged. Service throws InvalidOperationException until Init has created that
 * delegate, so Init has to come first. Most answers arrive later through the callbacks; only the
 * two Create methods and IsBoardLoading return theirs directly.
 */
using static Vexlane.Game.Services.ISocialPlatform;

namespace Vexlane.Game.Services;

public sealed partial class SocialService
{
    public void LoadUserProfiles(string[] userIDs, Action<UserProfile[]> callback) =>
        Service.LoadUserProfiles(userIDs, callback);

    public void ReportAchievementProgress(string achievementID, double progress, Action<bool> callback) =>
        Service.ReportAchievementProgress(achievementID, progress, callback);

    public void LoadAchievementDescriptions(Action<AchievementDescription[]> callback) =>
        Service.LoadAchievementDescriptions(callback);

    public void LoadAchievements(Action<Achievement[]> callback) => Service.LoadAchievements(callback);

    public Achievement CreateAchievement() => Service.CreateAchievement();

    public void ReportScore(long score, string boardID, Action<bool> callback) =>
        Service.ReportScore(score, boardID, callback);

    public void LoadScores(string boardID, Action<Score[]> callback) => Service.LoadScores(boardID, callback);

    public ScoreBoard CreateBoard() => Service.CreateBoard();

    public void ShowAchievementsScreen() => Service.ShowAchievementsScreen();

    public void ShowBoardsScreen() => Service.ShowBoardsScreen();

    /// <summary>
    /// Goes round CoSignIn, so neither the loading overlay nor the saved sign-in choice is touched
    /// by this call.
    /// </summary>
    public void Authenticate(ILocalUser user, Action<bool> callback) => Service.Authenticate(user, callback);

    public void Authenticate(ILocalUser user, Action<bool, string> callback) => Service.Authenticate(user, callback);

    public void LoadFriends(ILocalUser user, Action<bool> callback) => Service.LoadFriends(user, callback);

    /// <summary>
    /// Takes the board itself, where the overload above takes an ID and hands out the scores
    /// through its callback.
    /// </summary>
    public void LoadScores(ScoreBoard board, Action<bool> callback) => Service.LoadScores(board, callback);

    public bool IsBoardLoading(ScoreBoard board) => Service.IsBoardLoading(board);
}
