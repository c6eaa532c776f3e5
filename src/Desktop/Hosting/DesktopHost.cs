using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vexlane.Desktop;

/// <summary>Runs the engine in a window, in real time, on the player's own devices.</summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>The frame by which the first screen is shown.</summary>
    const int StartFrames = 15;

    readonly LogFile log;
    readonly GameWindow window;
    readonly SoundDevice sound;
    readonly DeviceInput input = new();
    readonly Action paint;
    Preloader? preloader;
    long lastFrame;
    int frames;
    bool? hadFocus;

    /// <param name="firstScene">The scene that the first <see cref="Load"/> loads, built on another core while the window opens.</param>
    public DesktopHost(EngineSetup setup, string? firstScene = null)
    {
        StartHold.Begin();
        JitProfile.Start();
        Task.Run(RasterCache.WarmUp);
        log = new LogFile(setup.DataFolder);
        Log.Info($"Starting with seed {setup.Seed} on {Platform.OperatingSystem}.");
        GameLoop.Start(setup);

        // Other cores parse the content and the tables and build the scene while the window opens, which the load would
        // otherwise wait for.
        Template.ReadAhead(later: firstScene == GameSetup.MainScene ? GameSetup.PreloadedTemplates : null);
        TableManager.ReadAhead();
        if (firstScene != null)
            Scene.BuildAhead(firstScene);
        window = new GameWindow();
        paint = window.Paint;
        sound = new SoundDevice();
        LocalServices.Attach();
        Platform.UrlRequested += OpenInBrowser;
    }

    public GameWindow Window => window;

    /// <inheritdoc cref="IPadSource"/>
    public IPadSource PadSource
    {
        get => input.PadSource;
        set => input.PadSource = value;
    }

    /// <summary>Loads a scene and shows the window at a size that suits it.</summary>
    public void Load(string scene)
    {
        Scene.Load(scene);
        Preloader.InterpretLoadedArt();
        preloader = scene == GameSetup.MainScene ? GameSetup.CreatePreloader(window.ListAhead) : null;
        window.Show();
        lastFrame = Stopwatch.GetTimestamp();
    }

    /// <summary>Plays until the window is closed, the game quits or the process is asked to end.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitCleanly);
        while (!window.IsCloseRequested && !Platform.IsQuitRequested)
            Frame();
        GameLoop.Quit();
        Log.Info("Quit.");
    }

    public void Frame()
    {
        input.Report(window);
        if (window.HasFocus && hadFocus == false)
            GameLoop.Resume();
        else if (!window.HasFocus && hadFocus == true)
            GameLoop.LoseFocus();
        hadFocus = window.HasFocus;

        var now = Stopwatch.GetTimestamp();
        GameLoop.Frame(Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds, paint);
        lastFrame = now;
        Collector.KeepBackgroundThreadAlive();
        preloader?.LoadNext();
        if (++frames == StartFrames)
            StartHold.End();
    }

    public void Dispose()
    {
        Platform.UrlRequested -= OpenInBrowser;
        sound.Dispose();
        window.Dispose();
        log.Dispose();
    }

    static void QuitCleanly(PosixSignalContext signal)
    {
        // A second signal ends a game that hangs.
        signal.Cancel = !Platform.IsQuitRequested;
        Platform.Quit();
    }

    static void OpenInBrowser(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("https" or "http" or "mailto"))
        {
            Log.Warning("A link was not opened, because it is no web or mail address.");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning($"This machine has no program that opens {uri.Scheme} links.");
        }
    }
}
