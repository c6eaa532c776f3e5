using System.Runtime;

namespace Vexlane.Desktop;

/// <summary>
/// Holds the collector off while the game starts. The start keeps much of what it makes, so each collection would copy
/// it while the first screen waits; one collection once that is shown costs less.
/// </summary>
public static class StartHold
{
    /// <summary>
    /// What the start may allocate before the collector runs after all. All of it stays resident until the hold ends,
    /// so this bounds the start's share of the peak memory. The start allocates about 120 MB by the lobby; held for all
    /// of it, the process stood at some 345 MB as the lobby opened, more than at any later moment of a chapter but
    /// the busiest. Held for half, the collector runs once or twice before the lobby, and the start peaks near 310 MB.
    /// </summary>
    public const long Allocation = 64L << 20;

    /// <summary>What the process had allocated as the hold began; 0 before then.</summary>
    public static long AllocatedBefore { get; private set; }

    /// <summary>Whether the collector is still held off.</summary>
    public static bool IsHeld => GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;

    /// <summary>Called before the start reads any content.</summary>
    public static void Begin()
    {
        // Before the hold, which gives the collector back its mode when it ends.
        Collector.KeepFullCollectionsInBackground();
        AllocatedBefore = GC.GetTotalAllocatedBytes();
        try
        {
            GC.TryStartNoGCRegion(Allocation);
        }
        catch (ArgumentOutOfRangeException)
        {
            // The collector cannot set so much aside here, and collects as it goes.
        }
        catch (InvalidOperationException)
        {
            // Held already.
        }
    }

    /// <summary>A start that allocated more than it was given has already ended the hold.</summary>
    public static void End()
    {
        if (IsHeld)
            GC.EndNoGCRegion();
    }
}
