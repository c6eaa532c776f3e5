/*
 * Plays a campaign of at most three runs with an immune hero and checks its report for growth
 * between arrivals.
 */
using Vexlane.Playtest;

namespace Vexlane.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void TwoRunsPayForTalentsPartsAndEnchantments() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            SaveManager.singleton.Energy = 1;
            GameStageManager.MODE_HeroDamageImmune = true;

            var report = new Campaign(world.Host, new Bot(world.Host)).Play(mostRuns: 3);

            Assert.Equal([1, 1, 1], report.Tries);
            Assert.False(report.Finished);
            var (second, third) = (report.Arrivals[1], report.Arrivals[2]);
            // Holds only if talents were bought before the second arrival and more of them before
            // the third.
            Assert.InRange(second.Talents, 1, third.Talents - 1);
            Assert.Contains(third.Enchants, level => level > 0);
        });
}
