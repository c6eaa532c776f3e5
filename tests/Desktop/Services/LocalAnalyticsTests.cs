using System.Runtime.Loader;
using Vexlane.Desktop;

namespace Vexlane.Tests;

public sealed class LocalAnalyticsTests
{
    [Fact]
    public void AnEventIsOneLineOfJsonAndTheWorldThatWroteItUnloads()
    {
        var (line, context) = World.Get(static world =>
        {
            world.Services.Analytics.LogAppEvent(
                "fb_mobile_purchase",
                new Dictionary<string, string> { ["fb_currency"] = "\"€\"" }
            );
            return (
                FileStorage.ReadText(LocalAnalytics.FileName),
                new WeakReference(AssemblyLoadContext.GetLoadContext(typeof(World).Assembly))
            );
        });

        Assert.Equal(
            """{"time":"2030-03-04T12:00:00Z","service":"social","name":"fb_mobile_purchase","values":{"fb_currency":"\u0022\u20AC\u0022"}}"""
                + "\n",
            line
        );

        // An unloading context takes a few collections to go, and the world's own worker threads (art read ahead, font
        // faces) hold it until they have finished, which takes longer on a busy machine.
        for (var start = System.Diagnostics.Stopwatch.GetTimestamp(); context.IsAlive; Thread.Sleep(50))
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            if (System.Diagnostics.Stopwatch.GetElapsedTime(start) > TimeSpan.FromSeconds(20))
                break;
        }
        Assert.False(context.IsAlive);
    }
}
