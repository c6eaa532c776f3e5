using System.Diagnostics;

namespace Vexlane.Playtest;

/// <summary>Starts the game as its executable does, and times it from the start of this process to the lobby.</summary>
sealed class StartBenchmark : IBenchmark
{
    public (string, double)[] Measure()
    {
        var scratch = Directory.CreateTempSubdirectory("vexlane-");
        try
        {
            using var host = new DesktopHost(GameSetup.Create(scratch.FullName, seed: 1), GameSetup.MainScene);
            host.Load(GameSetup.MainScene);
            while (!IsLobbyShown)
                host.Frame();

            // Without a graphics card a frame reaches the screen as the next one is painted.
            host.Frame();

            var now = DateTime.Now;
            Timing.Note("Processor time of the main thread to the lobby", CpuClock.ThreadMs);
            Console.Error.WriteLine($"Allocated to the lobby: {GC.GetTotalAllocatedBytes() >> 20} MB");
            using var process = Process.GetCurrentProcess();
            return [("startMs", (now - process.StartTime).TotalMilliseconds)];
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    static bool IsLobbyShown =>
        GameSceneManager.curState >= (int)GameSceneManager.State.LoadingAndAutoLogin
        && RootUI.singleton.WorldUI.IsActiveAndEnabled;
}
