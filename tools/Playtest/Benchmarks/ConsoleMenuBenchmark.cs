/*
 * Steers the game by simulated pad presses from the lobby into the main menu's screens, with the
 * equipment store filled, and returns the longest frame that any opening took. A handler on the
 * host's frame event keeps the worst figures in fields. Measure clears those fields just before
 * each opening and folds them into tables by menu name just after, so the handler must be attached
 * before the rounds begin. The listener for compiled methods is read last, because its reports
 * arrive late.
 */
using System.Diagnostics;
using System.Runtime;

namespace Vexlane.Playtest;

/// <summary>Times, in a window, the frames that open the console's menus of the main menu by the pad, with a full store.</summary>
sealed class ConsoleMenuBenchmark : IBenchmark
{
    const int Rounds = 2;
    const int Materials = 999;
    const double OpeningSeconds = 0.8;

    HeadlessHost host = null!;
    /// <summary>
    /// The frame handler only raises these three maxima, and Measure sets them back to zero before
    /// each opening. They may come from three different frames.
    /// </summary>
    double worstFrame;
    double worstThreadMs;
    double worstCompilingMs;
    double frameStartThreadMs;
    int frames;
    FrameWork work = null!;
    string worstWork = "";
    /// <summary>
    /// Set when the last frame was a new worst, so that the next call adds the painting of that
    /// frame, which is not known until then.
    /// </summary>
    bool tellsPainting;
    TimeSpan frameStartCompiling;

    public const string Key = "consoleMenuMs";

    // Names the code that the menus' first openings compiled.
    readonly CompiledMethods compiled = new();
    /// <summary>
    /// Taken on the thread that constructs the benchmark, which must also run Measure, or the
    /// search for compiled methods by thread finds the wrong ones.
    /// </summary>
    readonly int mainThread = CompiledMethods.ThreadId();

    public (string, double)[] Measure()
    {
        GameSetup.StartConsoleBuild();
        using var studio = new Studio(smoothEdges: null);
        host = studio.Host;
        studio.BootToLobby();
        Fill(SaveManager.singleton);
        studio.Window.Show(1);
        studio.PaintFromLobby();
        work = new FrameWork(studio.Window);
        frameStartThreadMs = CpuClock.ThreadMs;
        frameStartCompiling = JitInfo.GetCompilationTime(currentThread: true);
        host.FrameTimed += time =>
        {
            var threadMs = CpuClock.ThreadMs;
            var compiling = JitInfo.GetCompilationTime(currentThread: true);
            // The painter hands a frame to the driver while the next one is made, which tells its work.
            if (tellsPainting)
                worstWork += $"; then painting it {work.OfPainting()}";
            // Compared before worstFrame is raised below; after it, no frame could be longer than
            // the maximum and none would be described.
            tellsPainting = time.TotalMilliseconds > worstFrame;
            if (tellsPainting)
                worstWork = $"{time.TotalMilliseconds:0.#} ms: {work.OfLastFrame()}";
            work.Begin();
            worstFrame = Math.Max(worstFrame, time.TotalMilliseconds);
            worstThreadMs = Math.Max(worstThreadMs, threadMs - frameStartThreadMs);
            worstCompilingMs = Math.Max(worstCompilingMs, (compiling - frameStartCompiling).TotalMilliseconds);
            (frameStartThreadMs, frameStartCompiling) = (threadMs, compiling);
            frames++;
        };
        Tap(PadButton.South);
        host.Until(() => GameStageManager.curState == (int)GameStageManager.State.Play && Time.Scale == 1);

        // The first round finds the code cold, as a player's first visit does; it counts too.
        Dictionary<string, (double Clock, double Thread, double Compiling)> worst = [];
        Dictionary<string, (DateTime From, DateTime To)> firstOpenings = [];
        Dictionary<string, string> worstWorks = [];
        using var process = Process.GetCurrentProcess();
        var processorBefore = process.TotalProcessorTime;
        // Boot and loading frames are dropped here, so that the mean divides by the same span as
        // the processor time.
        frames = 0;
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var (name, entry, then) in Openings())
            {
                Tap(PadButton.Start);
                host.Seconds(OpeningSeconds);
                // One step up for each entry, so that the steps down can count from the first.
                for (var i = 0; i < MainMenuItemHolder.EntryCount; i++)
                    Tap(PadButton.Up);
                // Entries count from one: equipment, at 2, takes one step down, and settings, at
                // 7, takes six.
                for (var i = 1; i < entry; i++)
                    Tap(PadButton.Down);
                // Leaves out the frames spent reaching the entry and closing the menu before.
                worstFrame = worstThreadMs = worstCompilingMs = 0;
                // In UTC, as the runtime's events are stamped, since the two are compared later.
                var from = DateTime.UtcNow;
                Tap(PadButton.South);
                host.Seconds(OpeningSeconds);
                foreach (var button in then)
                    Tap(button);
                // Keeps the first round's span alone, as TryAdd ignores a name it already holds.
                firstOpenings.TryAdd(name, (from, DateTime.UtcNow));
                var (worstMs, worstThread, worstCompiling) = worst.GetValueOrDefault(name);
                if (worstFrame >= worstMs)
                    worstWorks[name] = worstWork;
                // A name not yet seen starts from zeros, so its first round is stored as it is.
                worst[name] = (
                    Math.Max(worstMs, worstFrame),
                    Math.Max(worstThread, worstThreadMs),
                    Math.Max(worstCompiling, worstCompilingMs)
                );
                while (UIRootSwitch.GetAllEnableActivableMenuAry().Length > 0)
                {
                    Tap(PadButton.East);
                    host.Seconds(OpeningSeconds);
                }
            }
        }
        process.Refresh();
        var processorMs = (process.TotalProcessorTime - processorBefore).TotalMilliseconds;

        // The rasteriser's threads among them, which the main thread's figures leave out.
        Timing.Note("Processor time of a frame of the menus", processorMs / frames);
        foreach (var (name, (ms, threadMs, compilingMs)) in worst)
            Timing.Note($"Longest frame of {name}", ms, threadMs, compilingMs);
        foreach (var (name, itsWork) in worstWorks)
            Console.Error.WriteLine($"Longest frame of {name} went to {itsWork}");

        // The runtime reports what it compiled a little after; by now it has reported the last opening's.
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        foreach (var (name, (from, to)) in firstOpenings)
        {
            if (compiled.Between(from, to, mainThread).ToList() is [_, ..] methods)
                Console.Error.WriteLine($"Compiled in the first opening of {name}: {string.Join(", ", methods)}");
        }
        compiled.Dispose();
        // Only clock time makes the result; the thread and compiling figures are just noted.
        return [(Key, worst.Values.Max(frame => frame.Clock))];
    }

    /// <summary>
    /// Each row gives the name, the entry's place and the presses that follow, which are timed with
    /// the opening.
    /// </summary>
    static IEnumerable<(string, int, PadButton[])> Openings() =>
        [
            ("equipment", 2, []),
            ("the stored weapons", 2, [PadButton.South]),
            ("the stored heads", 2, [PadButton.Down, PadButton.Down, PadButton.Down, PadButton.South]),
            ("items", 3, []),
            ("materials", 3, [PadButton.RightBumper]),
            ("robots", 4, []),
            ("imagine battle", 5, []),
            ("memories", 6, []),
            ("settings", 7, []),
        ];

    static void Fill(SaveManager profile)
    {
        // Fewer parts than places is fine, since the index wraps: with three parts, the fifth item
        // is the second part again.
        var parts = TableManager._DATA_ITEM_PART.m_Data.Keys.Where(index => index >= 200000).ToList();
        for (var i = 0; !profile.EquipItemStoreData.isFull; i++)
            profile.EquipItemStoreData.AddItem((EquipItemData)ItemDataManager.Make(parts[i % parts.Count])!);
        var kinds = TableManager._DATA_ITEM.m_Data.Values.Where(row => row.m_ItemKind == ItemKind.Material).ToList();
        foreach (var material in kinds)
            profile.MaterialItemStoreData.AddItem(material.m_UniqueIndex, Materials);
    }

    /// <summary>
    /// Takes six frames, three held and three released, so that repeated taps of one button stay
    /// separate presses.
    /// </summary>
    void Tap(PadButton button)
    {
        Pad.Report(button, true);
        host.Frames(3);
        Pad.Report(button, false);
        host.Frames(3);
    }
}
