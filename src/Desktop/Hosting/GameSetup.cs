using System.Globalization;
using System.Reflection;

namespace Vexlane.Desktop;

/// <summary>Where the game finds its content, components and saves on this machine.</summary>
public static class GameSetup
{
    public const string Title = "Vexlane";
    public const string MainScene = "main";

    /// <summary>The folder of templates that the preloader loads while the lobby shows.</summary>
    public const string PreloadedTemplates = "Prefab";

    const string LockFile = "lock";

    // The data folders that this process uses. The system lets go of each when the process ends, however it ends.
    static readonly Dictionary<string, FileStream> lockedFolders = [];

    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Title
        );

    /// <summary>Beside a published executable, or else at the top of the checkout that it was built in.</summary>
    public static string ContentFolder
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            {
                var content = Path.Combine(folder.FullName, "content");
                if (Directory.Exists(Path.Combine(content, "scenes")))
                    return content;
            }
            throw new StartException($"There is no content folder in or above {AppContext.BaseDirectory}.");
        }
    }

    public static EngineSetup Create(string dataFolder, long seed) =>
        new()
        {
            ContentFolders = [ContentFolder],
            DataFolder = LockedFolder(WritableFolder(dataFolder)),
            Assemblies = [Assembly.Load("Vexlane.Widgets"), Assembly.Load("Vexlane.Game"), typeof(GameSetup).Assembly],
            Seed = seed,
            Locale = CultureInfo.CurrentUICulture,
        };

    /// <summary>Before the load of the scene, which may begin with the host: the console build's menus replace the phone's.</summary>
    public static void StartConsoleBuild() => Settings.Set(GameSceneManager.ConsoleSetting, GameSceneManager.ConsoleOn);

    /// <summary>For what a run shows and plays. The screens are part of the main scene.</summary>
    /// <remarks>
    /// The pools are filled in the rehearsal's frame, which a count of frames fixes. A copy made ahead may leave the
    /// game's numbers other than one made on demand, so how full the pools are when a run starts must not hang on
    /// how fast the machine loads.
    /// </remarks>
    /// <param name="listAhead">Lists what a window sees, without painting it.</param>
    public static Preloader CreatePreloader(Action? listAhead = null) =>
        new(
            templates: PreloadedTemplates,
            sounds: "Sound",
            rehearsal: () =>
                Rng.Aside(() =>
                {
                    StageObjectsManager.Rehearse(listAhead);
                    ItemQueryRehearsal.Rehearse();
                    BGMPlayer.LoadPauseTrackAhead();
                    GameStageManager.PrepareFirstFloorAhead();
                    Font.FindFacesAhead();
                    if (UIObjectCommander.singleton != null)
                        UIObjectCommander.singleton.MakeListRowsAhead();
                    UIRootSwitch.PrepareMenusAhead(listAhead);
                    foreach (var fill in BattleReserve.Fills())
                        fill();
                })
        );

    /// <summary>Two copies of the game on one folder would overwrite each other's saves, so the second one stops.</summary>
    static string LockedFolder(string folder)
    {
        lock (lockedFolders)
        {
            if (!lockedFolders.ContainsKey(folder))
                try
                {
                    lockedFolders[folder] = new FileStream(
                        Path.Combine(folder, LockFile),
                        FileMode.OpenOrCreate,
                        FileAccess.ReadWrite,
                        FileShare.None
                    );
                }
                catch (IOException error) when (IsHeldElsewhere(error))
                {
                    throw new StartException(
                        $"Another copy of {Title} is using the data folder {folder}. Close it, or choose another folder with --data-dir.",
                        error
                    );
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    throw Unwritable(folder, error);
                }
        }
        return folder;
    }

    /// <summary>Whether opening a file failed because another process holds it, not for want of a disk.</summary>
    static bool IsHeldElsewhere(IOException error)
    {
        const int SharingViolation = 32;
        const int LockViolation = 33;
        if (OperatingSystem.IsWindows())
            return (error.HResult & 0xFFFF) is SharingViolation or LockViolation;

        // Elsewhere the code is the system's own: a lock that would have to wait.
        return error.HResult == (OperatingSystem.IsLinux() ? 11 : 35);
    }

    static StartException Unwritable(string folder, Exception error) =>
        new($"The data folder {folder} cannot be written. Choose another with --data-dir.", error);

    static string WritableFolder(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(path, error);
        }
    }
}
