using System.Diagnostics;

namespace Vexlane.Playtest;

/// <summary>Times short pieces of work.</summary>
public static class Timing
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
    /// The median time of each piece of work on the clock, and that of the calling thread's processor time, sampled in
    /// turns of a few samples each, so that a change in the load of the machine while they are measured lands on all of
    /// them alike. They are warmed up in the same turns.
    /// </summary>
    /// <returns>
    /// With each median, the medians of the thread's processor time over each quarter of the measure in turn, which
    /// show a slowing that lasted through part of it only.
    /// </returns>
    /// <param name="settle">
    /// Samples that each turn takes untimed first, after its <see cref="Turn.Enter"/>: the caches hold the last turn's
    /// data, and a newly made bullet takes some steps longer than one that has flown a while.
    /// </param>
    public static (double Ms, double ThreadMs, double[] ThreadQuarters)[] MediansInTurn(
        IReadOnlyList<Turn> turns,
        int samples = Samples,
        int samplesATurn = 25,
        TimeSpan? warmUp = null,
        int settle = 15
    )
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < (warmUp ?? WarmUp); )
        {
            foreach (var turn in turns)
                Take(turn, samplesATurn, null);
        }

        var times = turns.Select(_ => (Clock: new List<double>(samples), Thread: new List<double>(samples))).ToArray();
        while (times[0].Clock.Count < samples)
        {
            for (var i = 0; i < turns.Count; i++)
                Take(turns[i], Math.Min(samplesATurn, samples - times[i].Clock.Count), times[i]);
        }
        return
        [
            .. times.Select(lists =>
                (Percentile(lists.Clock, 50), Percentile(lists.Thread, 50), Quarters(lists.Thread))
            ),
        ];

        void Take(Turn turn, int count, (List<double> Clock, List<double> Thread)? into)
        {
            turn.Enter?.Invoke();
            for (var i = -settle; i < count; i++)
            {
                turn.Prepare?.Invoke();
                var thread = CpuClock.ThreadMs;
                var start = Stopwatch.GetTimestamp();
                turn.Work();
                var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                if (i < 0 || into is not var (clock, threadTimes))
                    continue;
                clock.Add(ms);
                threadTimes.Add(CpuClock.ThreadMs - thread);
            }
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

    /// <summary>The median of each quarter of the values, in their order.</summary>
    public static double[] Quarters(List<double> values) =>
        [
            .. Enumerable
                .Range(0, 4)
                .Select(quarter =>
                {
                    var (from, to) = (values.Count * quarter / 4, values.Count * (quarter + 1) / 4);
                    return to > from ? Percentile(values[from..to], 50) : double.NaN;
                }),
        ];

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

    /// <summary>One of the pieces of work that <see cref="MediansInTurn"/> measures.</summary>
    /// <param name="Enter">Runs untimed as its turn begins, to set the scene that it needs.</param>
    /// <param name="Prepare">Runs untimed before each sample.</param>
    public sealed record Turn(Action Work, Action? Prepare = null, Action? Enter = null);
}
