/*
 * Plays whole console sessions through pad and key presses and checks which menu answers, whether
 * time runs, and what the run gains or loses. A test reaches play either by booting to the title
 * and confirming it, or through StartConsoleRun, and then opens menus by presses, by the hero's
 * death or by a portal routine. Menus are read through UIRootSwitch, whose state values tell an
 * open menu from one that is closing. Much of the state is static (time scale, floor, language,
 * field lock), so many tests end by checking that it is back to its value in play. Closing takes
 * time, hence the waits of about 0.6 seconds between a press and the check for Close.
 */
namespace Vexlane.Tests.Game.UI.Console;

/// <summary>The console build played by the pad's buttons, fed where the window reports them.</summary>
public sealed class ConsoleBuildTests
{
    [Fact]
    public void TheTitleStartsTheRecentChapterAndTheMainMenuStopsTimeUntilItCloses() =>
        World.Run(static world =>
        {
            world.BootConsole();
            var title = UIRootSwitch.switchTitle!;
            // The title must already take input here, or the South press below would reach
            // nothing.
            Assert.Equal((int)ActivableMenu.State.OpenAndActive, title.state);

            world.Press(PadButton.South);
            world.WaitForNextFloor();
            Assert.Equal((int)ActivableMenu.State.Close, title.state);
            Assert.Equal(GameStageManager.GameMode.Story, GameStageManager.gameMode);
            Assert.Equal(SaveManager.singleton.RecentChapter, GameStageManager.ChapterIndex);
            Assert.Equal(1, Time.Scale);
            Assert.True(UIRootSwitch.battleHUD!.SceneObject.ActiveSelf);

            world.Press(PadButton.Start);
            var main = UIRootSwitch.mainMenu!;
            Assert.Equal((int)ActivableMenu.State.OpenAndActive, main.state);
            Assert.Equal(0, Time.Scale);

            world.Press(PadButton.East);
            // The menu closes over some time, and the host's clock has to run on although the
            // game's scale is 0 at this point.
            world.Host.Seconds(0.6);
            Assert.Equal((int)ActivableMenu.State.Close, main.state);
            Assert.Equal(1, Time.Scale);
            // East also opens the pause during play, so the press that closes the menu must not be
            // taken a second time by the run.
            Assert.False(RootUI.singleton.PauseUI.SceneObject.ActiveSelf);
        });

    // The phone's run menu leads to the phone's pages, which the console's menus replace in this build.
    [Fact]
    public void TheTopPagesMenuKeyAndButtonOpenTheConsolesMainMenu() =>
        World.Run(static world =>
        {
            world.StartConsoleRun();
            var (main, runMenu) = (UIRootSwitch.mainMenu!, UIObjectCommander.singleton.pausePage);
            world.Host.Tap(TopPageForUI.MenuKey);
            world.Host.Frames(2);
            // The phone's run menu must stay closed: two menus answering one key would both hold
            // the time.
            Assert.Equal(
                ((int)ActivableMenu.State.OpenAndActive, PausePageForUI.State.Close, 0f),
                (main.state, runMenu.state, Time.Scale)
            );
            // The second way in needs a closed menu to start from, otherwise the click would prove
            // nothing.
            world.BackToPlay();

            world.Click(UIObjectCommander.singleton.topPage.btnMenu);
            world.Host.Frames(2);
            Assert.Equal(
                ((int)ActivableMenu.State.OpenAndActive, PausePageForUI.State.Close),
                (main.state, runMenu.state)
            );
        });

    [Fact]
    public void ThePadsBackPausesTheRunAndTheMainMenuStaysShutOverThePause() =>
        World.Run(static world =>
        {
            world.BootConsole();
            world.Press(PadButton.South);
            world.WaitForNextFloor();
            world.Press(PadButton.East);
            // With no menu open, East belongs to the run and opens its pause.
            Assert.True(RootUI.singleton.PauseUI.IsPlay);

            world.Press(PadButton.Start);
            Assert.Equal((int)ActivableMenu.State.Close, UIRootSwitch.mainMenu!.state);
            // Time must stay stopped after the refused Start, not just in the frame of the press.
            world.Host.Seconds(1);
            Assert.Equal(0, Time.Scale);

            world.Press(PadButton.South);
            world.Host.Seconds(0.5);
            Assert.False(RootUI.singleton.PauseUI.IsPlay);
            Assert.Equal(1, Time.Scale);
        });

    // Closing the main menu would start the time that these screens hold, and leave the back mode as the menu left it.
    [Theory]
    [InlineData("banner")]
    [InlineData("level-up")]
    [InlineData("death")]
    public void TheMainMenuStaysShutUnderTheFloorsBannerALevelUpAndADeath(string over) =>
        World.Run(
            over,
            static (world, over) =>
            {
                world.BootConsole();
                world.Press(PadButton.South);
                // The banner passes on the way into the floor, so this case stops as soon as it
                // shows; the other two need a floor in play first.
                if (over == "banner")
                    world.Host.Until(() => GameFlow.FloorState == GameStageManager.State.ShowFloorInfo);
                else
                    world.WaitForNextFloor();
                if (over == "level-up")
                    RootUI.singleton.LevelUpAbilitySelectUI.SetActive(true);
                else if (over == "death")
                    world.KillHero();

                // The scale is sampled before the press rather than written as a number, because
                // the check is that Start changes nothing, whatever the screen on top has set.
                var scale = Time.Scale;
                world.Press(PadButton.Start);
                world.Host.Seconds(0.6);
                Assert.Equal(((int)ActivableMenu.State.Close, scale), (UIRootSwitch.mainMenu!.state, Time.Scale));
                // The screen on top must still work after the refused press: the banner runs on
                // into play at normal speed, and the revive offer is still up.
                if (over == "banner")
                {
                    world.Host.Until(() => GameFlow.FloorState == GameStageManager.State.Play);
                    Assert.Equal(1, Time.Scale);
                }
                else if (over == "death")
                    Assert.True(RootUI.singleton.ResurrectionUI.IsPlay);
            }
        );

    // While a menu closes or parks, the back-button stack answers nobody: the press must still not reach the run.
    [Theory]
    [InlineData(1, "pad")]
    [InlineData(1, "key")]
    [InlineData(0, "pad")]
    [InlineData(0, "key")]
    public void BackWhileAConsoleMenuClosesOrParksNeverOpensThePause(int entry, string by) =>
        World.Run(
            (entry, by),
            static (world, given) =>
            {
                world.StartConsoleRun();
                world.Press(PadButton.Start);
                var main = UIRootSwitch.mainMenu!;
                // Entry 0 closes the menu with East, and entry 1 confirms the highlighted entry
                // with South. Either way the menu must have left OpenAndActive at once, or the
                // next press would be an ordinary back to an open menu.
                world.Press(given.entry == 0 ? PadButton.East : PadButton.South);
                Assert.NotEqual((int)ActivableMenu.State.OpenAndActive, main.state);

                // No extra time passes before this press, so it falls into the moment when the
                // menu is on its way out.
                if (given.by == "pad")
                    world.Press(PadButton.East);
                else
                    world.Host.Tap(Key.Escape);
                world.Host.Seconds(0.6);
                Assert.False(RootUI.singleton.PauseUI.IsPlay);
                world.BackToPlay();
                // Checked again once play is back, since a press that was kept for later would
                // open the pause only now.
                Assert.False(RootUI.singleton.PauseUI.IsPlay);
                Assert.Equal(1, Time.Scale);
            }
        );

    [Fact]
    public void ClosingTheMenuWithBackHeldLeavesAPauseOpenedMeanwhileStopped() =>
        World.Run(static world =>
        {
            world.BootConsole();
            world.Press(PadButton.South);
            world.WaitForNextFloor();
            world.Press(PadButton.Start);
            // Reported as down without a release, unlike Press, so that the button is still held
            // when the menu has finished closing.
            Pad.Report(PadButton.East, true);
            world.Host.Seconds(0.6);
            Assert.Equal((int)ActivableMenu.State.Close, UIRootSwitch.mainMenu!.state);

            // The pause has to come from the other device, because East is still down and cannot
            // be pressed anew.
            world.Host.Tap(Key.Escape);
            world.Host.Frames(5);
            Assert.True(RootUI.singleton.PauseUI.IsPlay);
            // The closing menu gives time back, but it must not do so over a pause that has taken
            // hold since.
            Assert.Equal(0, Time.Scale);
            Pad.Report(PadButton.East, false);
        });

    [Fact]
    public void LeavingForTheTitleFromTheMainMenuClosesEveryMenu() =>
        World.Run(static world =>
        {
            world.BootConsole();
            world.Press(PadButton.South);
            world.WaitForNextFloor();
            world.Press(PadButton.Start);

            // Down to the last entry, the way home.
            for (var i = 0; i < MainMenuItemHolder.EntryCount; i++)
                world.Press(PadButton.Down);
            // The loop presses Down once per entry, one more than the way from the first entry to
            // the last. It therefore relies on the highlight stopping at the end; if it wrapped
            // round, it would be back where it began.
            world.Press(PadButton.South);
            world.Host.Seconds(0.6);
            Assert.Equal((int)ActivableMenu.State.OpenAndActive, UIRootSwitch.commonMessage!.state);

            // The first South only brought up the question; this one accepts it and starts the
            // change of scene.
            world.Press(PadButton.South);
            world.Host.Until(() => GameSceneManager.curState == (int)GameSceneManager.State.Title);
            world.Host.Seconds(1);
            // The title is itself a menu and is expected to be open, so it alone is left out of
            // the check.
            Assert.DoesNotContain(UIRootSwitch.GetAllEnableActivableMenuAry(), menu => menu is not SwitchTitle);
            Assert.Equal((int)ActivableMenu.State.OpenAndActive, UIRootSwitch.switchTitle!.state);
        });

    [Fact]
    public void GivingUpAtTheDestructionBooksTheRunThroughItsResultAndGoesToTheTitle() =>
        World.Run(static world =>
        {
            world.BootConsole();
            world.Press(PadButton.South);
            world.WaitForNextFloor();
            var hero = HeroManager.GetFirstHero()!.heroData;
            // An odd sum shows the rounding: half of 41 is 20.5, the loss is 20 and 21 remain.
            hero.money = 41;
            // Taken before the death, so that the checks below measure only what this run adds to
            // the save.
            var (bookedBefore, boltsBefore) = (SaveManager.singleton.GameResultShowCount, SaveManager.singleton.Bolt);
            world.KillHero();

            // The revive offer's highlight starts on reviving; the decline lies below it.
            world.Press(PadButton.Down);
            world.Press(PadButton.South);
            var destruction = UIRootSwitch.destruction!;
            Assert.Equal((int)ActivableMenu.State.OpenAndActive, destruction.state);
            Assert.Equal(
                (20, "-20"),
                (
                    destruction.lossCoin,
                    destruction.Transform.FindDeepChild("Label_CoinNum")!.GetComponent<Label>()!.Text
                )
            );
            // The loss is already taken when the menu opens, before the player chooses between
            // rebuilding and giving up.
            Assert.Equal(21, hero.money);

            world.Press(PadButton.East);
            world.Host.Until(() => RootUI.singleton.BattleResultUI.SceneObject.ActiveSelf);
            world.Host.Frames(5);
            Assert.Equal(0, Time.Scale);
            // Exactly one more: the run must be booked once, although it passes through the offer,
            // the destruction menu and the result.
            Assert.Equal(bookedBefore + 1, SaveManager.singleton.GameResultShowCount);
            // What is left after the loss goes to the save, 21 and not the 41 held at death.
            Assert.Equal(boltsBefore + 21, SaveManager.singleton.Bolt);

            world.Host.Seconds(3);
            world.Press(PadButton.South);
            world.Host.Until(() => UIRootSwitch.switchTitle!.state == (int)ActivableMenu.State.OpenAndActive);
        });

    // The press that declines the offer opens the destruction menu, and must not also give up there.
    [Theory]
    [InlineData("pad")]
    [InlineData("key")]
    public void BackOnTheReviveOfferOpensTheDestructionMenuAndLeavesItOpen(string by) =>
        World.Run(
            by,
            static (world, by) =>
            {
                world.StartConsoleRun();
                world.KillHero();
                // Gives the revive offer time to come up, so that the back press meets it and not
                // the dying hero.
                world.Host.Seconds(0.5);
                if (by == "pad")
                    world.Press(PadButton.East);
                else
                    world.Host.Tap(Key.Escape);
                // A press that leaked into the new menu would give up there and bring the result
                // up, so time passes before looking.
                world.Host.Seconds(0.5);
                Assert.Equal(
                    (ActivableMenu.State.OpenAndActive, false),
                    (
                        (ActivableMenu.State)UIRootSwitch.destruction!.state,
                        RootUI.singleton.BattleResultUI.SceneObject.ActiveSelf
                    )
                );
            }
        );

    [Fact]
    public void RebuildingAfterTheDestructionRevivesTheHeroOnTheSameFloor() =>
        World.Run(static world =>
        {
            world.BootConsole();
            world.Press(PadButton.South);
            world.WaitForNextFloor();
            var floor = GameStageManager.floor;
            world.KillHero();
            world.Press(PadButton.Down);
            world.Press(PadButton.South);
            // The South before this one declined the offer; this one confirms the rebuild in the
            // destruction menu.
            world.Press(PadButton.South);
            world.WaitForNextFloor();
            Assert.Equal(floor, GameStageManager.floor);
            Assert.True(HeroManager.GetFirstHero()!.heroData.hp > 0);
            // As on the phone, the destruction's title keeps its number: nothing counts the destructions.
            Assert.Equal(0, HeroManager.heroDestroyCount);
            Assert.Equal(1, Time.Scale);

            // Neither a rebuild nor a new run moves the number.
            Assert.Equal(["01", "01"], new[] { DestroyAndRead(world), GiveUpStartAgainAndDestroy(world) });
        });

    /// <summary>
    /// Needs a living hero in play and leaves the destruction menu open. The number is taken as the
    /// last two characters of the title, so a title ending in 01 gives "01" whatever words stand
    /// before it.
    /// </summary>
    static string DestroyAndRead(World world)
    {
        world.KillHero();
        world.Press(PadButton.Down);
        world.Press(PadButton.South);
        var title = UIRootSwitch.destruction!.Transform.FindDeepChild("01 Top/Title/Label_Title")!;
        return title.GetComponent<Label>()!.Text[^2..];
    }

    /// <summary>
    /// Needs an open destruction menu. East gives up there, South leaves the result for the title,
    /// and another South starts a new run; each wait makes sure that the next press meets the
    /// screen meant for it.
    /// </summary>
    static string GiveUpStartAgainAndDestroy(World world)
    {
        world.Press(PadButton.East);
        world.Host.Until(() => RootUI.singleton.BattleResultUI.SceneObject.ActiveSelf);
        world.Host.Seconds(3);
        world.Press(PadButton.South);
        world.Host.Until(() => UIRootSwitch.switchTitle!.state == (int)ActivableMenu.State.OpenAndActive);
        world.Press(PadButton.South);
        world.WaitForNextFloor();
        return DestroyAndRead(world);
    }

    [Fact]
    public void ThePortalOpensTheFloorListOnItsFloorAndThePadMovesItsHighlight() =>
        World.Run(static world =>
        {
            var hero = world.StartConsoleRun();
            var portal = NPCManager.npcDataList.Single(npc => npc.IsPortal);
            // Standing in the portal is what opens the list, so the portal is brought to the hero.
            portal.Transform.Position = hero.Transform.Position;
            var list = UIRootSwitch.portalList!;
            world.Host.Until(() => list.state == (int)ActivableMenu.State.OpenAndActive);
            var rows = list.scrollableGridListByOneDataForConsoleWrapper_int!;
            var floor = portal.dataCharacterNPC!.m_NPCValue01;
            // Rows count from 0 and floors from 1, so floor 2 is highlighted at row 1. The list
            // also stops time.
            Assert.Equal((new Vector2(0, floor - 1), 0f), (rows.selectPostion, Time.Scale));

            world.Press(PadButton.Up);
            Assert.Equal(new Vector2(0, floor - 2), rows.selectPostion);
            Assert.DoesNotContain(world.Lines, line => line.StartsWith("A routine was not started"));

            // Japanese writes the number inside its floor word.
            var row = list.GetComponentsInChildren<PortalList.ScrollableGridListByOneDataForConsoleWrapper_int.Item>()[
                0
            ];
            // The row and the language are borrowed for this check. The language goes back before
            // the row is filled again, so that the row regains its own floor in the run's
            // language.
            var (language, shown) = (CountrySetting.languageCode, row.floor);
            CountrySetting.languageCode = (int)GameLanguage.Japanese;
            row.Init(12);
            Assert.Equal("12階", row.Transform.Find("Label")!.GetComponent<Label>()!.Text);
            CountrySetting.languageCode = language;
            row.Init(shown);

            // Confirming the portal's own floor moves there for free; a press on the portal meanwhile opens nothing.
            world.Press(PadButton.Down);
            world.Press(PadButton.South);
            // The move has begun within the confirming press itself, without any wait.
            Assert.Equal(GameStageManager.State.TransportEvent, (GameStageManager.State)GameStageManager.curState);
            world.Press(PadButton.South);
            world.WaitForNextFloor();
            Assert.Equal(floor, GameStageManager.floor);
            world.Host.Seconds(1);
            Assert.Equal((int)ActivableMenu.State.Close, list.state);
            // A lock left behind would still count a menu as open after the list is gone, so the
            // lock is checked along with the time.
            Assert.Equal((false, 1f), (ActivableMenu.fieldModeLockHolder.isLocked, Time.Scale));
            Assert.DoesNotContain(world.Lines, line => line.StartsWith("A routine was not started"));
        });

    [Fact]
    public void TheMainMenuStaysShutWhileTheFloorListTakesThePad() =>
        World.Run(static world =>
        {
            var hero = world.StartConsoleRun();
            GameStageManager.maxFloor = 5;
            hero.StartRoutine(ConsoleBuild.CoPortal(3));
            var list = UIRootSwitch.portalList!;
            var main = UIRootSwitch.mainMenu!;
            world.Host.Until(() => list.state == (int)ActivableMenu.State.OpenAndActive);

            world.Press(PadButton.Start);
            Assert.Equal((int)ActivableMenu.State.Close, main.state);
            // The highlight starts at row 2 for floor 3. Its step to row 1 shows that the pad
            // still drives the list after the refused Start.
            world.Press(PadButton.Up);
            Assert.Equal(new Vector2(0, 1), list.scrollableGridListByOneDataForConsoleWrapper_int!.selectPostion);

            world.Press(PadButton.East);
            world.Host.Seconds(0.6);
            Assert.Equal((int)ActivableMenu.State.Close, list.state);
            // The refusal must end with the list, so the same button now opens the menu.
            world.Press(PadButton.Start);
            Assert.Equal((int)ActivableMenu.State.OpenAndActive, main.state);
        });

    [Fact]
    public void AConfirmHeldAsTheFloorListOpensMovesToThePortalsFloorAndLeavesNoMenuCountedOpen() =>
        World.Run(static world =>
        {
            var hero = world.StartConsoleRun();
            GameStageManager.maxFloor = 5;
            var list = UIRootSwitch.portalList!;
            hero.StartRoutine(ConsoleBuild.CoPortal(3));
            world.Host.Until(() => list.state == (int)ActivableMenu.State.OpenAndActive);
            // The first opening serves only to put the highlight on floor 3; the list is then
            // closed with that row still selected.
            world.Press(PadButton.East);
            world.Host.Seconds(0.6);

            // The row of the portal's floor is still highlighted, and the press reaches it as the list comes up.
            Pad.Report(PadButton.South, true);
            world.Host.Frames(1);
            hero.StartRoutine(ConsoleBuild.CoPortal(3));
            Pad.Report(PadButton.South, false);
            // No frame is run after the routine starts, so by now the list must have opened, taken
            // the held confirm, closed again and released its lock.
            Assert.Equal(
                (ActivableMenu.State.Close, false, false),
                (
                    (ActivableMenu.State)list.state,
                    list.SceneObject.ActiveSelf,
                    ActivableMenu.fieldModeLockHolder.isLocked
                )
            );
            // The list has closed, but the move it confirmed must still go through.
            world.WaitForNextFloor();
            Assert.Equal((3, 1f), (GameStageManager.floor, Time.Scale));
            Assert.DoesNotContain(world.Lines, line => line.StartsWith("A routine was not started"));
        });

    [Fact]
    public void TheBoltsPillShowsTheHerosBoltsOnceAndNothingBehindThem() =>
        World.Run(static world =>
        {
            world.BootConsole();
            world.Press(PadButton.South);
            world.WaitForNextFloor();
            HeroManager.GetFirstHero()!.heroData.money = 17;
            world.Host.Steps(2);
            var bolts = UIRootSwitch.battleHUD!.Transform.FindDeepChild("Goods01")!;
            // Gathers the texts of the whole pill, not of one label, so a second number or a
            // leftover placeholder behind the first makes the list longer and fails.
            Assert.Equal(
                ["17"],
                bolts
                    .SceneObject.GetComponentsInChildren<Label>()
                    .Where(label => !string.IsNullOrEmpty(label.Text))
                    .Select(label => label.Text)
            );
        });

    [Fact]
    public void APotionNeverUsedIsReadyAndItsCoolTimeCountsUpUntilTenSeconds() =>
        World.Run(static world =>
        {
            world.BootConsole();
            world.Press(PadButton.South);
            world.WaitForNextFloor();
            var hero = HeroManager.GetFirstHero()!.heroData;
            // The slot names the kind and the dictionary holds the stock, so both are needed
            // before the potion can be used.
            hero.consumeItemStuffStoreSlot[0] = StuffKind.RefillHp;
            hero.consumeItemStuffStoreDic[StuffKind.RefillHp] = 2;
            var slot = UIRootSwitch.battleHUD!.Transform.FindDeepChild("Top02/Item/Ico_Item1")!;
            world.Host.Steps(2);
            // A potion without an earlier use must not be taken for one used just now.
            Assert.False(slot.Find("02 CoolTime")!.SceneObject.ActiveSelf);

            world.Press(PadButton.North);
            Assert.Equal(1, hero.consumeItemStuffStoreDic[StuffKind.RefillHp]);
            world.Host.Seconds(3.6);
            Assert.True(slot.Find("02 CoolTime")!.SceneObject.ActiveSelf);
            // The label shows whole seconds passed: 3.6 gives 3, where a countdown from ten would
            // show 6 or 7.
            Assert.Equal("3", slot.Find("02 CoolTime/Label_Num")!.GetComponent<Label>()!.Text);
            Assert.Equal("1", slot.Find("03 Ico/Label_Num")!.GetComponent<Label>()!.Text);

            // Brings the total to 10.1 seconds, just past the end of the cool time.
            world.Host.Seconds(6.5);
            Assert.False(slot.Find("02 CoolTime")!.SceneObject.ActiveSelf);
        });

    /// <summary>
    /// A paid passage takes one reactor, 3 to 2, and closes the portal. With none held the store
    /// stays at 0 and the portal stays open with a notice.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(3, 2, true)]
    public void ThePortalBurnsAReactorOrSaysThatThereIsNone(int held, int left, bool isPaid) =>
        World.Run(
            (held, left, isPaid),
            static (world, given) =>
            {
                world.BootConsole();
                world.Press(PadButton.South);
                world.WaitForNextFloor();
                var store = HeroManager.GetFirstHero()!.heroData.materialItemStoreData;
                if (given.held > 0)
                    store.AddItem((MaterialItemData)ItemDataManager.Make(Portal.FuelItemIndex, given.held)!);
                var portal = UIRootSwitch.portal!;
                portal.OpenWithFloor(9);
                // Floors below ten are padded to two digits.
                Assert.Equal("09", portal.Transform.FindDeepChild("02 Move/02/LabelNum")!.GetComponent<Label>()!.Text);

                world.Press(PadButton.South);
                Assert.Equal(given.left, store.GetCountById(Portal.FuelItemIndex));
                Assert.Equal(
                    given.isPaid ? ActivableMenu.State.Close : ActivableMenu.State.OpenAndActive,
                    (ActivableMenu.State)portal.state
                );
                // The outcome shows in different places: a paid portal leaves 1 as the event's
                // result, a refused one puts its message on the notice board.
                if (given.isPaid)
                    Assert.Equal(1, UIObjectCommander.portalEventViewer.recentEndResult);
                else
                    Assert.Equal("NOT_ENOUGH_REACTORS".AsKey(), UIObjectCommander.singleton.getItemBoard.label.Text);
            }
        );

    // The notice stays up while time stands still; over an open console menu it must leave the menu's buttons legible.
    [Fact]
    public void TheNoticeOfTooFewReactorsLeavesThePortalsButtonsLegible() =>
        World.Run(static world =>
        {
            world.StartConsoleRun();
            var portal = UIRootSwitch.portal!;
            portal.OpenWithFloor(3);
            world.Press(PadButton.South);
            world.Host.Frames(2);
            var notice = UIObjectCommander.singleton.getItemBoard.label;
            Assert.True(notice.SceneObject.ActiveInHierarchy);
            // The hint's rectangle is kept from the open menu, because the second half compares
            // against the same area after the menu has closed.
            var hint = portal.Transform.Find("Hint")!.GetComponent<Widget>()!.ScreenRect();
            Assert.False(notice.GetComponent<Widget>()!.ScreenRect().Overlaps(hint), "The notice lies over the hint.");

            world.Press(PadButton.East);
            world.Host.Seconds(0.5);
            UIObjectCommander.singleton.GetStoryCoinInfo_Show(2);
            world.Host.Frames(2);
            // In play the notice does cover that area. This proves that the first check passed
            // because the notice moved away, not because it never lies there.
            Assert.True(notice.GetComponent<Widget>()!.ScreenRect().Overlaps(hint), "In play it keeps its own place.");
        });

    // Only the portal's own floor is free: a jump to another floor reached before burns a reactor, as the bill says.
    [Theory]
    [InlineData(2, 1, 2)]
    [InlineData(0, 0, 3)]
    public void AnotherFloorOfTheListBurnsAReactorBeforeTheJump(int held, int left, int landing) =>
        World.Run(
            (held, left, landing),
            static (world, given) =>
            {
                var hero = world.StartConsoleRun();
                var store = hero.heroData.materialItemStoreData;
                if (given.held > 0)
                    store.AddItem((MaterialItemData)ItemDataManager.Make(Portal.FuelItemIndex, given.held)!);
                GameStageManager.maxFloor = 5;
                hero.StartRoutine(ConsoleBuild.CoPortal(3));
                var (list, portal) = (UIRootSwitch.portalList!, UIRootSwitch.portal!);
                world.Host.Until(() => list.state == (int)ActivableMenu.State.OpenAndActive);

                // The portal leads to floor 3, so one step up selects floor 2, which the bill then
                // shows as 02.
                world.Press(PadButton.Up);
                world.Press(PadButton.South);
                world.Host.Until(() => portal.state == (int)ActivableMenu.State.OpenAndActive);
                Assert.Equal("02", portal.Transform.FindDeepChild("02 Move/02/LabelNum")!.GetComponent<Label>()!.Text);

                world.Press(PadButton.South);
                // Without a reactor the bill stays open, and East leads back to the list, still on
                // floor 2. One step down returns to floor 3, the portal's own, which needs no
                // reactor, so the hero lands there.
                if (given.held == 0)
                {
                    Assert.Equal((int)ActivableMenu.State.OpenAndActive, portal.state);
                    world.Press(PadButton.East);
                    world.Host.Until(() => list.state == (int)ActivableMenu.State.OpenAndActive);
                    world.Press(PadButton.Down);
                    world.Press(PadButton.South);
                }
                world.WaitForNextFloor();
                // Both ways must end alike: no menu left enabled and time running, beside the
                // expected floor and stock.
                Assert.Equal(
                    (given.landing, given.left, 0, 1f),
                    (
                        GameStageManager.floor,
                        store.GetCountById(Portal.FuelItemIndex),
                        UIRootSwitch.GetAllEnableActivableMenuAry().Length,
                        Time.Scale
                    )
                );
            }
        );

    [Fact]
    public void TheShouldersStepTheWeaponToTheNextQuickSlotWithWrapAroundAndNoneForAnEmptySlot() =>
        World.Run(static world =>
        {
            var hero = world.StartConsoleRun();
            var data = hero.heroData;
            var first = data.GetEquipItemByID(PartKind.Weapon)!;
            var third = Gear.Part(210404);
            // Slot 0 holds the weapon in hand and slot 1 is empty. With the third weapon
            // registered below, only slot 1 is a gap.
            Assert.Equal((0, null), (hero.GetQuickSlotID(first), data.itemAry_weapon_BackUp[1]));
            Assert.True(hero.RegisterBackupWeapon(2, third));
            world.Host.Steps(3);

            // The icons count from the slot in hand: this one, the next (empty) and the one before.
            var hud = UIRootSwitch.battleHUD!.Transform;
            bool Shown(string path) => hud.FindDeepChild(path)!.SceneObject.ActiveSelf;
            // Read in slot order: slot 0 shows its weapon, slot 1 shows the empty sign instead of
            // one, and slot 2 shows its weapon without the sign.
            Assert.Equal(
                (true, false, true, true, false),
                (
                    Shown("WeaponChange/Img_Weapon 02"),
                    Shown("WeaponChange/Img_Weapon 03"),
                    Shown("02 SubWeapon01/Empty02"),
                    Shown("WeaponChange/Img_Weapon 04"),
                    Shown("03 SubWeapon02/Empty")
                )
            );

            // Right aims at slot 1, which is empty, so the weapon in hand stays. Left then wraps
            // from slot 0 to slot 2, which also shows that the refused step did not move the
            // position, and Right wraps from 2 back to 0.
            world.Press(PadButton.RightBumper);
            Assert.Same(first, data.GetEquipItemByID(PartKind.Weapon));
            world.Press(PadButton.LeftBumper);
            Assert.Same(third, data.GetEquipItemByID(PartKind.Weapon));
            world.Press(PadButton.RightBumper);
            Assert.Same(first, data.GetEquipItemByID(PartKind.Weapon));
        });

    [Fact]
    public void TheFloorListFadesTheFloorsNotYetReachedAndConfirmingOneOfThemMovesNowhere() =>
        World.Run(static world =>
        {
            var (list, rows) = OpenTheFloorList(world, reached: 12);
            Assert.Equal(PortalList.LastFloor, rows.Length);
            Color Shade(int floor) => rows[floor - 1].Transform.Find("Label")!.GetComponent<Label>()!.Color;
            // Floor 12 is the last one reached and shows full white; floor 13 has the same white
            // at a lower alpha.
            Assert.Equal(
                (ColorAssist.HexToColor("FFFFFFFF"), ColorAssist.HexToColor("FFFFFF8C")),
                (Shade(12), Shade(13))
            );

            // The highlight can enter a faded row, so the refusal has to come from the confirm and
            // not from the movement.
            world.Press(PadButton.Down);
            world.Press(PadButton.South);
            world.Host.Seconds(0.5);
            Assert.Equal(
                (ActivableMenu.State.OpenAndActive, GameStageManager.State.Play),
                ((ActivableMenu.State)list.state, (GameStageManager.State)GameStageManager.curState)
            );

            // Back on floor 12 the same button works, so the refused confirm has not left the list
            // stuck.
            world.Press(PadButton.Up);
            world.Press(PadButton.South);
            world.WaitForNextFloor();
            Assert.Equal((12, 0), (GameStageManager.floor, UIRootSwitch.GetAllEnableActivableMenuAry().Length));
        });

    // The rows are made at the first opening; a floor reached since, or a language chosen since, shows at the next.
    [Fact]
    public void TheFloorListShowsAtEachOpeningTheFloorsReachedAndTheLanguageChosenSince() =>
        World.Run(static world =>
        {
            var (list, rows) = OpenTheFloorList(world, reached: 2);
            Label Row(int floor) => rows[floor - 1].Transform.Find("Label")!.GetComponent<Label>()!;
            // Establishes the faded row first; without it the later check could pass on a row that
            // was never faded.
            Assert.Equal(ColorAssist.HexToColor("FFFFFF8C"), Row(3).Color);
            world.Press(PadButton.East);
            world.Host.Seconds(0.6);

            var language = CountrySetting.languageCode;
            CountrySetting.languageCode = (int)GameLanguage.Japanese;
            // The test does not raise maxFloor again, so row 3 has to change through this portal
            // to floor 3 alone, while row 4 stays faded.
            HeroManager.GetFirstHero()!.StartRoutine(ConsoleBuild.CoPortal(3));
            world.Host.Until(() => list.state == (int)ActivableMenu.State.OpenAndActive);
            // Both values are read before the language is put back and compared after it, so that
            // a failing comparison does not leave the static language on Japanese.
            var (shade, text) = (Row(3).Color, Row(3).Text);
            CountrySetting.languageCode = language;
            Assert.Equal((ColorAssist.HexToColor("FFFFFFFF"), "3階"), (shade, text));
            Assert.Equal(ColorAssist.HexToColor("FFFFFF8C"), Row(4).Color);
            Assert.Equal(new Vector2(0, 2), list.scrollableGridListByOneDataForConsoleWrapper_int!.selectPostion);
        });

    /// <summary>A console run whose highest floor is the one given, at a portal that leads there.</summary>
    static (PortalList List, PortalList.ScrollableGridListByOneDataForConsoleWrapper_int.Item[] Rows) OpenTheFloorList(
        World world,
        int reached
    )
    {
        var hero = world.StartConsoleRun();
        // Has to be set before the routine runs, since the rows are shaded for the floors reached
        // at the time of opening.
        GameStageManager.maxFloor = reached;
        var list = UIRootSwitch.portalList!;
        hero.StartRoutine(ConsoleBuild.CoPortal(reached));
        world.Host.Until(() => list.state == (int)ActivableMenu.State.OpenAndActive);
        // Collected only once the list is open, when its rows exist. Callers index them by floor -
        // 1.
        return (list, list.GetComponentsInChildren<PortalList.ScrollableGridListByOneDataForConsoleWrapper_int.Item>());
    }
}
