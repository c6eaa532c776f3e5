/*
 * Passes the social calls for profiles, achievements, scores and friends straight to
 * gamesPlatform. The methods hand over their arguments and callbacks unchanged and keep no state,
 * so none of the waiting, flags or logging of the Co routines applies, and answers arrive when the
 * platform calls back.
 */
using static Vexlane.Game.Services.ISocialPlatform;

namespace Vexlane.Game.Services;

public sealed partial class GamesServiceSocialDelegate
{
    public void LoadUserProfiles(string[] userIDs, Action<UserProfile[]> callback) =>
        gamesPlatform.LoadUserProfiles(userIDs, callback);

    public void ReportAchievementProgress(string achievementID, double progress, Action<bool> callback) =>
        gamesPlatform.ReportAchievementProgress(achievementID, progress, callback);

    public void LoadAchievementDescriptions(Action<AchievementDescription[]> callback) =>
        gamesPlatform.LoadAchievementDescriptions(callback);

    public void LoadAchievements(Action<Achievement[]> callback) => gamesPlatform.LoadAchievements(callback);

    public Achievement CreateAchievement() => gamesPlatform.CreateAchievement();

    public void ReportScore(long score, string boardID, Action<bool> callback) =>
        gamesPlatform.ReportScore(score, boardID, callback);

    public void LoadScores(string boardID, Action<Score[]> callback) => gamesPlatform.LoadScores(boardID, callback);

    public ScoreBoard CreateBoard() => gamesPlatform.CreateBoard();

    public void ShowAchievementsScreen() => gamesPlatform.ShowAchievementsScreen();

    public void ShowBoardsScreen() => gamesPlatform.ShowBoardsScreen();

    /// <summary>
    /// Does not set isProcessing, so a sign-in started here neither shows in IsProcessing nor holds
    /// back CoSignIn.
    /// </summary>
    public void Authenticate(ILocalUser user, Action<bool> callback) => gamesPlatform.Authenticate(user, callback);

    public void Authenticate(ILocalUser user, Action<bool, string> callback) =>
        gamesPlatform.Authenticate(user, callback);

    public void LoadFriends(ILocalUser user, Action<bool> callback) => gamesPlatform.LoadFriends(user, callback);

    /// <summary>
    /// Chosen by argument type: this one reports a bool for a ScoreBoard, while the overload with a
    /// board ID hands over the scores themselves.
    /// </summary>
    public void LoadScores(ScoreBoard board, Action<bool> callback) => gamesPlatform.LoadScores(board, callback);

    public bool IsBoardLoading(ScoreBoard board) => gamesPlatform.IsBoardLoading(board);
}
