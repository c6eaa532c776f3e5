using System.Diagnostics;
using System.Runtime;

namespace Vexlane.Tests;

public sealed class CollectorTests
{
    [Fact]
    public void AFullCollectionOverAFragmentedHeapRunsInTheBackgroundAndLeavesTheModeAsItWas()
    {
        // Small objects that die here and there between collections leave the old generation full of holes.
        var random = new Random(1);
        var kept = new object?[300_000];
        for (var i = 0; i < kept.Length; i++)
            kept[i] = i % 2 == 0 ? null : new byte[random.Next(16, 160)];

        var background = LastIndex(GCKind.Background);
        for (var round = 0; round < 3; round++)
        {
            var blocking = LastIndex(GCKind.FullBlocking);

            Collector.CollectAllInBackground();

            Assert.Equal(blocking, LastIndex(GCKind.FullBlocking));
            Assert.Equal(GCLatencyMode.Interactive, GCSettings.LatencyMode);
            for (var i = 0; i < 60_000; i++)
                kept[random.Next(kept.Length)] = new byte[random.Next(16, 200)];
        }

        var waited = Stopwatch.StartNew();
        while (LastIndex(GCKind.Background) == background)
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "No full collection ran.");
            Thread.Sleep(1);
        }
        GC.KeepAlive(kept);
    }

    static long LastIndex(GCKind kind) => GC.GetGCMemoryInfo(kind).Index;
}
