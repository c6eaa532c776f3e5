/*
 * Signs in one local account and keeps its saved games on disk, the same object being both the
 * platform and its user. Opening, reading and committing go through Serve, which on a later frame
 * has Try check the sign-in and the simulated failures, do the work and turn the outcome into a
 * status for the callback. Initialize must run before localUser is set, and Authenticate must
 * succeed before a saved-game request can.
 */
using System.Text;

namespace Vexlane.Desktop;

/// <summary>A games service of one local account, whose saved games are files in the folder that a setting names.</summary>
public sealed partial class LocalGames : IGamesPlatform, ILocalUser
{
    /// <summary>
    /// The values are separate bits so that several requests can fail at once: SignIn and Read
    /// together are 1 + 4 = 5, and HasFlag finds both.
    /// </summary>
    [Flags]
    public enum Request
    {
        None = 0,
        SignIn = 1,
        Open = 2,
        Read = 4,
        Commit = 8,
    }

    /// <summary>Makes these requests fail.</summary>
    public Request Failing { get; set; }

    public bool DebugLogEnabled { get; set; }

    public ILocalUser? localUser { get; private set; }

    public bool authenticated { get; private set; }

    public string Email => authenticated ? Settings.Get("localAccount") : "";

    /// <summary>The file that holds a saved game. A relative folder lies in the data folder.</summary>
    public static string FileOf(string name) =>
        Path.Combine(Platform.DataFolder, Settings.Get("cloudFolder"), name + ".snapshot");

    public void Initialize(IGamesPlatform.Configuration configuration) => localUser = this;

    public void Authenticate(Action<bool, string> callback) =>
        Later.Call(() =>
        {
            // A failed attempt also signs out an account that was signed in before.
            authenticated = !Failing.HasFlag(Request.SignIn);
            callback(authenticated, authenticated ? "" : "The local account is switched off.");
        });

    public void SignOut() => authenticated = false;

    public void OpenSavedGame(string name, Action<SavedGameStatus, ISavedGame?> callback)
    {
        // Opening touches no file, so a name that was never saved opens too. The game stays null
        // when Try refuses the request.
        SavedGame? game = null;
        Serve(Request.Open, () => game = new SavedGame(name), status => callback(status, game));
    }

    public void ReadSavedGame(ISavedGame game, Action<SavedGameStatus, byte[]?> callback)
    {
        var file = FileOf(game.Name);
        // Null means that the read failed or was refused, while a game without a file succeeds
        // with an empty array.
        byte[]? data = null;
        Serve(
            Request.Read,
            () => data = File.Exists(file) ? File.ReadAllBytes(file) : [],
            status => callback(status, data)
        );
    }

    public void CommitSavedGame(
        ISavedGame game,
        string description,
        TimeSpan playedTime,
        byte[] data,
        Action<SavedGameStatus> callback
    )
    {
        var file = FileOf(game.Name);
        var note = Encoding.UTF8.GetBytes($"{description}\nPlayed for {playedTime}\n");
        // The note lies beside the data: "slot.snapshot" gets "slot.txt". The data array is held,
        // not copied, until this runs on a later frame, so the caller must leave it unchanged
        // until the callback.
        Serve(Request.Commit, () => SafeFile.Write((Path.ChangeExtension(file, ".txt"), note), (file, data)), callback);
    }

    void Serve(Request request, Action work, Action<SavedGameStatus> callback) =>
        Later.Call(() =>
        {
            var status = Try(request, work);
            if (DebugLogEnabled)
                Log.Trace($"Local games service, {request}: {status}");
            callback(status);
        });

    /// <summary>
    /// The sign-in is checked first, so a signed-out account gets an authentication error even for
    /// a request that is set to fail. In both cases the work never runs.
    /// </summary>
    SavedGameStatus Try(Request request, Action work)
    {
        if (!authenticated)
            return SavedGameStatus.AuthenticationError;
        if (Failing.HasFlag(request))
            return SavedGameStatus.TimeoutError;

        // Only what FileStorage counts as a failure becomes a status. Another exception passes
        // through Serve, and the callback is then not called.
        try
        {
            work();
            return SavedGameStatus.Success;
        }
        catch (Exception error) when (FileStorage.IsFailure(error))
        {
            Log.Error($"The cloud folder cannot be used: {error.Message}");
            return SavedGameStatus.InternalError;
        }
    }

    // Each request opens the file anew, so a handle never goes stale.
    sealed record SavedGame(string Name) : ISavedGame
    {
        public bool IsOpen => true;
    }
}
