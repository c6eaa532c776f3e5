using System.Diagnostics;

namespace Vexlane.Playtest;

/// <summary>The game on a virtual clock and an empty data folder, with a window, if wanted, to photograph it in.</summary>
sealed class Studio : IDisposable
{
    const int LobbyFrames = 2 * GameLoop.FramesPerSecond;

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("vexlane-");
    readonly GameWindow? window;

    public Studio(
        long seed = 1,
        IEnumerable<string>? extraContent = null,
        string? dataFolder = null,
        bool? smoothEdges = true,
        bool windowed = true,
        bool paced = false
    )
    {
        // As the game's own host does, whose start shapes the memory of all that follows.
        StartHold.Begin();
        if (windowed)
            Task.Run(RasterCache.WarmUp);
        Log.Written += Print;
        var setup = GameSetup.Create(dataFolder ?? scratch.FullName, seed);
        window = windowed ? new GameWindow(paced, smoothEdges) : null;
        Host = new HeadlessHost(setup with { ContentFolders = [.. extraContent ?? [], .. setup.ContentFolders] });

        // As the game's own host does, so that a window shows the first pages as a player sees them.
        if (windowed)
            Template.ReadAhead();
        Services = LocalServices.Attach();
    }

    /// <summary>The local stand-ins for the store, adverts, games service and analytics.</summary>
    public LocalServices Services { get; }

    /// <summary>Its frames paint nothing unless its <see cref="HeadlessHost.Draw"/> is set to the window's.</summary>
    public HeadlessHost Host { get; }

    /// <summary>The one that <see cref="PaintFromLobby"/> started.</summary>
    public Preloader? Preloader { get; private set; }

    public GameWindow Window => window ?? throw new InvalidOperationException("This studio has no window.");

    public void BootToLobby()
    {
        Scene.Load(GameSetup.MainScene);
        Host.Until(() => Bot.IsInLobby);
        StartHold.End();
    }

    /// <summary>
    /// Paints every frame from now on in the shown window, and loads ahead in each as the game does. First it waits in
    /// the lobby about as long as a player takes to find the button, in real time, since the art is read meanwhile on a
    /// thread of its own.
    /// </summary>
    public void PaintFromLobby()
    {
        var preloader = Preloader = GameSetup.CreatePreloader(Window.ListAhead);
        Host.Draw = Window.Paint;
        Host.Draw += preloader.LoadNext;
        var lobby = Stopwatch.StartNew();
        for (var frame = 1; frame <= LobbyFrames; frame++)
        {
            Host.Frames();
            var early = TimeSpan.FromSeconds(frame / (double)GameLoop.FramesPerSecond) - lobby.Elapsed;
            if (early > TimeSpan.Zero)
                Thread.Sleep(early);
        }
    }

    /// <summary>Paints every frame from now on, until the window is closed.</summary>
    public void Watch()
    {
        Window.Show();
        Host.Draw = () =>
        {
            Window.Paint();
            if (Window.IsCloseRequested)
                throw new StartException("The window was closed.");
        };
    }

    public void Dispose()
    {
        Log.Written -= Print;
        window?.Dispose();
        scratch.Delete(recursive: true);
    }

    static void Print(LogLevel level, string message)
    {
        if (level >= LogLevel.Warning)
            Console.Error.WriteLine(message);
    }
}
