using System.Diagnostics;
using System.Runtime;
using System.Text.RegularExpressions;

namespace Vexlane.Playtest;

/// <summary>
/// Times every frame of a chapter that the bot plays to its end, in a window and with sound, on a cold start. On the way
/// the bot looks once through the run's menu pages, or with the pad through the console's main menu.
/// </summary>
sealed class ChapterBenchmark(int chapter) : IBenchmark
{
    const double BytesInAMegabyte = 1 << 20;
    const string StatusFile = "/proc/self/status";

    readonly List<double> playFrames = [];
    readonly List<double> floorFrames = [];
    readonly List<double> bannerFrames = [];
    readonly List<double> menuFrames = [];
    double longestFrame;
    string longestFrameWork = "";
    int frameNumber;
    double drawMs;
    GameWindow window = null!;
    readonly float[] samples = new float[Synthesizer.SampleRate / GameLoop.FramesPerSecond];
    GameStageManager.State lastState;
    int lastCollections;
    long lastCompiled;

    public (string, double)[] Measure()
    {
        Mixer.Current = new Mixer();
        using var studio = new Studio(smoothEdges: null);
        studio.BootToLobby();
        Saves.OpenChapter(chapter);
        studio.Window.Show(1);
        studio.PaintFromLobby();
        window = studio.Window;
        var draw = studio.Host.Draw!;
        studio.Host.Draw = () =>
        {
            var start = Stopwatch.GetTimestamp();
            draw();
            drawMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        };
        studio.Host.FrameTimed += Record;
        SureRun.Play(new Bot(studio.Host, usesPad: GameSceneManager.isSwitch) { ToursPages = true });

        Timing.Note($"Median of {playFrames.Count} frames of play", Timing.Percentile(playFrames, 50));
        Timing.Note("Longest frame of play", playFrames.Max());
        Console.Error.WriteLine($"Longest frame: {longestFrameWork}");

        if (menuFrames.Count == 0)
            throw new InvalidOperationException("The bot never looked through the run's menu.");
        Timing.Note($"Longest of {menuFrames.Count} frames of play with a menu open", menuFrames.Max());

        // The collection after a floor is built runs under its banner.
        Timing.Note("Longest later frame under a floor's banner", bannerFrames.Max());
        NoteMemory();
        using var process = Process.GetCurrentProcess();
        return
        [
            ("worstFrameMs", Timing.Percentile(playFrames, 99.9)),
            ("longestFrameMs", longestFrame),
            ("floorMs", floorFrames.Max()),
            ("peakMb", process.PeakWorkingSet64 / BytesInAMegabyte),
        ];
    }

    /// <summary>Prints what the resident memory is made of at the end, beside the managed heap's share of it.</summary>
    static void NoteMemory()
    {
        var heap = GC.GetGCMemoryInfo();
        Console.Error.WriteLine(
            $"Managed heap: {heap.TotalCommittedBytes / BytesInAMegabyte:0} MB committed, "
                + $"{heap.HeapSizeBytes / BytesInAMegabyte:0} MB in use after the last collection"
        );
        if (!File.Exists(StatusFile))
            return;

        var resident = File.ReadLines(StatusFile).Where(line => line.StartsWith("Rss") || line.StartsWith("VmHWM"));
        Console.Error.WriteLine(string.Join(", ", resident.Select(line => Regex.Replace(line, @"\s+", " "))));
    }

    static bool IsMenuOpen =>
        GameSceneManager.isSwitch
            ? UIRootSwitch.GetAllEnableActivableMenuAry().Length > 0
            : UIObjectCommander.singleton.pausePage.SceneObject.ActiveInHierarchy;

    // A floor's time is that of the whole frame that builds it and first paints its banner.
    void Record(TimeSpan time)
    {
        var state = (GameStageManager.State)GameStageManager.curState;
        var (collections, compiled) = (GC.CollectionCount(0), JitInfo.GetCompiledMethodCount());
        if (time.TotalMilliseconds > longestFrame)
        {
            longestFrame = time.TotalMilliseconds;
            longestFrameWork =
                $"{longestFrame:0.#} ms, frame {frameNumber} in {lastState} to {state}: {drawMs:0.#} ms drawing "
                + $"({window.LastTimes}), {collections - lastCollections} collections, "
                + $"{compiled - lastCompiled} methods compiled";
        }
        (lastCollections, lastCompiled) = (collections, compiled);
        frameNumber++;
        if (state == GameStageManager.State.ShowFloorInfo && lastState != state)
            floorFrames.Add(time.TotalMilliseconds);
        else if (state == GameStageManager.State.ShowFloorInfo)
            bannerFrames.Add(time.TotalMilliseconds);
        else if (state == GameStageManager.State.Play)
            playFrames.Add(time.TotalMilliseconds);
        if (state == GameStageManager.State.Play && IsMenuOpen)
            menuFrames.Add(time.TotalMilliseconds);
        lastState = state;
        Mixer.Current!.Fill(samples);
    }
}
