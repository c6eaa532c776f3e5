/*
 * Tests how Collector starts garbage collections without stopping the game and when it decides
 * that one is due. The tests watch the runtime's own collection counts and latency mode, which
 * belong to the whole process, so they run apart from other tests and put the mode back
 * afterwards. Where a collection runs in the background, they poll the count for up to 20 seconds.
 */
using System.Diagnostics;
using System.Runtime;

namespace Vexlane.Tests;

/// <summary>Full collections that other tests cause at the same time would restart the collector's count.</summary>
[CollectionDefinition(nameof(CollectorTests), DisableParallelization = true)]
public sealed class CollectorTestsRunAlone;

[Collection(nameof(CollectorTests))]
public sealed class CollectorTests : IDisposable
{
    /// <summary>
    /// Read before the constructor's body and before a test sets a mode. The test framework makes a
    /// new instance for each test, so Dispose restores the mode after each one.
    /// </summary>
    readonly GCLatencyMode before = GCSettings.LatencyMode;

    // A background collection asked for while another runs is dropped: the last test's may not have ended.
    public CollectorTests() => GC.Collect();

    public void Dispose() => GCSettings.LatencyMode = before;

    [Theory]
    [InlineData(GCLatencyMode.Interactive)]
    [InlineData(GCLatencyMode.SustainedLowLatency)]
    public void AFullCollectionRunsAndTheCollectorKeepsItsMode(GCLatencyMode mode)
    {
        GCSettings.LatencyMode = mode;
        var full = GC.CollectionCount(GC.MaxGeneration);

        Collector.CollectAllInBackground();

        Assert.Equal(mode, GCSettings.LatencyMode);
        var waited = Stopwatch.StartNew();
        while (GC.CollectionCount(GC.MaxGeneration) == full)
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "No full collection ran.");
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Only Interactive is raised to SustainedLowLatency; Batch and LowLatency stay as the host set
    /// them.
    /// </summary>
    [Theory]
    [InlineData(GCLatencyMode.Interactive, GCLatencyMode.SustainedLowLatency)]
    [InlineData(GCLatencyMode.SustainedLowLatency, GCLatencyMode.SustainedLowLatency)]
    [InlineData(GCLatencyMode.Batch, GCLatencyMode.Batch)]
    [InlineData(GCLatencyMode.LowLatency, GCLatencyMode.LowLatency)]
    public void FullCollectionsAreKeptInTheBackgroundUnlessTheHostChoseAnotherMode(
        GCLatencyMode mode,
        GCLatencyMode kept
    )
    {
        GCSettings.LatencyMode = mode;

        Collector.KeepFullCollectionsInBackground();

        Assert.Equal(kept, GCSettings.LatencyMode);
    }

    [Fact]
    public void AFullCollectionStartsOnlyAfterNoneHasRunForFifteenSeconds()
    {
        // Turns seconds into Stopwatch ticks, so the test can pass made-up times instead of
        // waiting.
        static long At(double seconds) => (long)(seconds * Stopwatch.Frequency);

        // Taking note of the collections that ran so far.
        Collector.KeepBackgroundThreadAlive(At(0));
        Assert.False(Collector.KeepBackgroundThreadAlive(At(14.9)));
        var full = GC.CollectionCount(GC.MaxGeneration);

        Assert.True(Collector.KeepBackgroundThreadAlive(At(15)));
        var waited = Stopwatch.StartNew();
        while (GC.CollectionCount(GC.MaxGeneration) == full)
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "No full collection ran.");
            Thread.Sleep(1);
        }

        // The one it started counts as the last, as would any other.
        Assert.False(Collector.KeepBackgroundThreadAlive(At(16)));
        GC.Collect();
        // This call notices the collection just forced and counts from 29. Without that, the count
        // would still run from 16, and 43.9 would be 27.9 seconds later and start one; from 29 it
        // is 14.9, and 44 is exactly 15.
        Assert.False(Collector.KeepBackgroundThreadAlive(At(29)));
        Assert.False(Collector.KeepBackgroundThreadAlive(At(43.9)));
        Assert.True(Collector.KeepBackgroundThreadAlive(At(44)));
    }

    [Fact]
    public void OnlyTheGamesOwnAskIsAnnouncedNotTheCollectionsThatKeepTheThreadAlive()
    {
        static long At(double seconds) => (long)(seconds * Stopwatch.Frequency);
        var announced = 0;
        void Count() => announced++;
        Collector.AskedToCollect += Count;
        try
        {
            Collector.KeepBackgroundThreadAlive(At(0));
            Assert.True(Collector.KeepBackgroundThreadAlive(At(100)));
            Assert.Equal(0, announced);

            Collector.CollectAllInBackground();
            Assert.Equal(1, announced);
        }
        finally
        {
            // The event is static, so a handler left on it would go on counting in later tests.
            Collector.AskedToCollect -= Count;
        }
    }

    [Fact]
    public void AYoungCollectionRunsAtOnceUnlessTheStartHoldsTheCollectorOff()
    {
        var young = GC.CollectionCount(0);
        Collector.CollectYoungAhead();
        Assert.True(GC.CollectionCount(0) > young, "No young collection ran.");

        Assert.True(GC.TryStartNoGCRegion(1 << 20));
        try
        {
            young = GC.CollectionCount(0);
            Collector.CollectYoungAhead();
            // A collection would have ended the region, so the unchanged mode and count together
            // show that none ran.
            Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
            Assert.Equal(young, GC.CollectionCount(0));
        }
        finally
        {
            // EndNoGCRegion throws when the region is already over, which would hide the assertion
            // that failed.
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                GC.EndNoGCRegion();
        }
    }
}
