/*
 * Wraps the platform's callback calls for sign-in and cloud saves as coroutines. CoSaveToCloud and
 * CoLoadFromCloud first open the save file if needed, then set a flag, start the platform call and
 * wait until its callback has stored the outcome and cleared the flag. The injected
 * IBinaryConverter turns the dictionary into bytes and back. Cloud work needs a signed-in user;
 * without one, the routines report failure and do not ask the platform to open, write or read.
 */
namespace Vexlane.Game.Services;

/// <summary>Turns the games service's callbacks into routines. Saves and loads share its flags: run one at a time.</summary>
public sealed partial class GamesServiceSocialDelegate : ISocialService, ICloud, ISignInOut, IProcesser
{
    const string SAVE_FILE_NAME = "save0";

    readonly IBinaryConverter delegator;
    readonly IGamesPlatform gamesPlatform = OnlineServices.Current.Games;
    /// <summary>
    /// Kept between operations and reused while its IsOpen holds; after that,
    /// CoOpenSaveFileIfNeeded opens the file again.
    /// </summary>
    ISavedGame? openedSavedGameMetadata;
    /// <summary>
    /// Covers sign-in alone; saves and loads have flags of their own and do not show in
    /// IsProcessing.
    /// </summary>
    bool isProcessing;
    bool isOpenSavedGameProcessing;
    bool isSaveProcessing;
    bool isRecentSaveSuccess;
    bool isLoadProcessing;
    bool isRecentLoadSuccess;
    byte[]? recentLoadBytes;

    public GamesServiceSocialDelegate(IBinaryConverter delegator)
    {
        this.delegator = delegator;
        gamesPlatform.Initialize(
            new IGamesPlatform.Configuration(
                Settings.Get("gamesAppId"),
                Settings.Get("gamesWebClientId"),
                SavedGames: true,
                RequestEmail: true,
                RequestIdToken: true
            )
        );
        gamesPlatform.DebugLogEnabled = true;
    }

    public ILocalUser? localUser => gamesPlatform.localUser;

    bool IsAuthenticated => localUser is { authenticated: true };

    bool IsSaveFileOpened => openedSavedGameMetadata is { IsOpen: true };

    public string GetUserEmail() => localUser?.Email ?? "";

    public bool IsInitialized() => localUser != null;

    public bool IsProcessing() => isProcessing;

    /// <summary>Does not call back while another sign-in waits.</summary>
    public IEnumerator CoSignIn(Action<bool>? SetProcessSuccess)
    {
        if (isProcessing)
            yield break;

        isProcessing = true;
        var answered = false;
        localUser!.Authenticate(
            (success, reason) =>
            {
                // Set before the caller's callback runs, so the wait below can end even if that
                // callback throws.
                answered = true;
                Log.Info($"failReason : {reason}");
                Log.Trace($"Signed in: {success}");
                SetProcessSuccess?.Invoke(success);
            }
        );
        yield return Wait.Until(() => answered);
        // Still true while SetProcessSuccess runs, so a CoSignIn stepped from inside that callback
        // ends without an answer.
        isProcessing = false;
    }

    public void SignOut() => gamesPlatform.SignOut();

    public IEnumerator CoCheckCloudSaveExist(Action<bool>? SetProcessSuccess, Action<bool>? SetCheckResult)
    {
        yield return CoLoadFromCloud(SetProcessSuccess, null);
        // Null and an empty array both count as no save; at least one byte is needed. The check
        // goes through a full load to get them.
        SetCheckResult?.Invoke(recentLoadBytes is [_, ..]);
    }

    public IEnumerator CoSaveToCloud(Action<bool>? SetProcessSuccess, Dictionary<string, string> toSave)
    {
        yield return CoOpenSaveFileIfNeeded();
        // Checked after the wait, because opening may have failed or been skipped for lack of a
        // signed-in user.
        if (!IsAuthenticated || !IsSaveFileOpened)
        {
            SetProcessSuccess?.Invoke(false);
            yield break;
        }

        var bytes = delegator.ObjectToBinary(toSave);
        // Raised before the call: if the callback came at once, raising it afterwards would undo
        // the clearing and the wait would not end.
        isSaveProcessing = true;
        gamesPlatform.CommitSavedGame(
            openedSavedGameMetadata!,
            $"Saved game at {Clock.LocalNow}",
            TimeSpan.Zero,
            bytes,
            OnSavedGameWritten
        );
        yield return Wait.While(() => isSaveProcessing);
        SetProcessSuccess?.Invoke(isRecentSaveSuccess);
    }

    public IEnumerator CoLoadFromCloud(
        Action<bool>? SetProcessSuccess,
        Action<Dictionary<string, string>?>? SetLoadResult
    )
    {
        yield return CoOpenSaveFileIfNeeded();
        if (!IsAuthenticated || !IsSaveFileOpened)
        {
            SetProcessSuccess?.Invoke(false);
            SetLoadResult?.Invoke(null);
            yield break;
        }

        isLoadProcessing = true;
        gamesPlatform.ReadSavedGame(openedSavedGameMetadata!, OnSavedGameDataRead);
        yield return Wait.While(() => isLoadProcessing);
        SetProcessSuccess?.Invoke(isRecentLoadSuccess);
        // Without bytes the converter is not called and the result is null. SetProcessSuccess has
        // already run by now.
        SetLoadResult?.Invoke(recentLoadBytes == null ? null : delegator.BinaryToObject(recentLoadBytes));
    }

    IEnumerator CoOpenSaveFileIfNeeded()
    {
        if (!IsAuthenticated || IsSaveFileOpened)
            yield break;

        isOpenSavedGameProcessing = true;
        gamesPlatform.OpenSavedGame(SAVE_FILE_NAME, OnSavedGameOpened);
        yield return Wait.While(() => isOpenSavedGameProcessing);
    }

    void OnSavedGameOpened(SavedGameStatus status, ISavedGame? game)
    {
        // A failure leaves null, so IsSaveFileOpened is false and the waiting routine reports
        // failure.
        openedSavedGameMetadata = Succeeded(status, "OnSavedGameOpened Fail : ") ? game : null;
        isOpenSavedGameProcessing = false;
    }

    void OnSavedGameWritten(SavedGameStatus status)
    {
        isRecentSaveSuccess = Succeeded(status, "OnSavedGameWritten Fail : ");
        isSaveProcessing = false;
    }

    void OnSavedGameDataRead(SavedGameStatus status, byte[]? data)
    {
        isRecentLoadSuccess = Succeeded(status, "OnSavedGameDataRead Fail : ");
        recentLoadBytes = isRecentLoadSuccess ? data : null;
        // Cleared last, because the waiting routine reads the two fields above once this is false.
        isLoadProcessing = false;
    }

    static bool Succeeded(SavedGameStatus status, string complaint)
    {
        if (status != SavedGameStatus.Success)
            Log.Warning(complaint + status);
        return status == SavedGameStatus.Success;
    }
}
