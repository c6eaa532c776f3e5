/*
 * Checks what the log and analytics files keep: bounded size, complete and ordered lines, a single
 * report when there is no folder for them, and no secrets. Each test runs inside a World and opens
 * a LogFile on the data folder for part of it. The files are read back after the LogFile is
 * disposed, so that the lines of that log have been written out by then.
 */
using Vexlane.Desktop;
using Vexlane.Playtest;

namespace Vexlane.Tests;

public sealed class LogTests
{
    static string[] LogFiles => Directory.GetFiles(FileStorage.FullPath("logs"));

    [Fact]
    public void TheLogAndTheAnalyticsStaySmallOverManyStartsAndKeepTheLatest() =>
        World.Run(static world =>
        {
            var filler = new string('x', 2000);
            for (var start = 0; start < 5; start++)
            {
                // Disposed at the end of each round, so the five rounds act as five starts of the
                // game on the same folder.
                using var log = new LogFile(Platform.DataFolder);
                for (var line = 0; line < 1000; line++)
                {
                    Log.Info($"{start}.{line} {filler}");
                    world.Services.Analytics.SendRichEvent(
                        $"{start}.{line} {filler}",
                        new Dictionary<string, string>()
                    );
                }
            }

            // Five starts of 1000 lines with 2000 characters make about 10 million characters for
            // the log and as many for the analytics, so staying below 4 MiB requires old lines to
            // be dropped. The lower bound catches files that keep next to nothing.
            Assert.InRange(LogFiles.Sum(file => new FileInfo(file).Length), 1 << 20, 4 << 20);
            // Whole, since the tests beside this one log lines of their own into it.
            Assert.Equal(2, LogFiles.Count(file => File.ReadAllText(file).Contains($"4.999 {filler}")));
        });

    [Fact]
    public void LinesLoggedWhileTheFileOpensAreKeptInOrder() =>
        World.Run(static _ =>
        {
            using (new LogFile(Platform.DataFolder))
            {
                for (var line = 0; line < 100; line++)
                    Log.Info($"early {line}.");
            }

            var written = string.Concat(LogFiles.Select(File.ReadAllText));
            var places = Enumerable
                .Range(0, 100)
                .Select(line => written.IndexOf($"early {line}.", StringComparison.Ordinal));
            // A missing line turns into -1 at its own place, so a failure shows which one was
            // lost. The full stop in the searched text keeps "early 1." from matching "early 10.".
            Assert.Equal(Enumerable.Range(0, 100), places.Select((place, line) => place >= 0 ? line : -1));
            Assert.True(places.Order().SequenceEqual(places));
        });

    [Fact]
    public void ALogFolderThatCannotBeMadeIsReportedOnce() =>
        World.Run(static world =>
        {
            // A file that already has the folder's name makes it impossible to create the folder.
            FileStorage.WriteText("logs", "");
            using (new LogFile(Platform.DataFolder))
                Log.Info("Lost.");

            world.ExpectError("No log is kept");
            Assert.Single(world.Lines, line => line.Contains("logs"));
        });

    [Fact]
    public void NoSecretReachesThemEvenWhenTracing() =>
        World.Run(static world =>
        {
            string[] secrets = ["savePassphrase", "attributionDeveloperKey", "oauthCode", "oauthClientSecret"];
            foreach (var name in secrets)
                Settings.Set(name, $"hush-{name}");
            // Set, like the secrets and the damaged save, before the log opens and the game boots,
            // so that the start itself is traced too.
            Log.Threshold = LogLevel.Trace;
            FileStorage.WriteText("save0", "damaged");

            using (new LogFile(Platform.DataFolder))
            {
                world.BootToLobby();
                Assert.True(world.SignIn());
                var pack = CashShopItemInfo.MakeFromDataCashShopPackage()!;
                Assert.True(
                    world.Await<bool>(
                        answer => pack.CoPayAndApplyGoods(answer, null),
                        () => world.AnswerStore(buy: true)
                    )
                );
                Assert.True(world.Await<bool>(SocialService.singleton.CoLoadFromCloudAndApply));
                world.Await<AdResult>(answer => AD.singleton.CoShowRewardVideoAd(AdPlacement.Box, answer));
                Assert.Null(new Soak(world.Host, seed: 1).Play(TimeSpan.FromMinutes(Effort.Of(1, 30))).Finding);
            }

            world.ExpectError("unreadable");
            var written = string.Concat(LogFiles.Select(File.ReadAllText));
            // Without proof that the purchase and the trace lines reached the files, the absence
            // of secrets below would mean nothing.
            Assert.Contains("af_purchase", written);
            Assert.Contains("[VRB]", written);
            Assert.DoesNotContain("hush", written + string.Concat(world.Lines));
        });
}
