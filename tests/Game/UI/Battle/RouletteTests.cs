/*
 * Spins the reward roulette and checks that the slot it stops on is the reward the hero gets, and
 * that leaving in mid-spin leaves nothing behind. The first test hands the wheel its prizes
 * directly, while the second meets the roulette's NPC in a run, goes home through the pause screen
 * and starts over.
 */
namespace Vexlane.Tests;

public sealed class RouletteTests
{
    static AddRewardUI Roulette => RootUI.singleton.AddRewardUI;

    [Fact]
    public void TheWheelStopsOnThePrizeThatTheRunGets() =>
        World.Run(static world =>
        {
            var hero = world.StartRun().heroData;
            for (var slot = 0; slot < 6; slot++)
            {
                Roulette.SetActive(true);
                Roulette.SetAddRewardItemDatas([
                    .. Enumerable
                        .Range(0, 6)
                        .Select(i => new AddRewardItemInfo(i == slot ? 1 : 0, (RewardItemType)(i % 3), i + 1)),
                ]);
                world.Host.Seconds(0.4);
                world.Click(Roulette.m_btnStart);
                world.Host.Until(() => Roulette.m_scrItem[slot].m_goSelect.ActiveSelf);
                // The chosen slot must also be the highest on screen, so the wheel's angle agrees
                // with the prize.
                Assert.Same(Roulette.m_scrItem[slot], Roulette.m_scrItem.MaxBy(item => item.Transform.Position.Y));
                world.Host.Until(() => !Roulette.IsPlay);
            }

            // Slots 0 and 3 pay money, 1 + 4; slots 1 and 4 pay cash, 2 + 5; slots 2 and 5 give
            // abilities 3 and 6.
            Assert.Equal((1 + 4, 2 + 5, 0), (hero.money, hero.cash, SaveManager.singleton.Bolt));
            Assert.Equal([3, 6], hero.acquiredAbilities);
        });

    [Fact]
    public void GoingHomeInMidSpinHidesAndResetsIt() =>
        World.Run(static world =>
        {
            world.StartRun();
            world.Meet(RunActions.RouletteNpc, Roulette);
            world.Click(Roulette.m_btnStart);
            world.Host.Seconds(0.3);
            world.Host.Tap(Key.Escape);
            world.Host.Seconds(0.4);
            world.Click(RootUI.singleton.PauseUI.m_btnHome);
            world.Host.Seconds(1);
            Assert.False(Roulette.IsPlay);

            world.StartRun();
            world.Meet(RunActions.RouletteNpc, Roulette);
            // The wheel must be back at angle zero, not where the broken-off spin left it, and the
            // new spin must run to its end.
            Assert.Equal(Vector3.Zero, Roulette.m_aniRoulette.Transform.LocalEulerAngles);
            world.Click(Roulette.m_btnStart);
            world.Host.Until(() => !Roulette.IsPlay);
        });
}
