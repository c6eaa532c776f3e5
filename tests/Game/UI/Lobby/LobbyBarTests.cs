/*
 * Checks the lobby's menu bar and goods bar against the profile. The tests open a lobby, change
 * profile values or click tabs, and then compare what the bars show. Time is driven through the
 * world's host, so slides and the energy recharge can be checked at exact moments.
 */
namespace Vexlane.Tests;

public sealed class LobbyBarTests
{
    [Fact]
    public void TabsUnlockWithTheFirstTwoResultsAndOnlyOpenOnesHaveBadges() =>
        World.Run(static world =>
        {
            var bar = world.OpenLobby(profile => profile.Bolt = 5000).MenuBarUI;
            Button[] tabs = [bar.m_btnShop, bar.m_btnEquip, bar.m_btnAbility];
            // The marks hang on the tab's parent, so they can be read even while the tab itself is
            // inactive.
            bool Shows(Button tab, string mark) => tab.Transform.Parent!.Find(mark)!.SceneObject.ActiveSelf;

            // No result opens nothing, the first opens only the ability tab, the second all three.
            // The bolts stay at 5000 throughout, so only the count can switch the ability badge
            // on.
            foreach (
                var (results, open) in ((int, bool[])[])
                    [(0, [false, false, false]), (1, [false, false, true]), (2, [true, true, true])]
            )
            {
                SaveManager.singleton.GameResultShowCount = results;
                bar.UpdateButtonAndEtcHolder();

                Assert.Equal(open, tabs.Select(tab => tab.IsActiveAndEnabled));
                Assert.Equal(open, tabs.Select(tab => !Shows(tab, "Ico_Lock")));
                Assert.Equal(results > 0, Shows(bar.m_btnAbility, "Ico_New"));
            }
        });

    [Fact]
    public void TheStripSlidesToTheClickedTabAlsoInTheMiddleOfASlide() =>
        World.Run(static world =>
        {
            var root = world.OpenLobby();
            var bar = root.MenuBarUI;
            world.Click(bar.m_btnShop);
            // The slide is still under way here, so the first tab of the loop is clicked in the
            // middle of it.
            Assert.InRange(root.ScreenRoot.LocalPosition.X, 1, 2900);

            foreach (
                var (tab, x) in ((Button, float)[])
                    [(bar.m_btnOption, -3000), (bar.m_btnEquip, 1500), (bar.m_btnAbility, -1500), (bar.m_btnWorld, 0)]
            )
            {
                world.OpenTab(tab);
                Assert.Equal(x, root.ScreenRoot.LocalPosition.X);
                Assert.Equal(tab.Transform.Parent!.LocalPosition.X, bar.m_goSelectImg.Transform.LocalPosition.X);
            }
        });

    [Fact]
    public void TheGoodsBarFollowsTheProfileAndTheRecharge() =>
        World.Run(static world =>
        {
            var bar = world.OpenLobby().GoodsBarUI;
            SaveManager.singleton.Bolt = 1_234_567;
            SaveManager.singleton.RemoveEnergy(1);
            // A recharge takes 40 minutes, so 1.5 seconds later 39:58.5 is left, which is shown as
            // 39:58.
            world.Host.Seconds(1.5);
            Assert.Equal(
                ("1,234,567", "4/5", "39:58"),
                (bar.m_labelBolt.Text, bar.m_labelEnergy.Text, bar.m_labelEnergyTimer.Text)
            );

            // Moving the clock draws nothing by itself; the frame after it lets the bar catch up.
            world.Host.Clock.Advance(TimeSpan.FromMinutes(40));
            world.Host.Frames();
            Assert.Equal(("5/5", "00:00"), (bar.m_labelEnergy.Text, bar.m_labelEnergyTimer.Text));
            Assert.False(bar.m_labelEnergyTimer.IsActiveAndEnabled);
        });
}
