using System.Diagnostics;
using System.Runtime;

namespace Vexlane.Playtest;

/// <summary>Starts the game as its executable does, and times it from the start of this process to the lobby.</summary>
sealed class StartBenchmark : IBenchmark
{
    readonly DateTime processStart;
    readonly Dictionary<string, (string Part, double Ms)> threadsBefore = ThreadTimes.Now();

    public StartBenchmark()
    {
        using var process = Process.GetCurrentProcess();
        processStart = process.StartTime;
    }

    public (string, double)[] Measure()
    {
        var scratch = Directory.CreateTempSubdirectory("vexlane-");
        try
        {
            Mark("The benchmark begins");
            using var host = new DesktopHost(GameSetup.Create(scratch.FullName, seed: 1), GameSetup.MainScene);
            Mark("The window is open");
            host.Load(GameSetup.MainScene);
            Mark("The scene is loaded");
            for (var frame = 1; !IsLobbyShown; frame++)
            {
                host.Frame();
                Mark($"Frame {frame}");
            }

            // Without a graphics card a frame reaches the screen as the next one is painted.
            host.Frame();

            var now = DateTime.Now;
            Mark("The lobby is on the screen");
            Timing.Note("Processor time of the main thread to the lobby", CpuClock.ThreadMs);
            Console.Error.WriteLine($"Allocated to the lobby: {GC.GetTotalAllocatedBytes() >> 20} MB");
            using (var self = Process.GetCurrentProcess())
                Console.Error.WriteLine($"Peak resident memory to the lobby: {self.PeakWorkingSet64 >> 20} MB");
            ThreadTimes.Note("Processor time to the lobby by part, from the benchmark's start", threadsBefore, 1);
            return [("startMs", (now - processStart).TotalMilliseconds)];
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>Prints how far the start has come, with what the runtime has spent on the way.</summary>
    void Mark(string what) =>
        Console.Error.WriteLine(
            $"{what} at {(DateTime.Now - processStart).TotalMilliseconds:0} ms: main thread's processor "
                + $"{CpuClock.ThreadMs:0} ms, {JitInfo.GetCompiledMethodCount()} methods compiled in "
                + $"{JitInfo.GetCompilationTime().TotalMilliseconds:0} ms, {GC.CollectionCount(0)} collections pausing "
                + $"{GC.GetTotalPauseDuration().TotalMilliseconds:0} ms, {GC.GetTotalAllocatedBytes() >> 20} MB allocated"
        );

    static bool IsLobbyShown =>
        GameSceneManager.curState >= (int)GameSceneManager.State.LoadingAndAutoLogin
        && RootUI.singleton.WorldUI.IsActiveAndEnabled;
}
