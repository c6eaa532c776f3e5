/*
 * Checks the imagine battles, fights against bosses that the player picks from the run's menu and
 * that lie on floors of their own. The page chooses a boss and its stage, the offer popup starts
 * the fight, and the result popup leads back to the floor the run was on. Fight, BeatTheBoss and
 * LoseAndDeclineTheRevive play these stretches for the tests, and Fight has to come first. Much of
 * the rest guards the time scale, since menu, offer, result and pause can each hold the run still.
 */
namespace Vexlane.Tests;

public class ImagineBattleTests
{
    /// <summary>
    /// The floor on which the runs of most tests begin, and to which a finished battle must bring
    /// the hero back.
    /// </summary>
    const int StartFloor = 6;

    static UIObjectCommander Screens => UIObjectCommander.singleton;

    static ImagineBattlePopUpForUI Page => Screens.imagineBattlePage;

    /// <summary>
    /// The page must have been opened first, as its grid holds the icons. Single fails if the group
    /// is missing or appears twice.
    /// </summary>
    static ImagineBattleBossIconForUI Icon(int group) =>
        Page.gridList!.blockList.Select(block => block.GetComponent<ImagineBattleBossIconForUI>()!)
            .Single(icon => icon.groupIndex == group);

    static Button CoreButton => Page.FindWidget<Button>("02 Core/Btn_01")!;

    /// <summary>
    /// A group opens when the highest floor lies beyond its five, so the number open is (maxFloor -
    /// 1) / 5 rounded down: 12 gives 2, 10 gives 1 because floor 10 is not yet passed, and 51 gives
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(12, 2)]
    [InlineData(10, 1)]
    [InlineData(51, 10)]
    public void BossGroupsOpenOnlyBeyondFiveFloorsEach(int maxFloor, int openGroups) =>
        World.Run(
            (maxFloor, openGroups),
            static (world, reach) =>
            {
                // The lambda is static and can capture nothing, so the row's values come in
                // through this argument.
                var (maxFloor, openGroups) = reach;
                world.StartRun(floor: StartFloor);
                GameStageManager.maxFloor = maxFloor;
                Page.Open();
                world.Host.Frames(2);
                foreach (var group in ImagineBattlePopUpForUI.GetList())
                {
                    var open = group <= openGroups;
                    var icon = Icon(group);
                    Assert.Equal(!open, icon.Transform.FindDeepChild("Blind")!.SceneObject.ActiveSelf);
                    Assert.Equal(
                        open ? "icoframe_boss01_frame01" : "icoframe_boss01_frame02",
                        icon.FindWidget<Image>("Frame/Frame")!.SpriteName
                    );
                    // An open icon has exactly one click handler, which also shows that it was not
                    // hooked up twice.
                    Assert.Equal(open, icon.GetComponent<Button>()!.onClick.Count == 1);
                }
            }
        );

    [Fact]
    public void OnlyTheEasyStageOfTheChosenBossCanBeChosenAndTheChoiceOfBossIsKeptOnReopening() =>
        World.Run(static world =>
        {
            world.StartRun(floor: StartFloor);
            GameStageManager.maxFloor = 12;
            Page.Open();
            world.Host.Frames(2);
            // Without a chosen stage there is nothing to start, so the button is off.
            Assert.False(CoreButton.IsEnabled);

            world.Click(Icon(2));
            var stages = Page.stageBlockList;
            Assert.Equal(
                ["EASY", "NORMAL", "HARDCORE"],
                stages.Select(stage => stage.FindWidget<Label>("04 Info/Label_Title")!.Text)
            );
            // Clicking the hardcore stage must choose nothing and leave the start button off.
            world.Click(stages[2]);
            world.Host.Frames(2);
            Assert.Null(Page.GetSelectedImagineBattleStageSelectBlockForUI());
            Assert.False(CoreButton.IsEnabled);

            world.Click(stages[0]);
            world.Host.Frames(2);
            Assert.Same(stages[0], Page.GetSelectedImagineBattleStageSelectBlockForUI());
            Assert.True(CoreButton.IsEnabled);

            // Another boss takes the stage choice away.
            world.Click(Icon(1));
            world.Host.Frames(2);
            Assert.False(CoreButton.IsEnabled);

            // A stage is chosen again before closing, so that the reopened page has one to forget.
            // It must keep boss 1 selected and have no stage.
            world.Click(stages[0]);
            Page.Close();
            Assert.True(Screens.pausePage.body.ActiveSelf);
            Page.Open();
            world.Host.Frames(2);
            Assert.Equal(
                (1, true, null),
                (Page.recentSelectedBossNum, Icon(1).isSelected, Page.GetSelectedImagineBattleStageSelectBlockForUI())
            );
        });

    /// <summary>
    /// Goes the whole way from boss to offer with keys alone. KeyFocus.Answering is the focus that
    /// takes the keys at the moment.
    /// </summary>
    [Fact]
    public void TheKeysChooseABossAndItsStageAndAskForTheFight() =>
        World.Run(static world =>
        {
            world.StartRun(floor: StartFloor);
            GameStageManager.maxFloor = 12;
            Page.Open();
            world.Host.Frames(2);
            var focus = Page.GetComponent<KeyFocus>()!;
            // The page takes the keys as soon as it opens, with the first boss in focus.
            Assert.Same(focus, KeyFocus.Answering);
            Assert.Equal(Icon(1).GetComponent<Button>(), focus.Focused);

            world.Host.Tap(Key.Enter);
            world.Host.Frames(2);
            world.KeyTo(Page.stageBlockList[0].GetComponent<Button>()!);
            world.Host.Tap(Key.Enter);
            world.Host.Frames(2);
            Assert.Same(Page.stageBlockList[0], Page.GetSelectedImagineBattleStageSelectBlockForUI());
            world.KeyTo(CoreButton);
            world.Host.Tap(Key.Enter);
            world.Host.Seconds(0.3);

            // Read again here, because the offer has taken the keys over from the page. Its focus
            // must rest on the fight button, so one more Enter would start the battle.
            var offer = KeyFocus.Answering!;
            Assert.Equal("Fight", offer.Focused!.SceneObject.Name);
            Assert.True(offer.SceneObject.ActiveInHierarchy);
        });

    [Fact]
    public void AWonBattleTakesTheHeroBackToItsFloorWithoutBookingTheChapter() =>
        World.Run(static world =>
        {
            var hero = world.StartRun(floor: StartFloor);
            // An odd amount of health, easy to recognise, shows after the return that the hero got
            // back what it had before the fight.
            hero.heroData.SetHpWithoutSave(77);
            var bolts = hero.heroData.money;
            Fight(world, group: 1);
            // The first group's battle lies on floor 1001, far from the run's own floors.
            Assert.Equal(1001, GameStageManager.floor);
            Assert.Equal("Big Clamp", Screens.floorInfoPage.floorInfoContentWithBoss.labelFloor.Text);

            BeatTheBoss(world, hero);
            // Gives the hero a running combo, so that its end on the way back can be checked.
            hero.heroData.comboValue.CountUp();
            world.Host.Until(() => Screens.imagineBattleResultPopUp.SceneObject.ActiveSelf);
            Assert.True(Screens.imagineBattleResultPopUp.Transform.Find("01 Clear")!.SceneObject.ActiveSelf);

            world.Host.Tap(Key.F);
            world.Host.Until(() => GameStageManager.floor == StartFloor);
            world.WaitForNextFloor();
            // Health is back at 77, the chapter's progress is still 0, and the combo is gone both
            // as a number and from the screen.
            Assert.Equal(
                (77, 0, 0, false),
                (
                    hero.heroData.hp,
                    SaveManager.singleton.ChapterProgress[GameStageManager.ChapterIndex],
                    hero.heroData.comboValue.comboValue,
                    Screens.topPage.combo.aniFront.SceneObject.ActiveSelf
                )
            );
            // Money won in the battle may be kept, so it is only checked that none was lost.
            Assert.True(hero.heroData.money >= bolts);
        });

    [Fact]
    public void ALostBattleEndsOnlyItselfOnceTheReviveIsDeclined() =>
        World.Run(static world =>
        {
            var hero = world.StartRun(floor: StartFloor);
            Fight(world, group: 1);
            LoseAndDeclineTheRevive(world);
            Assert.True(Screens.imagineBattleResultPopUp.Transform.Find("02 Fail")!.SceneObject.ActiveSelf);
            // The run itself is not over, so its own result screen must stay away.
            Assert.False(RootUI.singleton.BattleResultUI.SceneObject.ActiveSelf);

            // The fight stands still behind the result, however long it is read.
            var timer = Screens.topPage.imagineBattleTimer;
            var spent = timer.timeSpand;
            world.Host.Seconds(3);
            // The hero has its full health again while the result is still up, and the offer to
            // revive does not return.
            Assert.Equal(
                (0f, spent, hero.heroData.maxHp, false),
                (Time.Scale, timer.timeSpand, hero.heroData.hp, RootUI.singleton.ResurrectionUI.SceneObject.ActiveSelf)
            );

            world.Click(Screens.imagineBattleResultPopUp.FindWidget<Button>("02 Fail/Panel/Btn_01")!);
            world.WaitForNextFloor();
            Assert.Equal((StartFloor, hero.heroData.maxHp), (GameStageManager.floor, hero.heroData.hp));
        });

    // F is both the attack and the next button: the press that closes the result must not also pick a card beneath.
    [Fact]
    public void ThePressThatClosesTheResultPicksNoAbilityBeneathIt() =>
        World.Run(static world =>
        {
            var hero = world.StartRun(floor: StartFloor);
            Fight(world, group: 1);
            LoseAndDeclineTheRevive(world);
            var result = Screens.imagineBattleResultPopUp;
            // A level gained under the result brings up the choice of an ability, so both screens
            // are open when F is pressed.
            hero.AddLv(1);
            world.Host.Seconds(0.5);
            var choice = RootUI.singleton.LevelUpAbilitySelectUI;
            Assert.True(choice.IsPlay && result.SceneObject.ActiveSelf);

            world.Host.Tap(Key.F);
            world.Host.Until(() => !result.SceneObject.ActiveSelf);
            world.Host.Seconds(0.5);
            // The choice must still be waiting, with nothing picked.
            Assert.Equal((true, 0), (choice.IsPlay, hero.heroData.acquiredAbilities.Count));
        });

    [Fact]
    public void DecliningTheReviveTakesTheTopUpShopAlong() =>
        World.Run(static world =>
        {
            world.StartRun(floor: StartFloor);
            // With no Ruvi the revive cannot be paid for, so clicking it opens the shop instead.
            SaveManager.singleton.Ruvi = 0;
            Fight(world, group: 1);
            world.KillHero();
            world.Click(RootUI.singleton.ResurrectionUI.m_btnRevive);
            Assert.True(RootUI.singleton.SimpleShopUI.SceneObject.ActiveSelf);

            // Closes the revive offer directly, as the shop lies over it. The shop has to go with
            // it, or it would be left standing over the result.
            RootUI.singleton.ResurrectionUI.EventClose();
            world.Host.Until(() => Screens.imagineBattleResultPopUp.SceneObject.ActiveSelf);
            Assert.False(RootUI.singleton.SimpleShopUI.SceneObject.ActiveSelf);
        });

    /// <summary>
    /// The first fall is paid for with Ruvi and the second is final. Walking at the end shows that
    /// neither the deaths nor the result left the controls locked.
    /// </summary>
    [Fact]
    public void AHeroRevivedForRuviThatFallsAgainGoesBackAndCanMove() =>
        World.Run(static world =>
        {
            var hero = world.StartRun(floor: StartFloor);
            SaveManager.singleton.Ruvi = 1000;
            Fight(world, group: 1);
            world.KillHero();
            world.Click(RootUI.singleton.ResurrectionUI.m_btnRevive);
            world.Host.Until(() => GameFlow.FloorState == GameStageManager.State.Play);
            world.Host.Seconds(4);
            world.KillHero();
            // Nothing is declined here: the second fall leads to the result without the revive
            // being turned down.
            world.Host.Until(() => Screens.imagineBattleResultPopUp.SceneObject.ActiveSelf);
            world.Host.Tap(Key.F);
            world.WaitForNextFloor();

            var from = hero.Transform.Position;
            Keyboard.Report(Key.D, true);
            world.Host.Seconds(0.5);
            Keyboard.Report(Key.D, false);
            // A hero whose controls were still locked would keep its X.
            Assert.NotEqual(from.X, hero.Transform.Position.X);
        });

    // Escape pressed in the frame that the result's way back is taken may pause the run, but the floor that the hero
    // then plays on must not start its time again beneath the pause; the pause's Play lets it go on.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EscapeWithTheResultsWayBackLeavesNoPauseOverRunningTime(bool won) =>
        World.Run(
            won,
            static (world, won) =>
            {
                var hero = world.StartRun(floor: StartFloor);
                Fight(world, group: 1);
                if (won)
                    BeatTheBoss(world, hero);
                else
                {
                    world.KillHero();
                    world.Click(RootUI.singleton.ResurrectionUI.m_btnClose);
                }
                var result = Screens.imagineBattleResultPopUp;
                world.Host.Until(() => result.SceneObject.ActiveSelf);

                // The button let go of, and Escape, in one frame.
                var back = result.FindWidget<Button>($"{(won ? "01 Clear" : "02 Fail")}/Panel/Btn_01")!;
                // The press is reported first and waited for, so that only the release is left for
                // the shared frame.
                Pointer.ReportPosition(back.SceneObject.ScreenPoint());
                Pointer.ReportButton(true);
                world.Host.Until(() => Pointer.IsDown);
                Pointer.ReportButton(false);
                // Release, key down and key up are reported with no frame between them, so the
                // game meets them all together. Waiting in between would lose the case that this
                // test is for.
                Keyboard.Report(Key.Escape, true);
                Keyboard.Report(Key.Escape, false);
                world.Host.Until(() => !Pointer.IsDown);
                var pause = RootUI.singleton.PauseUI;
                world.Host.Seconds(5);
                // Whether Escape or the way back comes first is left open. The test reads which it
                // was and checks the state that belongs to it.
                var paused = pause.SceneObject.ActiveSelf;
                // A lost battle's way back waits for the pause, whose back key the warp would ban.
                var (floor, state) = (won || !paused) switch
                {
                    true => (won ? 1001 : StartFloor, GameStageManager.State.Play),
                    false => (1001, GameStageManager.State.Death),
                };
                // Time must be 0 exactly when the pause screen shows. A time scale of 1 under an
                // open pause is the failure looked for.
                Assert.Equal(
                    (floor, state, paused ? 0f : 1f),
                    (GameStageManager.floor, (GameStageManager.State)GameStageManager.curState, Time.Scale)
                );
                if (!paused)
                    return;

                // Play must set free what the pause held up: the lost battle now gets back to
                // StartFloor, while the won one stays on 1001, both with time running.
                world.Click(pause.m_btnPlay);
                world.Host.Until(() => GameStageManager.curState == (int)GameStageManager.State.Play);
                world.Host.Seconds(0.5);
                Assert.Equal(
                    (won ? 1001 : StartFloor, false, 1f),
                    (GameStageManager.floor, pause.SceneObject.ActiveSelf, Time.Scale)
                );
            }
        );

    // A player who backs out of the offer is still in the run's menu, under which the run must stand still.
    [Fact]
    public void BackingOutOfTheOfferAndThePageLeavesTheRunStillUntilTheMenuCloses() =>
        World.Run(static world =>
        {
            world.StartRun(floor: StartFloor);
            GameStageManager.maxFloor = 12;
            // Opened through the menu and not by Page.Open, because the menu has to lie beneath
            // the page for the steps back.
            OpenFromMenu(world);
            world.Click(Icon(1));
            world.Click(Page.stageBlockList[0]);
            world.Host.Frames(2);
            world.Click(CoreButton);
            var offer = Screens.showAdAndGetItemPopUp;
            world.Host.Until(() => offer.SceneObject.ActiveSelf);

            // The steps back go one layer at a time: offer to page, page to menu, menu to run.
            // Time stays at 0 through the first two and returns to 1 only with the last.
            world.Click(offer.FindWidget<Button>("Frame/Close")!);
            world.Host.Frames(2);
            Assert.Equal((false, true, 0f), (offer.SceneObject.ActiveSelf, Page.body.ActiveSelf, Time.Scale));

            world.Host.Tap(Key.Escape);
            world.Host.Frames(2);
            Assert.Equal((false, true, 0f), (Page.body.ActiveSelf, Screens.pausePage.body.ActiveSelf, Time.Scale));

            world.Host.Tap(Key.Escape);
            world.Host.Frames(2);
            Assert.Equal((false, 1f), (Screens.pausePage.body.ActiveSelf, Time.Scale));
        });

    // The offer's other panels name a reward of 0; every state stops the run and the pause on return, and closing gives both back.
    [Fact]
    public void EachStateOfTheOfferStopsTheRunAndNamesARewardOfNone() =>
        World.Run(static world =>
        {
            world.StartRun();
            var offer = Screens.showAdAndGetItemPopUp;
            var reward = $"0{"gae".AsKey()}";
            foreach (
                var state in (ShowAdAndGetItemPopUp.State[])
                    [ShowAdAndGetItemPopUp.State.ViewAd, ShowAdAndGetItemPopUp.State.GetItem]
            )
            {
                // The state is set before opening, since it decides which panel Open shows.
                offer.state = state;
                offer.Open();
                var shown = state == ShowAdAndGetItemPopUp.State.ViewAd ? "01 ViewAd" : "02 GetItem";
                // The state's own panel shows and the battle's panel does not, while time stands
                // still and AppPause is off.
                Assert.Equal(
                    (true, false, 0f, false),
                    (
                        offer.Transform.Find(shown)!.SceneObject.ActiveSelf,
                        offer.Transform.Find("03 ViewAd_Core")!.SceneObject.ActiveSelf,
                        Time.Scale,
                        AppPause.MODE_ACTIVE
                    )
                );
                Assert.Equal(
                    ("ruvi".AsKey(), reward),
                    (
                        offer.FindWidget<Label>($"{shown}/Label_Name")!.Text,
                        offer.FindWidget<Label>($"{shown}/Label_Info")!.Text
                    )
                );
                // Closing must give back both time and AppPause, which also lets the next state
                // start from a running game.
                offer.Close();
                Assert.Equal((1f, true), (Time.Scale, AppPause.MODE_ACTIVE));
            }
        });

    /// <summary>Fells the hero, turns the revive down and waits for the battle's result.</summary>
    static void LoseAndDeclineTheRevive(World world)
    {
        world.KillHero();
        world.Click(RootUI.singleton.ResurrectionUI.m_btnClose);
        world.Host.Until(() => Screens.imagineBattleResultPopUp.SceneObject.ActiveSelf);
    }

    /// <summary>Takes the hero into the imagine floor's lair and fells its boss at once.</summary>
    static void BeatTheBoss(World world, HeroCommander hero)
    {
        var lair = RoomBehaviorManager.roomList.Single(room => room.dataFloorBoss != null);
        // The lair has to be enabled before the hero is moved there, because the walk through the
        // rooms before it is skipped.
        RoomBehaviorManager.EnableTargetAndPrevNextRoom(lair);
        hero.Transform.Position = lair.Transform.Position + new Vector3(0, 0, -200);
        world.Host.Until(() => lair.isBattleInThisRoom);
        // At the highest level the kill has no further level to bring.
        hero.heroData.level = HeroData.GetMaxLevel();
        // Far more damage than a boss can take, yet only half the largest int, which leaves room
        // for sums made with it.
        lair.recentBossEnemy!.GetComponent<EnemyCommander>()!.HpDown(int.MaxValue / 2);
    }

    /// <summary>Opens the page from the run's menu as a player would.</summary>
    static void OpenFromMenu(World world)
    {
        world.Click(Screens.topPage.btnMenu);
        world.Host.Until(() => Screens.pausePage.body.ActiveSelf);
        world.Click(Screens.pausePage.Transform.FindDeepChild("Menu_List/07")!);
        world.Host.Frames(2);
    }

    /// <summary>Picks the group's easy stage on the page and starts it as a player would.</summary>
    static void Fight(World world, int group)
    {
        // The lowest highest floor that opens the group: 6 for group 1, as (6 - 1) / 5 is 1.
        GameStageManager.maxFloor = 5 * group + 1;
        OpenFromMenu(world);
        Assert.True(Page.body.ActiveSelf);
        world.Click(Icon(group));
        // The first stage is the easy one, the only one that can be chosen.
        world.Click(Page.stageBlockList[0]);
        world.Host.Frames(2);
        world.Click(CoreButton);
        world.Host.Until(() => Screens.showAdAndGetItemPopUp.SceneObject.ActiveSelf);
        world.Click(Screens.showAdAndGetItemPopUp.FindWidget<Button>("03 ViewAd_Core/Fight")!);
        world.WaitForNextFloor();
        // The menu must be gone once the fight's floor has begun, or it would lie over the battle.
        Assert.False(Screens.pausePage.body.ActiveSelf);
    }
}
