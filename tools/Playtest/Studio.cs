namespace Vexlane.Playtest;

/// <summary>The game on a virtual clock and an empty data folder, with a window to photograph it in.</summary>
sealed class Studio : IDisposable
{
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("vexlane-");

    public Studio(
        long seed = 1,
        IEnumerable<string>? extraContent = null,
        string? dataFolder = null,
        bool smoothEdges = true
    )
    {
        Task.Run(RasterCache.WarmUp);
        Log.Written += Print;
        var setup = GameSetup.Create(dataFolder ?? scratch.FullName, seed);
        Window = new GameWindow(paced: false, smoothEdges);
        Host = new HeadlessHost(setup with { ContentFolders = [.. extraContent ?? [], .. setup.ContentFolders] });
        LocalServices.Attach();
    }

    /// <summary>Its frames paint nothing unless its <see cref="HeadlessHost.Draw"/> is set to the window's.</summary>
    public HeadlessHost Host { get; }

    public GameWindow Window { get; }

    public void Dispose()
    {
        Log.Written -= Print;
        Window.Dispose();
        scratch.Delete(recursive: true);
    }

    static void Print(LogLevel level, string message)
    {
        if (level >= LogLevel.Warning)
            Console.Error.WriteLine(message);
    }
}
