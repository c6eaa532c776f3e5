/*
 * Lets the bot play complete runs and compares what they leave in the profile. The tests cover a
 * first chapter won after some deaths and reloaded from disk, runs that are won, lost and left in
 * one world, equal and different seeds, and a run that cannot go on. Gains condenses the profile
 * into one string, so that states can be compared across worlds and runs.
 */
using Vexlane.Playtest;

namespace Vexlane.Tests;

public sealed class WholeRunTests
{
    [Fact]
    public void ANewPlayerClearsTheFirstChapterAndHasTheLootAfterARestart()
    {
        const int MostTries = 12;
        using var data = new TempFolder();
        // Both worlds get the same folder, so the second one can know the loot only from what the
        // first one saved.
        var options = new WorldOptions(data.Path);
        var booked = World.Get(
            static world =>
            {
                world.BootToLobby();
                var (bot, profile) = (new Bot(world.Host), SaveManager.singleton);
                for (var tries = 1; ; tries++)
                {
                    var bolts = profile.Bolt;
                    var run = bot.PlayRun();
                    Assert.True(run.Outcome is RunOutcome.Cleared or RunOutcome.Died, run.ToJson());
                    Assert.True(run.Bolts > 0);
                    // A lower bound only: the balance may grow by more than the run reports, but
                    // not by less.
                    Assert.InRange(profile.Bolt, bolts + run.Bolts, int.MaxValue);
                    if (run.Outcome == RunOutcome.Cleared)
                        break;

                    // Reached only after a death, so the twelfth death fails the test.
                    Assert.True(tries < MostTries, "The first chapter is too hard.");
                    world.Host.Clock.Advance(TimeSpan.FromHours(1));
                }

                Assert.True(ChapterInformer.Get(1)!.IsCleared());
                Assert.Equal(2, profile.RecentChapter);
                return Gains();
            },
            options
        );

        var loaded = World.Get(
            static world =>
            {
                world.BootToLobby();
                return Gains();
            },
            options
        );
        Assert.Equal(booked, loaded);
    }

    [Fact]
    public void RunsThatAreWonLostAndLeftFollowEachOther() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            var (bot, profile) = (new Bot(world.Host), SaveManager.singleton);

            GameStageManager.MODE_HeroDamageImmune = true;
            var bolts = profile.Bolt;
            var won = bot.PlayRun();
            Assert.Equal((RunOutcome.Cleared, bolts + won.Bolts), (won.Outcome, profile.Bolt));

            GameStageManager.MODE_HeroDamageImmune = false;
            // The run is started by hand because the hero has to die before the bot takes over,
            // which then only finishes it. It is chapter 2, since the win above moved the profile
            // on.
            world.Click(RootUI.singleton.WorldUI.m_btnPlay);
            world.WaitForNextFloor();
            world.KillHero();
            var lost = bot.FinishRun();
            Assert.Equal((RunOutcome.Died, 2), (lost.Outcome, lost.Chapter));

            GameStageManager.MODE_HeroDamageImmune = true;
            var before = Gains();
            var left = bot.PlayRun(leaveWhen: () => HeroManager.GetFirstHero()!.heroData.money > 0);
            Assert.Equal(RunOutcome.Left, left.Outcome);
            // The hero had money when it left, yet nothing of the run may reach the profile.
            Assert.Equal(before, Gains());
            // Two results were shown, for the win and the loss; leaving adds none.
            Assert.Equal((2, 1), (profile.GameResultShowCount, Time.Scale));
            Assert.True(RootUI.singleton.WorldUI.IsActiveAndEnabled);
        });

    [Fact]
    public void OneSeedGivesOneRun()
    {
        var first = Play(seed: 7);
        Assert.Equal(first, Play(seed: 7));
        Assert.NotEqual(first, Play(seed: 8));

        static string Play(long seed) =>
            World.Get(
                static world =>
                {
                    world.BootToLobby();
                    // The step count is compared too, so two runs with equal results but different
                    // lengths still differ.
                    return $"{new Bot(world.Host).PlayRun().ToJson()} {Time.StepCount} {Gains()}";
                },
                new WorldOptions(Seed: seed)
            );
    }

    [Fact]
    public void ARunThatCannotGoOnIsReportedAsStuck() =>
        World.Run(static world =>
        {
            // The floor is left waiting for an effect, and the bot gives up after 60 seconds.
            world.StartRun().SetWaitForStageEffect(true);
            var run = new Bot(world.Host).FinishRun();
            Assert.Equal((RunOutcome.Stuck, 60), (run.Outcome, run.Seconds));
        });

    /// <summary>
    /// Only what is listed here is compared, so a new kind of gain has to be added to be covered.
    /// </summary>
    static string Gains()
    {
        var profile = SaveManager.singleton;
        var items = profile.GetEquipItemsInStorage().Concat(profile.GetMaterialItemsInStorage());
        return $"{profile.Bolt} bolts, {profile.Ruvi} Ruvi, level {profile.PlayerLevel} + {profile.PlayerExp}, "
            + $"stage {profile.ChapterProgress[1]}, chapter {profile.RecentChapter}, "
            + string.Join(' ', items.Select(item => $"{item.GetItemIndex()}x{item.GetStackCount()}"));
    }
}
