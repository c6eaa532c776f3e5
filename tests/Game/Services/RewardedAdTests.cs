/*
 * Plays rewarded ads through the AD singleton and checks the result that its callback receives.
 * The tests cover the change from the main network to the backup, skipping, the Escape key and the
 * loading cover. Each needs a loaded scene first, through SmallShop.Start or Scene.Load, and then
 * moves the world's clock to let an ad run out or cuts it short.
 */
using Vexlane.Desktop;

namespace Vexlane.Tests;

public sealed class RewardedAdTests
{
    [Theory]
    [InlineData(false, false, false, AdResult.Success)]
    [InlineData(false, false, true, AdResult.Skip)]
    [InlineData(true, false, false, AdResult.Success)]
    [InlineData(true, false, true, AdResult.Skip)]
    [InlineData(true, true, false, AdResult.Fail)]
    public void TheBackupNetworkIsAskedOnlyWhenTheMainOneFails(
        bool mainFails,
        bool backupFails,
        bool skip,
        AdResult expected
    ) =>
        World.Run(
            (mainFails, backupFails, skip, expected: (int)expected),
            static (world, test) =>
            {
                SmallShop.Start(world);
                world.Services.MainAds.IsFailing = test.mainFails;
                world.Services.BackupAds.IsFailing = test.backupFails;
                // Game time stands still here, so the ad can only end if it counts real time.
                Time.Scale = 0;
                var start = Time.RealNow;

                var result = world.Await<AdResult>(
                    done => AD.singleton.CoShowRewardVideoAd(AdPlacement.Box, done),
                    test.skip ? world.SkipAd : null
                );

                Assert.Equal((AdResult)test.expected, result);
                // An ad watched to its end takes at least 5 seconds, and a skipped or failed one
                // must return sooner.
                Assert.Equal(result == AdResult.Success, Time.RealNow - start >= 5);
                Assert.Equal(test.mainFails, world.Lines.Exists(line => line.StartsWith("The backup ad ended")));
                Assert.Null(Scene.FindComponent<AdPlaceholder>());
                Assert.False(AD.singleton.IsProcessing());
            }
        );

    [Fact]
    public void EscapeSkipsAnAdWithoutReachingTheGameAndAnEarlierRewardDoesNotCount() =>
        World.Run(static world =>
        {
            SmallShop.Start(world);
            var backs = 0;
            BackButtonEvent.OnNullWaiterEventCalled = () => backs++;
            List<AdResult> results = [];
            AD.singleton.Play(AdPlacement.Energy, results.Add);
            // Asked for while the first ad is still playing, this one adds no result: both calls
            // together leave a single Success.
            AD.singleton.Play(AdPlacement.Energy, results.Add);
            world.Host.Seconds(6);

            AD.singleton.Play(AdPlacement.Energy, results.Add);
            world.Host.Seconds(1);
            // Skips after 1 second. The 6 seconds that follow run past the ad's normal end, so a
            // late Success would appear as a third result.
            world.Host.Tap(Key.Escape);
            world.Host.Seconds(6);
            Assert.Equal([AdResult.Success, AdResult.Skip], results);
            Assert.Equal(0, backs);

            // With no ad open, the same key reaches the game's back handler again.
            world.Host.Tap(Key.Escape);
            Assert.Equal(1, backs);
        });

    [Fact]
    public void ThePlaceholderLiesOverTheLoadingCoverWhichLiftsWithIt() =>
        World.Run(static world =>
        {
            Scene.Load("main");
            world.Host.Seconds(1);
            var cover = RootUI.singleton.Loading;

            AD.singleton.Play(AdPlacement.Energy, null);
            Assert.True(cover.ActiveInHierarchy);
            // The cover is still active under the ad at this point; ending the ad has to lift it
            // within five frames.
            world.SkipAd();
            world.Host.Frames(5);

            Assert.False(cover.ActiveSelf);
        });
}
