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

        // An unloading context takes a few collections to go.
        for (var i = 0; i < 20 && context.IsAlive; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Assert.False(context.IsAlive);
    }
}
