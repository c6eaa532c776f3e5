using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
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
    Preloader? preloader;
    int loadedFrame = -1;
    readonly float[] samples = new float[Synthesizer.SampleRate / GameLoop.FramesPerSecond];
    GameStageManager.State lastState;
    int lastCollections;
    long lastCompiled;
    TimeSpan lastPause;
    readonly List<(string Frame, GCMemoryInfo[] Collections)> longPauses = [];
    GCMemoryInfo[] longestFrameCollections = [];
    readonly CollectionReasons reasons = new();
    readonly PeakWatch peaks = new();
    readonly List<(double ThreadMs, string Work)> busyFrames = [];
    readonly List<string> floorWork = [];
    double lastThreadMs;
    long lastAllocated;
    TimeSpan lastCompiling;

    /// <summary>
    /// With BENCH_THREAD_WAITS=1 each long frame also tells how its threads ran and waited; reading that for every frame
    /// costs the main thread a little, so it is left out of the usual measure.
    /// </summary>
    readonly ThreadWaits? waits = Environment.GetEnvironmentVariable("BENCH_THREAD_WAITS") == "1" ? new() : null;
    string lastWaits = "";

    /// <summary>
    /// With BENCH_COMPILED=1 the busy frames that compiled on the main thread also name the methods, which the runtime
    /// then reports for every method that it compiles.
    /// </summary>
    readonly CompiledMethods? compiledMethods =
        Environment.GetEnvironmentVariable("BENCH_COMPILED") == "1" ? new() : null;

    readonly int mainThread = CompiledMethods.ThreadId();
    readonly List<(double Ms, string Frame, DateTime From, DateTime To)> compilingFrames = [];
    DateTime lastFrameEnd = DateTime.UtcNow;

    /// <summary>A frame whose main thread compiles this long names what it compiled.</summary>
    const double CompilingFrameMs = 1;

    const int CompilingFramesListed = 12;
    readonly List<(double Ms, string Work)> longFrames = [];

    public (string, double)[] Measure()
    {
        Mixer.Current = new Mixer();
        using var studio = new Studio(smoothEdges: null);
        studio.BootToLobby();
        Saves.OpenChapter(chapter);
        studio.Window.Show(1);
        studio.PaintFromLobby();
        window = studio.Window;
        preloader = studio.Preloader;
        var draw = studio.Host.Draw!;
        studio.Host.Draw = () =>
        {
            var start = Stopwatch.GetTimestamp();
            draw();
            drawMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        };
        lastPause = GC.GetTotalPauseDuration();
        (lastThreadMs, lastCompiling) = (CpuClock.ThreadMs, JitInfo.GetCompilationTime(currentThread: true));
        lastAllocated = GC.GetAllocatedBytesForCurrentThread();
        studio.Host.FrameTimed += Record;
        SureRun.Play(new Bot(studio.Host, usesPad: GameSceneManager.isSwitch) { ToursPages = true });

        Timing.Note($"Median of {playFrames.Count} frames of play", Timing.Percentile(playFrames, 50));
        Timing.Note("Longest frame of play", playFrames.Max());
        Console.Error.WriteLine($"Longest frame: {longestFrameWork}{Describe(longestFrameCollections)}");
        Console.Error.WriteLine($"Loading ahead ended in frame {loadedFrame}");
        foreach (var work in floorWork)
            Console.Error.WriteLine($"Floor's frame: {work}");
        foreach (var (_, work) in busyFrames.OrderByDescending(frame => frame.ThreadMs).Take(BusyFramesListed))
            Console.Error.WriteLine($"Busy frame: {work}");
        foreach (var (_, work) in longFrames.OrderByDescending(frame => frame.Ms).Take(LongFramesListed))
            Console.Error.WriteLine($"Long frame: {work}");
        foreach (var (frame, collections) in longPauses)
            Console.Error.WriteLine($"Collector pause: {frame}{Describe(collections)}");
        NoteCompiled();
        Console.Error.WriteLine($"Collections: {reasons.Summary()}");
        Console.Error.WriteLine($"Full collections: {reasons.Timeline()}");
        reasons.Dispose();
        peaks.Note();
        peaks.Dispose();

        if (menuFrames.Count == 0)
            throw new InvalidOperationException("The bot never looked through the run's menu.");
        Timing.Note($"Longest of {menuFrames.Count} frames of play with a menu open", menuFrames.Max());

        // The collection after a floor is built runs under its banner.
        Timing.Note("Longest later frame under a floor's banner", bannerFrames.Max());
        NoteMemory(studio.Window.DrawList.Rasters);
        using var process = Process.GetCurrentProcess();
        return
        [
            ("worstFrameMs", Timing.Percentile(playFrames, 99.9)),
            ("longestFrameMs", longestFrame),
            ("floorMs", floorFrames.Max()),
            ("peakMb", process.PeakWorkingSet64 / BytesInAMegabyte),
        ];
    }

    /// <summary>The methods that the frames which compiled longest on the main thread compiled, the longest first.</summary>
    void NoteCompiled()
    {
        if (compiledMethods == null)
            return;

        // The runtime reports a method a little after compiling it.
        Thread.Sleep(500);
        foreach (var (ms, frame, from, to) in compilingFrames.OrderByDescending(f => f.Ms).Take(CompilingFramesListed))
            Console.Error.WriteLine(
                $"Compiled in frame {frame} ({ms:0.#} ms): {string.Join(", ", compiledMethods.Between(from, to, mainThread))}"
            );
        compiledMethods.Dispose();
    }

    /// <summary>Prints what the resident memory is made of at the end, beside the managed heap's share of it.</summary>
    static void NoteMemory(RasterCache rasters)
    {
        var heap = GC.GetGCMemoryInfo();
        var (pages, pixels) = rasters.Pages;
        Console.Error.WriteLine($"Texture pages: {pages}, {pixels * 4 / BytesInAMegabyte:0} MB");
        Console.Error.WriteLine(
            $"Managed heap: {heap.TotalCommittedBytes / BytesInAMegabyte:0} MB committed, "
                + $"{heap.HeapSizeBytes / BytesInAMegabyte:0} MB in use after the last collection, "
                + $"{heap.FragmentedBytes / BytesInAMegabyte:0} MB of it free; by generation, in use and free: "
                + string.Join(
                    ", ",
                    heap.GenerationInfo.ToArray()
                        .Select(generation =>
                            $"{generation.SizeAfterBytes / BytesInAMegabyte:0.#}/{generation.FragmentationAfterBytes / BytesInAMegabyte:0.#}"
                        )
                )
        );
        if (!File.Exists(StatusFile))
            return;

        if (OperatingSystem.IsLinux())
        {
            var native = NativeHeapInfo();
            Console.Error.WriteLine(
                $"Native heap: {native.InUse / BytesInAMegabyte:0} MB in use, {native.Free / BytesInAMegabyte:0} MB freed but kept, "
                    + $"{native.Mapped / BytesInAMegabyte:0} MB in blocks of their own"
            );
        }

        var resident = File.ReadLines(StatusFile).Where(line => line.StartsWith("Rss") || line.StartsWith("VmHWM"));
        Console.Error.WriteLine(string.Join(", ", resident.Select(line => Regex.Replace(line, @"\s+", " "))));
    }

    /// <summary>What the C library's allocator holds, over all its arenas.</summary>
    static (double InUse, double Free, double Mapped) NativeHeapInfo()
    {
        var info = mallinfo2();
        return (info.InUse, info.Free, info.Mapped);
    }

    [DllImport("libc.so.6")]
    static extern AllocatorInfo mallinfo2();

    [StructLayout(LayoutKind.Sequential)]
    readonly struct AllocatorInfo
    {
        readonly nuint arena;
        readonly nuint ordblks;
        readonly nuint smblks;
        readonly nuint hblks;
        readonly nuint hblkhd;
        readonly nuint usmblks;
        readonly nuint fsmblks;
        readonly nuint uordblks;
        readonly nuint fordblks;
        readonly nuint keepcost;

        public double InUse => uordblks;

        public double Free => fordblks;

        public double Mapped => hblkhd;
    }

    /// <summary>
    /// A frame whose main thread works this long is told apart, with what its time went to. The thread's processor time
    /// hardly grows with others' load on the machine, where the time on the clock does.
    /// </summary>
    const double BusyFrameMs = 8;

    const int BusyFramesListed = 16;

    /// <summary>A frame this long is listed with what its painter and threads did, the longest first.</summary>
    const double LongFrameMs = 20;

    const int LongFramesListed = 40;

    /// <summary>A frame whose collections pause it this long is listed, as a frame of 60 a second has 16.7 ms.</summary>
    const double LongPauseMs = 8;

    /// <summary>The last collection of each kind, by its number, so that those of a frame can be told apart.</summary>
    static GCMemoryInfo[] LastCollections() =>
        [
            .. new[] { GCKind.Ephemeral, GCKind.FullBlocking, GCKind.Background }
                .Select(kind => GC.GetGCMemoryInfo(kind))
                .Where(info => info.Index > 0),
        ];

    /// <summary>Each collection with the runtime's reasons for it, which it reports some time after the frame.</summary>
    string Describe(GCMemoryInfo[] collections) =>
        collections.Length == 0
            ? ""
            : " ("
                + string.Join(
                    "; ",
                    collections.Select(info =>
                        $"#{info.Index} gen{info.Generation}{(info.Compacted ? " compacting" : "")}"
                        + $"{(info.Concurrent ? " background" : "")} paused {info.PauseDurations[0].TotalMilliseconds:0.#}"
                        + $"+{info.PauseDurations[1].TotalMilliseconds:0.#} ms, {info.HeapSizeBytes / BytesInAMegabyte:0} MB"
                        + $" {reasons.Explain(info.Index)}"
                    )
                )
                + ")";

    /// <summary>Keeps the longest frames only, as on a loaded machine most frames may be long.</summary>
    void KeepLong(double ms, string work)
    {
        if (longFrames.Count < LongFramesListed)
        {
            longFrames.Add((ms, work));
            return;
        }

        var shortest = 0;
        for (var i = 1; i < longFrames.Count; i++)
            if (longFrames[i].Ms < longFrames[shortest].Ms)
                shortest = i;
        if (ms > longFrames[shortest].Ms)
            longFrames[shortest] = (ms, work);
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
        var pause = GC.GetTotalPauseDuration();
        var paused = (pause - lastPause).TotalMilliseconds;
        var (threadMs, compiling) = (CpuClock.ThreadMs, JitInfo.GetCompilationTime(currentThread: true));
        var busy = threadMs - lastThreadMs;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var isFloor = state == GameStageManager.State.ShowFloorInfo && lastState != state;
        var threads = waits?.Note() ?? "";
        if (
            time.TotalMilliseconds > longestFrame
            || busy >= BusyFrameMs
            || isFloor
            || time.TotalMilliseconds > LongFrameMs
        )
        {
            var work =
                $"{time.TotalMilliseconds:0.#} ms, frame {frameNumber} on floor {GameStageManager.floor} in {lastState} "
                + $"to {state}: main thread's processor {busy:0.#} ms, of which compiling "
                + $"{(compiling - lastCompiling).TotalMilliseconds:0.#} ms; {drawMs:0.#} ms drawing "
                + $"({window.LastTimes}; painted {FrameWork.Painted(window.DrawList.Rasters)} as listed), "
                + $"{collections - lastCollections} collections pausing {paused:0.#} ms, "
                + $"{compiled - lastCompiled} methods compiled, {(allocated - lastAllocated) >> 10} KB allocated";
            if (time.TotalMilliseconds > LongFrameMs)
                KeepLong(
                    time.TotalMilliseconds,
                    $"{work}; threads over the frame before: {lastWaits}; over this: {threads}"
                );
            if (busy >= BusyFrameMs)
                busyFrames.Add((busy, work));
            if (isFloor)
                floorWork.Add(work);
            if (time.TotalMilliseconds > longestFrame)
            {
                (longestFrame, longestFrameWork) = (time.TotalMilliseconds, work);
                longestFrameCollections = collections > lastCollections ? LastCollections() : [];
            }
        }
        if (paused >= LongPauseMs)
            longPauses.Add(($"{paused:0.#} ms in frame {frameNumber} ({lastState} to {state})", LastCollections()));
        var compilingMs = (compiling - lastCompiling).TotalMilliseconds;
        var now = DateTime.UtcNow;
        if (compiledMethods != null && compilingMs >= CompilingFrameMs)
            compilingFrames.Add((compilingMs, $"{frameNumber} on floor {GameStageManager.floor}", lastFrameEnd, now));
        (lastFrameEnd, lastAllocated) = (now, allocated);
        (lastCollections, lastCompiled, lastPause) = (collections, compiled, pause);
        if (loadedFrame < 0 && preloader is { IsDone: true })
            loadedFrame = frameNumber;
        frameNumber++;
        if (state == GameStageManager.State.ShowFloorInfo && lastState != state)
            floorFrames.Add(time.TotalMilliseconds);
        else if (state == GameStageManager.State.ShowFloorInfo)
            bannerFrames.Add(time.TotalMilliseconds);
        else if (state == GameStageManager.State.Play)
            playFrames.Add(time.TotalMilliseconds);
        if (state == GameStageManager.State.Play && IsMenuOpen)
            menuFrames.Add(time.TotalMilliseconds);
        peaks.AfterFrame(frameNumber - 1, lastState, state, window.DrawList.Rasters.Pages);
        lastState = state;
        Mixer.Current!.Fill(samples);
        lastWaits = threads;
        (lastThreadMs, lastCompiling) = (CpuClock.ThreadMs, JitInfo.GetCompilationTime(currentThread: true));
    }
}
