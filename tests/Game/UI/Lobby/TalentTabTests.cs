/*
 * Tests the talent tab, where a click starts a roll that takes some seconds and is charged only
 * when it finishes. Open boots a lobby with a known number of bolts and shows the tab, and Roll
 * clicks the upgrade button and waits for the outcome. Several tests disturb the state between the
 * click and the end, then compare the upgrade count and the bolts left.
 */
namespace Vexlane.Tests;

public sealed class TalentTabTests
{
    const int Bolts = 5000;

    static SaveManager Player => SaveManager.singleton;

    [Fact]
    public void ARefreshDuringARollAllowsNoSecondOne() =>
        World.Run(static world =>
        {
            var tab = Open(world);
            // Read before the roll, so that it is the price of the first upgrade.
            var price = Player.GetTalentUpgradeBolt();

            world.Click(tab.m_btnUpgrade);
            // Showing the tab again refreshes it in the middle of the roll. The button must stay
            // blocked all the same, so the second click adds no upgrade and no charge.
            RootUI.singleton.ShowMainMenu(MenuType.Ability);
            world.Click(tab.m_btnUpgrade);
            world.Host.Seconds(6);

            Assert.Equal((1, Bolts - price), (Player.GetTalentTotalUpgradeCount(), Player.Bolt));
        });

    [Fact]
    public void BoltsSpentDuringARollBuyNothing() =>
        World.Run(static world =>
        {
            var tab = Open(world);

            world.Click(tab.m_btnUpgrade);
            // Takes the bolts away after the click was accepted. The roll has to check the price
            // again at its end, so no talent rises and the single bolt stays.
            Player.Bolt = 1;
            world.Host.Seconds(5);

            Assert.Equal((0, 1), (Player.GetTalentTotalUpgradeCount(), Player.Bolt));
            // The blind must be what the pointer hits at the button, so that it cannot be clicked
            // without enough bolts.
            Assert.Equal(tab.m_goUpgradeBtnBlind, PointerRouter.HitTest(tab.m_btnUpgrade.SceneObject.ScreenPoint()));
        });

    [Fact]
    public void ARollThatIsCutShortCostsNothingAndBlocksNothing() =>
        World.Run(static world =>
        {
            var tab = Open(world);
            world.Click(tab.m_btnUpgrade);
            // Hiding the menu abandons the roll, so waiting out its length charges nothing. The
            // full roll afterwards shows that no busy state was left behind.
            RootUI.singleton.HideMainMenu();
            world.Host.Seconds(5);
            Assert.Equal(Bolts, Player.Bolt);

            RootUI.singleton.ShowMainMenu(MenuType.Ability);
            Roll(world, tab);

            Assert.Equal(1, Player.GetTalentTotalUpgradeCount());
        });

    [Fact]
    public void TheLastTalentThatCanRiseIsDrawnAndThenTheCapHolds() =>
        World.Run(static world =>
        {
            var tab = Open(world);
            // Leaves Shield as the one talent with room to rise, which makes the random draw
            // certain.
            foreach (var row in TableManager._DATA_TALENT.m_Data.Values)
                row.m_MaxLv = row.m_UniqueIndex == TalentIndex.Shield ? 9 : 0;
            TableManager._DATA_ACCOUNT_LEVEL.GetRow(1)!.m_MaxTalent = 2;
            // One level is used out of the two the account allows, so a single roll reaches the
            // cap. The tables and levels were changed behind the tab's back, hence the Refresh.
            Player.TalentLevel[TalentIndex.StartingAbility] = 1;
            tab.Refresh();

            Roll(world, tab);

            Assert.Equal(1, Player.TalentLevel[TalentIndex.Shield]);
            Assert.Equal("Talent_Limit".AsKey(), tab.m_labelUpgradeLimitCaption.Text);
            Assert.False(tab.IsUpgradeable());
        });

    [Fact]
    public void OneTipShowsAtATimeAndNotForLong() =>
        World.Run(static world =>
        {
            var cards = Open(world).m_listItem;

            world.Click(cards[0]);
            world.Click(cards[4]);
            Assert.Equal(cards[4], Assert.Single(cards, card => card.m_goTip.ActiveSelf));
            // The text keys count from 1 and the cards from 0, so card 4 shows Talent_Info_5.
            Assert.Equal("Talent_Info_5".AsKey(), cards[4].m_labelTip.Text);
            world.Host.Seconds(5.1);
            Assert.DoesNotContain(cards, card => card.m_goTip.ActiveSelf);
            Assert.All(cards, card => Assert.Equal(card.getData!.GetIconName(), card.m_spriteIcon.SpriteName));
        });

    static TalentUI Open(World world)
    {
        var root = world.OpenLobby(profile => profile.Bolt = Bolts);
        world.OpenTab(root.MenuBarUI.m_btnAbility);
        return root.TalentUI;
    }

    static void Roll(World world, TalentUI tab)
    {
        world.Click(tab.m_btnUpgrade);
        // Long enough for a roll to end and be charged; checking earlier would see the old count.
        world.Host.Seconds(5);
    }
}
