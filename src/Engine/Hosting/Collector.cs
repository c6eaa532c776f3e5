using System.Runtime;

namespace Vexlane.Engine;

/// <summary>The full collections that the game asks for where a screen hides the moment, such as a floor's banner.</summary>
public static class Collector
{
    /// <summary>
    /// Starts a collection of every generation that marks and sweeps on the collector's own thread while frames go on,
    /// and returns at once. Asked for in the background alone, the collector often runs it blocking and compacting
    /// instead, as it finds the old generation fragmented after a floor: some 50 ms within one frame. Sustained low
    /// latency, held only while the collection is chosen, keeps it in the background; the collector's own later
    /// collections may still compact. The collector's thread ends after some idle seconds, and when it is started anew
    /// for this collection the collector now and then runs it blocking all the same, though without compacting.
    /// </summary>
    public static void CollectAllInBackground()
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
