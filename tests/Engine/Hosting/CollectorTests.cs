using System.Diagnostics;
using System.Runtime;

namespace Vexlane.Tests;

public sealed class CollectorTests
{
    [Fact]
    public void AFullCollectionRunsAndTheCollectorKeepsItsUsualMode()
    {
        var full = GC.CollectionCount(GC.MaxGeneration);

        Collector.CollectAllInBackground();

        Assert.Equal(GCLatencyMode.Interactive, GCSettings.LatencyMode);
        var waited = Stopwatch.StartNew();
        while (GC.CollectionCount(GC.MaxGeneration) == full)
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "No full collection ran.");
            Thread.Sleep(1);
        }
    }
}
