/*
 * Tests the lobby's world tab and the screens it opens: the energy popup, chapter selection, stage
 * rewards and the mailbox. Each test opens a lobby, changes the profile or the tables where it
 * needs a special case, and then clicks through the screens. Results are read from the profile,
 * the labels and whatever the pointer would hit. OneFloorChapter and Mail supply small made-up
 * data for the chapter and mail tests.
 */
namespace Vexlane.Tests;

public sealed class WorldTabTests
{
    static SaveManager Player => SaveManager.singleton;

    [Fact]
    public void PlayTakesAndSavesOneEnergyAndStartsTheRun() =>
        World.Run(static world =>
        {
            var tab = world.OpenLobby(profile => profile.Energy = 1).WorldUI;

            world.Click(tab.m_btnPlay);
            // Loads the profile back from its save, so the 0 energy checked below is what was
            // stored and not just the value in memory.
            Assert.True(Player.Load());
            world.WaitForNextFloor();

            Assert.Equal((0, 1), (Player.Energy, GameStageManager.ChapterIndex));
            Assert.False(tab.IsActiveAndEnabled);
        });

    [Fact]
    public void EnergyNeedsTheWholePriceOrAWholeAdAndTheTenthAdIsTheDaysLast() =>
        World.Run(static world =>
        {
            var root = world.OpenLobby(profile => (profile.Energy, profile.Ruvi) = (0, 99));
            var popup = root.BuyPotalUI;
            // Nine of the day's ten ads are counted as used, which leaves one for this test.
            for (var i = 0; i < 9; i++)
                CashShopRecord.singleton.AddOneToEnergyAdChargedCountToday();

            world.Click(root.WorldUI.m_btnPlay);
            world.Host.Seconds(0.3);
            // Neither way may work yet: 99 Ruvi does not cover the price, and the ad is skipped.
            // Energy, Ruvi and the one remaining ad must all stay as they were.
            world.Click(popup.m_btnReceive01);
            world.Click(popup.m_btnReceive02);
            world.SkipAd();
            world.Host.Seconds(1);
            Assert.Equal((0, 99, "Left today : 1"), (Player.Energy, Player.Ruvi, popup.m_labelReceive02_Remain.Text));

            world.Click(popup.m_btnReceive02);
            // This time the ad runs to its end; the popup closes by itself once the energy is
            // given.
            world.Host.Until(() => !popup.IsActiveAndEnabled);
            Assert.Equal(1, Player.Energy);

            // Without energy the play button opens the popup again. The tenth ad is now spent, so
            // the lock lies over the ad button and takes the pointer.
            Player.Energy = 0;
            world.Click(root.WorldUI.m_btnPlay);
            world.Host.Seconds(0.3);
            Assert.Equal(
                popup.m_goReceive02_Lock,
                PointerRouter.HitTest(popup.m_btnReceive02.SceneObject.ScreenPoint())
            );
        });

    [Fact]
    public void OnlyAnUnlockedChapterCanBeChosenAndBackChoosesNothing() =>
        World.Run(static world =>
        {
            // Cuts the table down to two chapters before the lobby reads it, so chapter 1 has
            // nothing before it and chapter 2 is a single step away.
            TableManager._DATA_CHAPTER.Only(OneFloorChapter(1), OneFloorChapter(2));
            var root = world.OpenLobby();
            var screen = root.SelectChapterUI;
            var select = screen.FindWidget<Button>("Btn_Select")!;

            world.Click(root.WorldUI.m_btnSelectChaper);
            Assert.False(screen.FindWidget<Button>("Prev")!.IsActiveAndEnabled);
            world.Click(screen.FindWidget<Button>("Next")!);
            world.Host.Seconds(0.6);
            var card = screen
                .GetComponentsInChildren<SelectChapterLayoutItem>()
                .Single(item => item.GetStagingData() == 2);
            // After the slide, the second card must rest in the middle of the screen, within half
            // a pixel. It can be looked at while locked, but the select button is gone.
            Assert.Equal(Screen.Width / 2f, card.SceneObject.ScreenPoint().X, 0.5);
            Assert.Equal(0.9f, card.Transform.LocalScale.X);
            Assert.False(select.IsActiveAndEnabled);
            world.Host.Tap(Key.Escape);
            world.Host.Frames(2);
            Assert.Equal("Chapter 1", root.WorldUI.chapterNumber.Text);

            // Progress equal to the chapter's stage count means it is finished, which unlocks
            // chapter 2.
            Player.ChapterProgress[1] = ChapterInformer.Get(1)!.GetTotalStageCount();
            world.Click(root.WorldUI.m_btnSelectChaper);
            // Dragging to the left moves on by one card, as the Next button did before.
            world.Drag(screen.SceneObject, new(-100, 0));
            world.Click(select);
            world.Host.Frames(2);
            Assert.Equal((2, "Chapter 2"), (Player.RecentChapter, root.WorldUI.chapterNumber.Text));
            Assert.True(root.WorldUI.m_goNewChpater.ActiveInHierarchy);
        });

    [Fact]
    public void ARewardWaitsForItsStageAndForRoomInTheStore() =>
        World.Run(static world =>
        {
            var root = world.OpenLobby();
            var receive = root.StageRewardUI.FindWidget<Button>("Btn_Receive")!;
            world.Click(root.WorldUI.m_btnStageReward);
            Assert.False(receive.IsActiveAndEnabled);
            world.Click("StageReward/Page/Btn_Back");

            Profiles.AddRows();
            var part = Profiles.Parts + PartKind.Weapon;
            // Takes the last item of the next chapter reward and turns its table row into one
            // weapon part, so that claiming the reward needs storage room.
            var gift = ChapterRewardInfo.Get(Player.GetProperChapterRewardIndex())!.GetRewardItemDatas()[^1];
            var row = TableManager._DATA_REWARD.m_Data.Values.First(row =>
                row.m_RewardGroup == gift.dataRewardGroupIndex
            );
            (row.m_Link_RewardIndex, row.m_RewardCount) = (part, 1);
            // Adds copies of that part until the store refuses one.
            while (Player.AddItemInStorage((EquipItemData)ItemDataManager.Make(part)!)) { }
            // Enough progress for the reward to be claimed, so only the full store can stand in
            // its way.
            Player.ChapterProgress[1] = 5;

            world.Click(root.WorldUI.m_btnStageReward);
            world.Click(receive);
            world.AnswerMessage("UI_Storage_Full");

            // The refusal covers the whole reward: it is not marked as received, no bolts are paid
            // out, and the button stays for a later try.
            Assert.Empty(Player.ReceivedRewards);
            Assert.Equal(0, Player.Bolt);
            Assert.True(receive.IsActiveAndEnabled);
        });

    [Fact]
    public void TheMailboxGivesWayToTheWorldTabAndRecyclesItsRowsIcons() =>
        World.Run(static world =>
        {
            var root = world.OpenLobby();
            world.Click(root.WorldUI.m_btnMail);
            Assert.False(root.WorldUI.IsActiveAndEnabled);

            // A mail of reward type 5 shows an item icon, scaled to 0.65. The frames that follow
            // give the list time to build its row.
            root.MailUI.SetMailDatas([new Mail(5)]);
            world.Host.Frames(2);
            var row = Assert.Single(root.MailUI.GetComponentsInChildren<Email_Item>());
            Assert.Equal(0.65f, Assert.Single(row.GetComponentsInChildren<Icon_Item>()).Transform.LocalScale.X);
            // Setting up the same row again with type 1 must remove the old icon, or a reused row
            // would show the previous mail's item. The count of 1500 prints with a thousands
            // separator.
            row.Setup(new Mail(1));
            Assert.Empty(row.GetComponentsInChildren<Icon_Item>());
            Assert.Equal("X 1,500", row.m_labelCount.Text);

            world.Click(root.MailUI.m_btnBack);
            world.Host.Frames(2);
            Assert.True(root.WorldUI.IsActiveAndEnabled);
        });

    /// <summary>
    /// Gives each chapter its own floor by using the id for both. The texts and the icon are
    /// shared, as the tests tell chapters apart by number.
    /// </summary>
    static Data_ChapterRow OneFloorChapter(int id) =>
        new()
        {
            m_UniqueIndex = id,
            m_Floor0 = id,
            m_Icon = "ScrapDocks",
            m_Name = "Chapter_Name_1",
            m_Info = "Chapter_Info_1",
        };

    /// <summary>
    /// Only the reward type varies, since that decides whether a row shows an icon; the other
    /// values are fixed.
    /// </summary>
    sealed record Mail(int RewardType) : IMailDataForUI
    {
        public string GetTitle() => "Hello";

        public string GetContent() => "A gift";

        public string GetExpirationDateString() => "";

        public int GetRewardIndex() => 0;

        public int GetRewardType() => RewardType;

        public int GetCount() => 1500;
    }
}
