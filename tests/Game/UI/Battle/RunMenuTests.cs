namespace Vexlane.Tests;

public sealed class RunMenuTests
{
    static UIObjectCommander Screens => UIObjectCommander.singleton;

    static PausePageForUI Page => Screens.pausePage;

    static RootUI Root => RootUI.singleton;

    [Fact]
    public void TheMenuButtonOpensThePageOverTheHudAndOneEscapeClosesOnlyIt() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            hero.heroData.acquiredAbilities.Add(1);
            hero.heroData.acquiredAbilities.Add(1);
            world.Click(Screens.topPage.btnMenu);
            Assert.Equal((PausePageForUI.State.Open, 0f), (Page.state, Time.Scale));
            Assert.True(Root.BattleHUDUI.SceneObject.ActiveSelf);
            Assert.False(Root.BattleHUDUI.joystickLeft.SceneObject.ActiveInHierarchy);
            var ability = AbilityDataHelper.GetFromType(1).m_Name.AsKey();
            Assert.Equal(
                $"{ability}\n{ability}\n",
                Page.Transform.Find("Ability List Label")!.GetComponent<Label>()!.Text
            );

            world.Host.Tap(Key.Escape);
            world.Host.Frames(2);
            Assert.Equal((PausePageForUI.State.Close, false, 1f), (Page.state, Root.PauseUI.IsPlay, Time.Scale));
            Assert.True(Root.BattleHUDUI.joystickLeft.SceneObject.ActiveInHierarchy);

            world.Host.Tap(TopPageForUI.MenuKey);
            Assert.Equal(PausePageForUI.State.Open, Page.state);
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
            Assert.Equal((false, PausePageForUI.State.Open, 0f), (Root.PauseUI.IsPlay, Page.state, Time.Scale));
            world.Host.Tap(Key.Escape);
            Assert.Equal((PausePageForUI.State.Close, 1f), (Page.state, Time.Scale));
        });

    [Fact]
    public void AMenuEntryShowsOnlyOnceItsPageIsGivenAndThenOpensIt() =>
        World.Run(static world =>
        {
            world.StartRun();
            var entries = Page.GetComponentsInChildren<PauseMenuEntryForUI>(includeInactive: true);
            Assert.Equal(6, entries.Length);
            Page.Open();
            Assert.All(entries, entry => Assert.False(entry.SceneObject.ActiveSelf));

            entries[0].page = Screens.eventReplayPopUpForUI;
            Page.Open();
            Assert.Equal([true, false], entries.Take(2).Select(entry => entry.SceneObject.ActiveSelf));
            world.Click(entries[0]);
            Assert.True(Screens.eventReplayPopUpForUI.body.ActiveSelf);
        });

    [Fact]
    public void ALanguageChosenInARunTakesThePlayerToTheTitleWithTimeRunning() =>
        World.Run(static world =>
        {
            world.StartRun();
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
            Assert.True(blocks[1].GetComponentInChildren<Toggle>(includeInactive: true)!.Value);

            world.Click(blocks[4]);
            world.Click(Screens.commonMsgPopUpBox.btnNo);
            Assert.Equal((int)GameLanguage.English, CountrySetting.languageCode);

            world.Click(blocks[4]);
            world.Click(Screens.commonMsgPopUpBox.btnYes);
            world.Host.Until(() => GameSceneManager.curState == (int)GameSceneManager.State.Title);
            world.Host.Seconds(1);
            Assert.Equal((PausePageForUI.State.Close, 1f), (Page.state, Time.Scale));
            Assert.False(
                Screens.settingPopUp.body.ActiveInHierarchy || Screens.languageListPopUp.body.ActiveInHierarchy
            );
            Assert.Equal(
                ((int)GameLanguage.Spanish, "JUGAR"),
                (CountrySetting.languageCode, Root.WorldUI.m_labelPlay.Text)
            );
        });
}
