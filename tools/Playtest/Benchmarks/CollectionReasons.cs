using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.Tracing;

namespace Vexlane.Playtest;

/// <summary>
/// Listens to the runtime's own account of its collections, so that a long pause can be told by why the collector ran,
/// whether in the background, and why it compacted. The runtime reports on a thread of its own, after the collection.
/// </summary>
sealed class CollectionReasons : System.Diagnostics.Tracing.EventListener
{
    const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    const EventKeywords CollectorKeyword = (EventKeywords)0x1;

    static readonly string[] Triggers =
    [
        "allocation",
        "induced",
        "low memory",
        "empty",
        "large allocation",
        "out of space",
        "out of large space",
        "induced, not forced",
        "internal",
        "induced at low memory",
        "induced compacting",
        "low memory on the host",
        "provisional full",
        "blocking low memory on the host",
    ];

    static readonly string[] Kinds = ["blocking", "background", "foreground"];

    /// <summary>The runtime's numbers for why a heap compacted, in the order of its bits.</summary>
    static readonly string[] CompactReasons =
    [
        "low ephemeral space",
        "high fragmentation",
        "no gaps",
        "large objects forced",
        "last before out of memory",
        "induced compacting",
        "fragmented gen0",
        "high memory load",
        "high memory fragmentation",
        "very high memory fragmentation",
        "no-collection region",
    ];

    /// <summary>The runtime's conditions that raised the generation it chose, in the order of its bits.</summary>
    static readonly string[] Conditions =
    [
        "induced full",
        "expand full",
        "high memory",
        "very high memory",
        "low ephemeral",
        "low card efficiency",
        "fragmented ephemeral",
        "fragmented gen2",
        "fragmented gen2 (ephemeral)",
        "fragmented gen2 (memory)",
        "fragmented gen2 (very high memory)",
        "gen1 budget",
        "before out of memory",
        "gen2 too small",
        "induced, not forced",
        "before background",
        "almost out of budget",
        "avoid unproductive",
        "provisional",
        "gen1 in card marking",
    ];

    readonly ConcurrentDictionary<long, string> started = new();
    readonly ConcurrentDictionary<long, string> decided = new();
    readonly ConcurrentQueue<string> fullAndThread = new();
    readonly long start = Stopwatch.GetTimestamp();
    long lastIndex;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
            EnableEvents(source, EventLevel.Informational, CollectorKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.Payload is not { } payload || e.PayloadNames is not { } names)
            return;
        object? Field(string name) => names.IndexOf(name) is var at and >= 0 ? payload[at] : null;
        long Number(string name) => Convert.ToInt64(Field(name) ?? 0L);

        switch (e.EventName)
        {
            case "GCStart_V2":
            {
                var index = Number("Count");
                Interlocked.Exchange(ref lastIndex, index);
                started[index] =
                    $"{Name(Kinds, Number("Type"))} gen{Number("Depth")} for {Name(Triggers, Number("Reason"))}";
                if (Number("Depth") == 2)
                    fullAndThread.Enqueue($"{Seconds():0.0} s #{index} {started[index]}");
                break;
            }
            case "GCCreateConcurrentThread_V1":
                fullAndThread.Enqueue($"{Seconds():0.0} s background thread started");
                break;
            case "GCTerminateConcurrentThread_V1":
                fullAndThread.Enqueue($"{Seconds():0.0} s background thread ended");
                break;
            case "GCPerHeapHistory_V3":
            {
                var index = Interlocked.Read(ref lastIndex);
                var compact = Compacting(Number("CompactMechanisms"));
                var raised = Flags(Conditions, Number("CondemnReasons1"));
                decided[index] =
                    (raised.Length > 0 ? $", raised by {raised}" : "")
                    + (compact.Length > 0 ? $", compacted for {compact}" : "")
                    + $" (0x{Number("CondemnReasons0"):x}/0x{Number("CondemnReasons1"):x}/0x{Number("CompactMechanisms"):x})";
                break;
            }
        }
    }

    /// <summary>What the runtime said of the collection with this number, or nothing if it has not said it yet.</summary>
    public string Explain(long index) =>
        started.TryGetValue(index, out var start) ? $"[{start}{decided.GetValueOrDefault(index, "")}]" : "";

    /// <summary>When each full collection began, and the collector's background thread started and ended.</summary>
    public string Timeline() => string.Join("; ", fullAndThread);

    double Seconds() => Stopwatch.GetElapsedTime(start).TotalSeconds;

    /// <summary>How many collections of each kind and cause ran, most first.</summary>
    public string Summary() =>
        string.Join(
            "; ",
            started
                .Values.CountBy(start => start)
                .OrderByDescending(count => count.Value)
                .Select(count => $"{count.Value} {count.Key}")
        );

    static string Name(string[] names, long value) => value >= 0 && value < names.Length ? names[value] : $"#{value}";

    // The reason to compact comes as its number with the top bit set, or nothing where the heap was swept.
    static string Compacting(long mechanism) =>
        (mechanism & 0x80000000) != 0 ? Name(CompactReasons, mechanism & 0x7fffffff) : Flags(CompactReasons, mechanism);

    static string Flags(string[] names, long bits) =>
        string.Join(
            ", ",
            Enumerable.Range(0, 32).Where(bit => (bits & (1L << bit)) != 0).Select(bit => Name(names, bit))
        );
}
