using System.Diagnostics;
using System.Runtime;

namespace Vexlane.Engine;

/// <summary>The full collections that the game asks for where a screen hides the moment, such as a floor's banner.</summary>
public static class Collector
{
    /// <summary>Well within the idle time after which the collector's background thread ends, some 20 s.</summary>
    static readonly TimeSpan KeepAliveTime = TimeSpan.FromSeconds(15);

    static long lastFullTimestamp = Stopwatch.GetTimestamp();
    static int lastFullCount;

    /// <summary>
    /// Raised as the game asks for a full collection where a screen hides the moment. Much that play will not soon take
    /// again, such as what a swept floor held, has then been freed outside the managed heap too.
    /// </summary>
    public static event Action? AskedToCollect;

    /// <summary>
    /// Keeps the collector's own full collections in the background for the rest of the process. In its usual mode the
    /// collector makes a full collection blocking and compacting whenever it finds much of the old generation free,
    /// which it does after the floor whose objects died there was swept: some 50 ms within one frame of battle. The
    /// free space is used again by what later outlives the young generations, so the heap keeps its size. A host's other
    /// mode, such as the hold of the start, is left as it is.
    /// </summary>
    public static void KeepFullCollectionsInBackground()
    {
        if (GCSettings.LatencyMode == GCLatencyMode.Interactive)
            GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
    }

    /// <summary>
    /// Called once a frame by a host. Once the collector's background thread has ended, a full collection that it
    /// begins in the background may find no thread to run it on, and then runs blocking and compacting in the frame
    /// instead: some 60 ms. A full collection that starts while none has run for a while keeps the thread alive. Real
    /// time counts here, as the thread's own idle time does.
    /// </summary>
    public static void KeepBackgroundThreadAlive() => KeepBackgroundThreadAlive(Stopwatch.GetTimestamp());

    /// <returns>Whether it started a full collection.</returns>
    internal static bool KeepBackgroundThreadAlive(long now)
    {
        var full = GC.CollectionCount(GC.MaxGeneration);
        if (full != lastFullCount)
            (lastFullCount, lastFullTimestamp) = (full, now);
        else if (Stopwatch.GetElapsedTime(lastFullTimestamp, now) >= KeepAliveTime)
        {
            lastFullTimestamp = now;
            StartFullCollection();
            return true;
        }
        return false;
    }

    /// <summary>
    /// Starts a collection of every generation that marks and sweeps on the collector's own thread while frames go on,
    /// and returns at once. In its usual mode the collector makes it blocking and compacting instead when it finds the
    /// old generation fragmented after a floor, so sustained low latency is held while the collection is chosen, where
    /// the host does not hold it already.
    /// </summary>
    public static void CollectAllInBackground()
    {
        StartFullCollection();
        AskedToCollect?.Invoke();
    }

    /// <summary>
    /// Collects the youngest generation now, in a light frame before a heavy one such as a run's first floor, which then
    /// allocates within a whole budget rather than meeting a collection of some 10 ms halfway. While the start holds the
    /// collector off, it is left as it is.
    /// </summary>
    public static void CollectYoungAhead()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }

    static void StartFullCollection()
    {
        // A host's other mode is left as it is. While the start holds the collector off, the collection ends the hold.
        var mode = GCSettings.LatencyMode;
        if (mode == GCLatencyMode.Interactive)
            GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);
        if (mode == GCLatencyMode.Interactive)
            GCSettings.LatencyMode = mode;
    }
}
