using System.Diagnostics;

namespace Vexlane.Playtest;

/// <summary>Times short pieces of work.</summary>
static class Timing
{
    const int Samples = 500;

    // Long enough for the runtime to have optimised the hot code.
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    public static double MedianMs(Action work)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp; )
            work();

        var times = new double[Samples];
        for (var i = 0; i < Samples; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return times[Samples / 2];
    }

    public static double MeanBytes(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Samples; i++)
            work();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Samples;
    }
}
