/*
 * Boots the game in a scratch directory, runs frames until the lobby is shown, and returns the
 * time since the process started as startMs. Measure calls Mark at each stage, which adds a
 * snapshot of the clock and the runtime's counters to one list. The counters run on from the
 * start, so a stage's own cost is the difference between two printed lines. The totals are read
 * from the last milestone, so the lobby's mark must stay the last one.
 */
using System.Diagnostics;
using System.Runtime;

namespace Vexlane.Playtest;

/// <summary>Starts the game as its executable does, and times it from the start of this process to the lobby.</summary>
sealed class StartBenchmark : IBenchmark
{
    // Kept as the start goes and printed after it, so that telling how far it came costs it next to nothing.
    readonly List<Milestone> milestones = new(32);

    public (string, double)[] Measure()
    {
        var scratch = Directory.CreateTempSubdirectory("vexlane-");
        try
        {
            // Listens from before the host is made, so that the samples cover the game's loading;
            // when not asked for it is null, which using accepts.
            using var allocations = StartAllocations.IsAsked ? new StartAllocations() : null;
            Mark("The benchmark begins");
            using var host = new DesktopHost(GameSetup.Create(scratch.FullName, seed: 1), GameSetup.MainScene);
            Mark("The window is open");
            host.Load(GameSetup.MainScene);
            Mark("The scene is loaded");
            while (!IsLobbyShown)
            {
                host.Frame();
                Mark("A frame is over");
            }

            // Without a graphics card a frame reaches the screen as the next one is painted.
            host.Frame();

            // Taken before the mark, the process lookup and the printing, so that their time stays
            // out of startMs.
            var now = DateTime.UtcNow;
            Mark("The lobby is on the screen");
            using var process = Process.GetCurrentProcess();
            // StartTime is local while the milestones are in UTC; unconverted, each figure would
            // be off by the time zone's offset.
            var start = process.StartTime.ToUniversalTime();
            foreach (var milestone in milestones)
                Console.Error.WriteLine(milestone.Describe(start));
            Timing.Note("Processor time of the main thread to the lobby", milestones[^1].ThreadMs);
            Console.Error.WriteLine($"Allocated to the lobby: {milestones[^1].Allocated >> 20} MB");
            var held = milestones[^1].Allocated - StartHold.AllocatedBefore;
            Console.Error.WriteLine(
                $"Allocated under the start's hold on the collector: {held >> 20} MB, the hold "
                    + (StartHold.IsHeld ? "still in force at the lobby" : "over before the lobby")
            );
            allocations?.Print(StartHold.Allocation);
            var parts = ThreadTimes
                .Now()
                .Values.GroupBy(thread => thread.Part, thread => thread.Ms)
                .Select(part => $"{part.Key} {part.Sum():0}");
            Console.Error.WriteLine(
                $"Processor time by part, of the threads still running: {string.Join(", ", parts)} ms"
            );
            return [("startMs", (now - start).TotalMilliseconds)];
        }
        finally
        {
            // The host and the listener belong to the try block, so they are disposed before their
            // directory goes, also after an exception.
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The thread figures are those of the calling thread, so this must run on the main one.
    /// </summary>
    void Mark(string what) =>
        milestones.Add(
            new(
                what,
                DateTime.UtcNow,
                CpuClock.ThreadMs,
                JitInfo.GetCompiledMethodCount(),
                JitInfo.GetCompilationTime(),
                JitInfo.GetCompilationTime(currentThread: true),
                GC.CollectionCount(0),
                GC.GetTotalPauseDuration(),
                GC.GetTotalAllocatedBytes()
            )
        );

    /// <summary>
    /// The state is tested first, so the UI is not touched before that state is reached.
    /// </summary>
    static bool IsLobbyShown =>
        GameSceneManager.curState >= (int)GameSceneManager.State.LoadingAndAutoLogin
        && RootUI.singleton.WorldUI.IsActiveAndEnabled;

    /// <summary>How far the start had come, with what the runtime had spent on the way.</summary>
    readonly record struct Milestone(
        string What,
        DateTime At,
        double ThreadMs,
        long Compiled,
        TimeSpan Compiling,
        TimeSpan CompilingHere,
        int Collections,
        TimeSpan Pauses,
        long Allocated
    )
    {
        /// <summary>
        /// The shift by 20 drops the fraction: 1,572,864 bytes print as 1 MB.
        /// </summary>
        public string Describe(DateTime start) =>
            $"{What} at {(At - start).TotalMilliseconds:0} ms: main thread's processor {ThreadMs:0} ms, {Compiled} "
            + $"methods compiled in {Compiling.TotalMilliseconds:0} ms ({CompilingHere.TotalMilliseconds:0} ms on the main "
            + $"thread), {Collections} collections pausing "
            + $"{Pauses.TotalMilliseconds:0} ms, {Allocated >> 20} MB allocated";
    }
}
