using System.Diagnostics;

namespace Vexlane.Playtest;

/// <summary>Plays several games side by side, each in a process of its own because the game's state is static.</summary>
static class Batch
{
    public static Option<int> JobsOption() =>
        new("--jobs")
        {
            Description = "Games at a time; by default half the cores, as the machine may be shared",
            DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
        };

    /// <summary>The report that each of this program's command lines ends with, in their order.</summary>
    public static T[] Play<T>(IReadOnlyList<string> commandLines, int jobs)
    {
        var reports = new T[commandLines.Count];
        Parallel.ForEach(
            System.Collections.Concurrent.Partitioner.Create(0, reports.Length, rangeSize: 1),
            new ParallelOptions { MaxDegreeOfParallelism = jobs },
            range => reports[range.Item1] = Play<T>(commandLines[range.Item1])
        );
        return reports;
    }

    static T Play<T>(string commandLine)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Batch).Assembly.Location, .. commandLine.Split(' ')])
        {
            RedirectStandardOutput = true,
        };
        using var game = Process.Start(start)!;
        var last = game.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1];
        game.WaitForExit();
        if (game.ExitCode != 0)
            Console.Error.WriteLine($"Failed: {commandLine}\n{last}");
        return JsonLine.Read<T>(last);
    }
}
