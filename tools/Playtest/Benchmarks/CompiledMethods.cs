using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Vexlane.Playtest;

/// <summary>
/// Listens to the runtime's account of the methods that it compiles, so that a frame slowed by compiling can name the
/// code that was not ready. The runtime reports on a thread of its own, a little after the compiling.
/// </summary>
sealed class CompiledMethods : System.Diagnostics.Tracing.EventListener
{
    const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    const EventKeywords CompilerKeyword = (EventKeywords)0x10;

    // The runtime's flag of a method's load that says its code came from the compiler, not from a precompiled image.
    const int Compiled = 0x8;

    // Where a method's flags keep the kind of its code, and the runtime's names of those kinds by their number.
    const int TierShift = 7;
    const int TierMask = 0x7;
    static readonly string[] Tiers =
    [
        "",
        "unoptimised",
        "optimised",
        "quick",
        "tier 1",
        "precompiled",
        "prejit",
        "instrumented",
    ];

    /// <summary>The system's number of the calling thread, as the runtime's events give it; Linux only.</summary>
    [DllImport("libc", EntryPoint = "gettid")]
    public static extern int ThreadId();

    readonly ConcurrentQueue<(DateTime At, int Thread, string Method)> methods = new();

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
            EnableEvents(source, EventLevel.Verbose, CompilerKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName != "MethodLoadVerbose_V2" && e.EventName != "MethodLoadVerbose_V1")
            return;
        if (e.Payload is not { } payload || e.PayloadNames is not { } names)
            return;
        object? Field(string name) => names.IndexOf(name) is var at and >= 0 ? payload[at] : null;
        var flags = Convert.ToInt32(Field("MethodFlags") ?? 0);
        if ((flags & Compiled) == 0)
            return;
        var tier = Tiers.ElementAtOrDefault((flags >> TierShift) & TierMask) ?? "";
        methods.Enqueue(
            (e.TimeStamp, (int)e.OSThreadId, $"{Field("MethodNamespace")}::{Field("MethodName")} ({tier})")
        );
    }

    /// <summary>
    /// The methods that the given thread compiled between the two times, in order; the runtime may still be
    /// reporting the last of them, so ask a while after.
    /// </summary>
    public IEnumerable<string> Between(DateTime from, DateTime to, int thread) =>
        methods.Where(method => method.Thread == thread && method.At >= from && method.At <= to).Select(m => m.Method);
}
