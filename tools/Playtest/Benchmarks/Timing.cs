using System.Diagnostics;

namespace Vexlane.Playtest;

/// <summary>Times short pieces of work.</summary>
static class Timing
{
    const int Samples = 500;

    // Long enough for the runtime to have optimised the hot code.
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    /// <param name="prepare">Runs before each sample, untimed.</param>
    public static double MedianMs(Action work, Action? prepare = null)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp; )
            Sample();
        return Percentile([.. Enumerable.Range(0, Samples).Select(_ => Sample())], 50);

        double Sample()
        {
            prepare?.Invoke();
            var start = Stopwatch.GetTimestamp();
            work();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    /// <summary>
    /// The processor time of the whole process, the rasteriser's threads among them, over a sample of the work. Unlike
    /// the time on the clock, it hardly grows while other programs load the machine, so it tells what costs.
    /// </summary>
    /// <param name="samples">More for shorter work, since the system counts processor time in ticks of milliseconds.</param>
    public static double MeanProcessorMs(Action work, int samples = Samples)
    {
        using var process = Process.GetCurrentProcess();
        var before = process.TotalProcessorTime;
        for (var i = 0; i < samples; i++)
            work();
        process.Refresh();
        return (process.TotalProcessorTime - before).TotalMilliseconds / samples;
    }

    public static double MeanBytes(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Samples; i++)
            work();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Samples;
    }

    public static double Percentile(List<double> values, double percent) =>
        values.Order().ElementAt((int)Math.Ceiling(values.Count * percent / 100) - 1);

    /// <summary>Prints a figure that explains the results, apart from them.</summary>
    public static void Note(string what, double ms) => Console.Error.WriteLine($"{what}: {ms:0.###} ms");

    /// <summary>Prints a time on the clock with the main thread's processor time, which others' work hardly changes.</summary>
    public static void Note(string what, double ms, double threadMs) =>
        Console.Error.WriteLine($"{what}: {ms:0.###} ms (main thread's processor {threadMs:0.###} ms)");

    /// <summary>As the other, with the part of the main thread's time that went to compiling code.</summary>
    public static void Note(string what, double ms, double threadMs, double compilingMs) =>
        Console.Error.WriteLine(
            $"{what}: {ms:0.###} ms (main thread's processor {threadMs:0.###} ms, of which compiling {compilingMs:0.###} ms)"
        );
}
