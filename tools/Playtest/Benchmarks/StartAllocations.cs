using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Vexlane.Playtest;

/// <summary>
/// Tallies the runtime's allocation samples, one about every 100 KB of a thread's allocation, by the type and the heap
/// they went to. The start's hold on the collector sets its size aside for small objects and as much again for large
/// ones, so what it has left is told by the small ones alone. Listening costs the start a little, so it is asked for.
/// </summary>
sealed class StartAllocations : System.Diagnostics.Tracing.EventListener
{
    const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    const EventKeywords CollectorKeyword = (EventKeywords)0x1;

    readonly ConcurrentDictionary<string, long> byType = new();
    long small;
    long large;

    public static bool IsAsked => Environment.GetEnvironmentVariable("VEXLANE_START_ALLOCATIONS") == "1";

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
            EnableEvents(source, EventLevel.Verbose, CollectorKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true || e.PayloadNames == null)
            return;
        var amount = Convert.ToInt64(e.Payload![e.PayloadNames.IndexOf("AllocationAmount64")]);
        var isSmall = Convert.ToInt32(e.Payload[e.PayloadNames.IndexOf("AllocationKind")]) == 0;
        Interlocked.Add(ref isSmall ? ref small : ref large, amount);
        var type = e.Payload[e.PayloadNames.IndexOf("TypeName")] as string ?? "?";
        byType.AddOrUpdate(isSmall ? type : $"{type} (large)", amount, (_, sum) => sum + amount);
    }

    public void Print(long hold)
    {
        var (smallNow, largeNow) = (Interlocked.Read(ref small), Interlocked.Read(ref large));
        Console.Error.WriteLine(
            $"Sampled to the lobby: {smallNow / 1048576.0:0.0} MB of small objects, {largeNow / 1048576.0:0.0} MB of "
                + $"large ones; the hold has {(hold - smallNow) / 1048576.0:0.0} MB of {hold >> 20} MB left for small ones"
        );
        foreach (var (type, amount) in byType.OrderByDescending(pair => pair.Value).Take(30))
            Console.Error.WriteLine($"  {amount / 1048576.0, 5:0.0} MB {type}");
    }
}
