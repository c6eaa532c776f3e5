/*
 * Answers the social half of the games service for an account without friends, scores or
 * achievements. Loads and reports go through Answer, which calls back on a later frame with an
 * empty array or false, so callers must not expect a result before the method returns. Signing in
 * is passed on to the given user, and the two screens open the same notice.
 */
using static Vexlane.Game.Services.ISocialPlatform;

namespace Vexlane.Desktop;

// The local account knows no other users, and the game defines no achievements or score boards to report to.
public sealed partial class LocalGames
{
    const string Notice = "Services/AccountNotice";

    public void LoadUserProfiles(string[] userIDs, Action<UserProfile[]> callback) => Answer(callback, []);

    public void ReportAchievementProgress(string achievementID, double progress, Action<bool> callback) =>
        Answer(callback, false);

    public void LoadAchievementDescriptions(Action<AchievementDescription[]> callback) => Answer(callback, []);

    public void LoadAchievements(Action<Achievement[]> callback) => Answer(callback, []);

    public Achievement CreateAchievement() => new("", 0);

    public void ReportScore(long score, string boardID, Action<bool> callback) => Answer(callback, false);

    public void LoadScores(string boardID, Action<Score[]> callback) => Answer(callback, []);

    public ScoreBoard CreateBoard() => new("", []);

    public void ShowAchievementsScreen() => SystemDialog.Open<SystemDialog>(Notice);

    public void ShowBoardsScreen() => SystemDialog.Open<SystemDialog>(Notice);

    /// <summary>
    /// Drops the user's message, as this form of the callback takes only the success.
    /// </summary>
    public void Authenticate(ILocalUser user, Action<bool> callback) =>
        user.Authenticate((success, _) => callback(success));

    public void Authenticate(ILocalUser user, Action<bool, string> callback) => user.Authenticate(callback);

    /// <summary>
    /// The flag is read now and not when the answer arrives, so signing out in between still
    /// answers true.
    /// </summary>
    public void LoadFriends(ILocalUser user, Action<bool> callback) => Answer(callback, user.authenticated);

    public void LoadScores(ScoreBoard board, Action<bool> callback) => Answer(callback, false);

    public bool IsBoardLoading(ScoreBoard board) => false;

    static void Answer<T>(Action<T> callback, T answer) => Later.Call(() => callback(answer));
}
