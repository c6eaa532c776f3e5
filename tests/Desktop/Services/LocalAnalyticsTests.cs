/*
 * Logs one event in a test world and reads the whole log file back, so the comparison covers the
 * fields, their order and the closing newline.
 */
using Vexlane.Desktop;

namespace Vexlane.Tests;

public sealed class LocalAnalyticsTests
{
    [Fact]
    public void AnEventIsOneLineOfJson()
    {
        var line = World.Get(static world =>
        {
            world.Services.Analytics.LogAppEvent(
                "fb_mobile_purchase",
                new Dictionary<string, string> { ["fb_currency"] = "\"€\"" }
            );
            return FileStorage.ReadText(LocalAnalytics.FileName);
        });

        Assert.Equal(
            """{"time":"2030-03-04T12:00:00Z","service":"social","name":"fb_mobile_purchase","values":{"fb_currency":"\u0022\u20AC\u0022"}}"""
                + "\n",
            line
        );
    }
}
