/*
 * Checks the menu page of a run and the screens reached from it: what opens and closes them, what
 * each hides, and how they share the stopped time. Every test starts a run inside World.Run, opens
 * screens by clicks, keys or direct calls, and then compares the page's state, its body and the
 * time scale. The page's state runs between Open, Hide and Close, where Hide means that a page of
 * its menu covers it. The HUD's own pause screen is separate from this page. Time may run only
 * when neither of them, nor another screen, holds it.
 */
using Vexlane.Desktop;

namespace Vexlane.Tests;

public sealed class RunMenuTests
{
    static UIObjectCommander Screens => UIObjectCommander.singleton;

    /// <summary>
    /// Read through the commander on each access, so it follows whichever singleton is current.
    /// </summary>
    static PausePageForUI Page => Screens.pausePage;

    static RootUI Root => RootUI.singleton;

    [Fact]
    public void TheMenuButtonOpensThePageOverTheHudAndOneEscapeClosesOnlyIt() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            // The same ability is added twice because the page lists one line for each time it was
            // acquired, without merging equal ones.
            hero.heroData.acquiredAbilities.Add(1);
            hero.heroData.acquiredAbilities.Add(1);
            world.Click(Screens.topPage.btnMenu);
            Assert.Equal((PausePageForUI.State.Open, 0f), (Page.state, Time.Scale));
            // The HUD stays active under the page and only its joystick disappears, which is why
            // the two are checked separately.
            Assert.True(Root.BattleHUDUI.SceneObject.ActiveSelf);
            Assert.False(Root.BattleHUDUI.joystickLeft.SceneObject.ActiveInHierarchy);
            var ability = AbilityDataHelper.GetFromType(1).m_Name.AsKey();
            Assert.Equal(
                $"{ability}\n{ability}\n",
                Page.Transform.Find("Ability List Label")!.GetComponent<Label>()!.Text
            );

            world.Host.Tap(Key.Escape);
            world.Host.Frames(2);
            // The press is used up by the page: had it gone further, the HUD's pause screen would
            // be open now.
            Assert.Equal((PausePageForUI.State.Close, false, 1f), (Page.state, Root.PauseUI.IsPlay, Time.Scale));
            Assert.True(Root.BattleHUDUI.joystickLeft.SceneObject.ActiveInHierarchy);
            Assert.True(Screens.getItemBoard.SceneObject.ActiveSelf);

            // The key works as well as the button, and after a closing as well as the first time.
            world.Host.Tap(TopPageForUI.MenuKey);
            Assert.Equal(PausePageForUI.State.Open, Page.state);
        });

    [Fact]
    public void APreventedCloseLeavesThePageUpAndAReopeningRepeatsTheWholeOpening() =>
        World.Run(static world =>
        {
            world.StartRun();
            var stick = Root.BattleHUDUI.joystickLeft.SceneObject;
            Page.Open();
            // With this flag set, Close changes the state but leaves the body up, time stopped and
            // the joystick hidden. State alone therefore does not tell whether the page has gone.
            Page.preventClose = true;
            Page.Close();
            Assert.Equal((PausePageForUI.State.Close, true, 0f), (Page.state, Page.body.ActiveSelf, Time.Scale));
            Assert.False(stick.ActiveInHierarchy);

            // Hidden under a page of its menu it keeps time stopped; shown again it is as freshly opened.
            Page.preventClose = false;
            // Leaves a panel other than the first one selected, so that the return to Pause
            // further down proves the opening resets it.
            Page.SetContentsState(PausePageForUI.ContentsState.Language);
            Page.SetState(PausePageForUI.State.Hide);
            Assert.Equal(
                (false, false, 0f),
                (Page.body.ActiveSelf, Root.BattleHUDUI.SceneObject.ActiveSelf, Time.Scale)
            );
            // With an imagine battle set, the opening hides the Right and LeftBottom parts. Any
            // entry of the table serves, so the first is taken.
            GameStageManager.currentDataImagineBattle = TableManager._DATA_IMAGINEBATTLE.m_Data.Values.First();
            Page.SetState(PausePageForUI.State.Open);
            Assert.Equal(PausePageForUI.ContentsState.Pause, Page.contentState);
            Assert.Equal(BGMPlayer.PlayType.pause, BGMPlayer.currentPlayType);
            Assert.False(
                Page.Transform.Find("Right")!.SceneObject.ActiveSelf
                    || Page.Transform.Find("LeftBottom")!.SceneObject.ActiveSelf
            );

            GameStageManager.currentDataImagineBattle = null;
            // The page is already open here. A second Open must still go through all its steps, or
            // the two parts would stay hidden after the imagine battle is cleared.
            Page.Open();
            Assert.True(
                Page.Transform.Find("Right")!.SceneObject.ActiveSelf
                    && Page.Transform.Find("LeftBottom")!.SceneObject.ActiveSelf
            );
            // The flag is off by now, so this closing completes: the body goes, time runs and the
            // joystick returns.
            Page.Close();
            Assert.Equal((false, 1f), (Page.body.ActiveSelf, Time.Scale));
            Assert.True(stick.ActiveInHierarchy);
        });

    [Fact]
    public void OneEscapeClosesOneScreenAndTimeRunsOnceNoneHoldsIt() =>
        World.Run(static world =>
        {
            world.StartRun();
            var reactor = (MaterialItemData)ItemDataManager.Make(PortalPopUpForUI.ReactorIndex, 1)!;
            HeroManager.GetFirstHero()!.heroData.materialItemStoreData.AddItem(reactor);
            (string Name, Action Open, Func<bool> IsOpen)[] screens =
            [
                (
                    "message",
                    () => Screens.commonMsgPopUpBox.Open_OK("", null),
                    () => Screens.commonMsgPopUpBox.body.ActiveSelf
                ),
                ("portal", () => Screens.portalPopUp.Open(2, null), () => Screens.portalPopUp.body.ActiveSelf),
                ("menu", Page.Open, () => Page.state == PausePageForUI.State.Open),
            ];
            // Each screen is opened alone, so a time scale of 1 after its closing shows that it
            // released its own hold. The name goes into the assertions to tell which screen
            // failed.
            foreach (var (name, open, isOpen) in screens)
            {
                open();
                world.Host.Frames(2);
                world.Host.Tap(Key.Escape);
                world.Host.Frames(2);
                Assert.False(isOpen(), name);
                Assert.False(Root.PauseUI.IsPlay, name);
                Assert.Equal(1, Time.Scale);
            }

            // The HUD's pause over the menu page: each press takes one away, and time waits for the last.
            Page.Open();
            Root.ShowPauseAndSetData();
            world.Host.Frames(2);
            world.Host.Tap(Key.Escape);
            // The first press reaches only the upper screen; the page below stays open and goes on
            // holding time.
            Assert.Equal((false, PausePageForUI.State.Open, 0f), (Root.PauseUI.IsPlay, Page.state, Time.Scale));
            world.Host.Tap(Key.Escape);
            Assert.Equal((PausePageForUI.State.Close, 1f), (Page.state, Time.Scale));

            // And the page closed under the HUD's pause screen leaves the game held by it.
            Root.ShowPauseAndSetData();
            // Here the page comes second and goes first, the reverse of the case above, and its
            // closing must not release what the pause screen still holds.
            Page.Open();
            Page.Close();
            Assert.Equal((true, 0f), (Root.PauseUI.IsPlay, Time.Scale));
        });

    [Fact]
    public void AScreenThatOpensOverTheHudsPauseLeavesTheGameHeldByItWhenItCloses() =>
        World.Run(static world =>
        {
            world.StartRun();
            (string Name, Action Open, Action Close)[] screens =
            [
                ("map", Screens.minimapPage.Open, Screens.minimapPage.Close),
                ("portals", () => Screens.quickItemPortalListPopUp.Open(null), Screens.quickItemPortalListPopUp.Close),
            ];
            foreach (var (name, open, close) in screens)
            {
                // As a click pressed before the pause screen came up and released after it does.
                Root.ShowPauseAndSetData();
                open();
                world.Host.Frames(2);
                close();
                world.Host.Frames(2);
                // Closing the screen on top must leave the pause screen up and time at 0; only the
                // pause's own play button sets it going again.
                Assert.True(Root.PauseUI.IsPlay, name);
                Assert.Equal(0, Time.Scale);
                world.Click(Root.PauseUI.m_btnPlay);
                Assert.Equal(1, Time.Scale);
            }
        });

    [Fact]
    public void GoingHomeFromTheHudsPauseOverTheMenuPageTakesThePageAway() =>
        World.Run(static world =>
        {
            world.StartRun();
            world.Click(Screens.topPage.btnMenu);
            // Two screens are open when the player leaves, and the home button belongs to the
            // upper one. The page beneath has to close as well, body included, or it would cover
            // the title.
            Root.ShowPauseAndSetData();
            world.Host.Frames(2);
            world.Click(Root.PauseUI.m_btnHome);
            world.Host.Until(() => GameSceneManager.curState == (int)GameSceneManager.State.Title);
            world.Host.Seconds(1);
            Assert.Equal((PausePageForUI.State.Close, false, 1f), (Page.state, Page.body.ActiveSelf, Time.Scale));
            Assert.False(Root.BattleHUDUI.SceneObject.ActiveSelf);
        });

    [Fact]
    public void AMenuEntryShowsOnlyOnceItsPageIsGivenAndThenOpensIt() =>
        World.Run(static world =>
        {
            world.StartRun();
            // Inactive entries are included so that the list stays complete, and it is fetched
            // only once so that index 2 names the same entry throughout.
            var entries = Page.GetComponentsInChildren<PauseMenuEntryForUI>(includeInactive: true);
            Assert.Equal(7, entries.Length);
            // Every entry has its page in the shipped scene: take one away to see its entry hidden.
            Assert.All(entries, entry => Assert.NotNull(entry.page));
            entries[2].page = null;
            Page.Open();
            // Opening the page decides which entries show: an entry is active exactly when it has
            // a page.
            Assert.All(entries, entry => Assert.Equal(entry.page != null, entry.SceneObject.ActiveSelf));
            Assert.False(entries[2].SceneObject.ActiveSelf);
            Page.Close();

            // The entry now gets a page chosen by the test, and the click must open that very one,
            // so the target is read from the field.
            entries[2].page = Screens.eventReplayPopUpForUI;
            Page.Open();
            Assert.All(entries, entry => Assert.True(entry.SceneObject.ActiveSelf));
            world.Click(entries[2]);
            Assert.True(Screens.eventReplayPopUpForUI.body.ActiveSelf);
        });

    [Fact]
    public void NoTwoButtonsOfThePageOverlapInEitherPanel() =>
        World.Run(static world =>
        {
            world.StartRun();
            world.Click(Screens.topPage.btnMenu);
            AssertApart();
            world.Click(Page.Transform.Find("01 Pause/Btn_Language")!);
            Assert.True(Page.Transform.Find("03 Language")!.SceneObject.ActiveSelf);
            AssertApart();

            static void AssertApart()
            {
                // Only the buttons now on show are gathered, with their paths for the message and
                // their screen rectangles for the comparison. It runs again for the language panel
                // because that brings other buttons.
                var shown = Page.GetComponentsInChildren<Button>()
                    .Select(button => (button.SceneObject.Path, Area: button.GetComponent<Widget>()!.ScreenRect()))
                    .ToList();
                // With few or no buttons found the comparison below would pass without having
                // checked much.
                Assert.True(shown.Count > 10);
                // Skipping the first i + 1 buttons pairs each button only with those after it: for
                // a, b and c that gives ab, ac and bc, and none with itself.
                foreach (var (one, other) in shown.SelectMany((a, i) => shown.Skip(i + 1).Select(b => (a, b))))
                    Assert.False(one.Area.Overlaps(other.Area), $"{one.Path} overlaps {other.Path}.");
            }
        });

    [Fact]
    public void TheLanguagePanelsBackReadsAsLargeAsTheMenuButtonsInEveryLanguage() =>
        World.Run(static world =>
        {
            world.StartRun();
            world.Click(Screens.topPage.btnMenu);
            world.Click(Page.Transform.Find("01 Pause/Btn_Language")!);
            var back = Page.Transform.Find("03 Language/Back/Label")!.GetComponent<Label>()!;
            var entries = Page
                .Transform.FindDeepChild("Menu_List")!
                .GetComponentsInChildren<Button>()
                .Select(entry => entry.GetComponentInChildren<Label>()!)
                .ToList();
            // A median over very few captions would say little about the usual size.
            Assert.True(entries.Count > 4);
            foreach (var language in Enum.GetValues<GameLanguage>())
            {
                // The language is set directly rather than through the menu, which would leave the
                // run. Two frames pass before the sizes are read.
                CountrySetting.languageCode = (int)language;
                world.Host.Frames(2);
                // The median is used so that one long caption printed small does not lower the
                // measure. Of seven sorted sizes it takes index 3, the fourth.
                var usual = entries.Select(label => label.PrintedFontSize).Order().ElementAt(entries.Count / 2);
                // Back may fall short by five percent: where the menu prints at 30, 28.5 is still
                // enough.
                Assert.True(
                    back.PrintedFontSize >= usual * 0.95f,
                    $"In {language} Back prints at {back.PrintedFontSize}, the menu's buttons at {usual}."
                );
            }
        });

    [Fact]
    public void ALanguageChosenInARunTakesThePlayerToTheTitleWithTimeRunning() =>
        World.Run(static world =>
        {
            world.StartRun();
            // The equipment page keeps its order for the game's life; its caption must follow the language.
            Screens.equipmentPage.Open();
            Screens.equipmentPage.Close();
            Page.Open();
            world.Click(Page.Transform.Find("01 Pause/Btn_Setting")!);
            world.Click(Screens.settingPopUp.Transform.FindDeepChild("Change")!);
            var blocks = Screens.languageListPopUp.GetComponentsInChildren<LanguageListBlock>();
            Assert.Equal(
                [
                    GameLanguage.Korean,
                    GameLanguage.English,
                    GameLanguage.SimplifiedChinese,
                    GameLanguage.TraditionalChinese,
                    GameLanguage.Spanish,
                ],
                blocks.Select(block => (GameLanguage)block.dataLanguageMetadata!.m_UniqueIndex)
            );
            // The second block is English, the language in force, and its tick must be set. The
            // toggle is looked up even if inactive.
            Assert.True(blocks[1].GetComponentInChildren<Toggle>(includeInactive: true)!.Value);

            // Picking a language only asks for confirmation, and answering No must leave English
            // in force.
            world.Click(blocks[4]);
            world.Click(Screens.commonMsgPopUpBox.btnNo);
            Assert.Equal((int)GameLanguage.English, CountrySetting.languageCode);

            // The same block again, index 4 for Spanish, this time confirmed. The run is given up
            // and the game returns to the title.
            world.Click(blocks[4]);
            world.Click(Screens.commonMsgPopUpBox.btnYes);
            world.Host.Until(() => GameSceneManager.curState == (int)GameSceneManager.State.Title);
            world.Host.Seconds(1);
            Assert.Equal((PausePageForUI.State.Close, 1f), (Page.state, Time.Scale));
            Assert.False(
                Screens.settingPopUp.body.ActiveInHierarchy || Screens.languageListPopUp.body.ActiveInHierarchy
            );
            // The Play caption proves that the lobby's texts were renewed and not just the
            // language code.
            Assert.Equal(
                ((int)GameLanguage.Spanish, "JUGAR"),
                (CountrySetting.languageCode, Root.WorldUI.m_labelPlay.Text)
            );

            world.StartRun();
            // The page built under English is opened again in the next run, where the caption of
            // its sort button must match the key's text in the new language.
            Screens.equipmentPage.Open();
            Assert.Equal(
                EquipInventorySortListButtonForUI.GetOrderRank.AsKey(),
                Screens.equipmentPage.equipInventorySortListButton.label.Text
            );
        });

    [Fact]
    public void TheSettingsMenuFoldsOutAndTheAccountPanelFollowsTheGamesService() =>
        World.Run(static world =>
        {
            world.StartRun();
            var settings = Screens.settingPopUp;
            Page.Open();
            settings.Open();
            var achievements = settings.Transform.FindDeepChild("Btn_04")!;
            // Signed out, the achievements button does nothing that shows: no dialog may appear.
            settings.OnAchievementsButton();
            world.Host.Frames(2);
            Assert.Null(Scene.FindComponent<SystemDialog>());

            world.Click(settings.Transform.FindDeepChild("Btn_03")!);
            world.Host.Seconds(1);
            // Closing and reopening must keep the menu folded out, both in its state and in the
            // place of the button, whose x is compared as a whole number.
            settings.Close();
            settings.Open();
            Assert.Equal(1, settings.menuButtonsState);
            Assert.Equal(60, achievements.LocalPosition.X, 0);

            Assert.False(settings.isLogInState);
            // The sign-in button lies in the Off part of the account panel. The wait is needed
            // because the account pop-up opens only after the service has been asked.
            world.Click(settings.Transform.FindDeepChild("AccountInfo")!.Find("Off/Btn_01")!);
            world.Host.Until(() => Screens.connectAccountPopUp.body.ActiveInHierarchy);
            Assert.True(settings.isLogInState && SocialService.IsSignedIn);
            world.Host.Tap(Key.Escape);
            // Escape must switch off the object that holds the pop-up, so the parent is checked
            // and not the body.
            Assert.False(Screens.connectAccountPopUp.Transform.Parent!.SceneObject.ActiveSelf);

            // Signed in, the achievements show the service's own notice, whose one button Enter presses.
            world.Click(achievements);
            Assert.NotNull(Scene.FindComponent<SystemDialog>());
            world.Host.Frames(2);
            world.Host.Tap(Key.Enter);
            world.Host.Frames(2);
            Assert.Null(Scene.FindComponent<SystemDialog>());
            // Enter went to the notice alone; the settings beneath it are still open.
            Assert.True(settings.body.ActiveSelf);

            // The On part now holds the way out, and signing out takes a further Yes.
            world.Click(settings.Transform.FindDeepChild("AccountInfo")!.Find("On/Btn_02")!);
            world.Click(Screens.changeAccountPopUp.Transform.FindDeepChild("Yes")!);
            Assert.False(SocialService.IsSignedIn || settings.isLogInState);
        });

    [Fact]
    public void TheStorageEntryOpensTheInventoryPageAndOneEscapeBringsTheMenuBack() =>
        World.Run(static world =>
        {
            world.StartRun();
            world.Click(Screens.topPage.btnMenu);
            world.Click(Page.Transform.FindDeepChild("Menu_List/09")!);
            Assert.True(Screens.inventoryPage.body.ActiveSelf);
            // The page is hidden and not closed, which is what lets a single Escape bring it back.
            Assert.Equal(PausePageForUI.State.Hide, Page.state);

            world.Host.Tap(Key.Escape);
            world.Host.Frames(2);
            Assert.False(Screens.inventoryPage.body.ActiveSelf);
            Assert.Equal(PausePageForUI.State.Open, Page.state);
        });

    [Fact]
    public void TheEnemiesBarsStayUnderAPageOfTheMenuAndComeBackWithTheBattle() =>
        World.Run(static world =>
        {
            // A battle is needed because the check is worthless without bars on the stage; the
            // child count below makes sure there are some.
            TestHero.InBattle(world);
            var bars = Root.EnemyHpSliderStage;
            var panel = bars.GetComponent<Panel>()!;
            Assert.True(bars.SceneObject.ActiveSelf && bars.Transform.ChildCount > 0);

            world.Click(Screens.topPage.btnMenu);
            // The menu page by itself leaves the bars visible. They vanish only with a page opened
            // from it, through the panel's alpha.
            Assert.Equal(1, panel.Alpha);
            world.Click(Page.Transform.FindDeepChild("Menu_List/04")!);
            Assert.Equal((PausePageForUI.State.Hide, 0f), (Page.state, panel.Alpha));

            world.Host.Tap(Key.Escape);
            world.Host.Frames(2);
            Assert.Equal((PausePageForUI.State.Open, 1f), (Page.state, panel.Alpha));
            // The second way out closes both pages by direct calls instead of Escape, and the bars
            // must come back in that case too.
            world.Click(Page.Transform.FindDeepChild("Menu_List/04")!);
            world.Host.Frames(2);
            Screens.itemPage.Close();
            Page.Close();
            Assert.Equal((PausePageForUI.State.Close, 1f), (Page.state, panel.Alpha));
            Assert.True(bars.SceneObject.ActiveSelf);
        });
}
