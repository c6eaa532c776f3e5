/*
 * Checks which button the popups of a run highlight when they open, and that the arrow keys and
 * Enter work them from there. Pointer clicks or direct calls to Open bring a screen up;
 * Highlighted then gives the highlighted button's path below it, and Enter presses the key and
 * waits. Highlighted also asserts that the screen's KeyFocus is the one answering the keys, so a
 * test has to name the screen on top. The paths are those of the object tree, and renaming an
 * object there breaks the matching test.
 */
namespace Vexlane.Tests;

/// <summary>The run's popups finished by the arrow keys and Enter alone, in the phone build.</summary>
public sealed class KeyFocusTests
{
    [Fact]
    public void TheArrowsMoveTheHighlightAmongTheCardsAndEnterTakesTheOneHighlighted() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            var choice = RootUI.singleton.LevelUpAbilitySelectUI;
            // The choice is switched on directly, without a level gained; the half second lets it
            // finish opening before the highlight is read.
            choice.SetActive(true);
            world.Host.Seconds(0.5);
            var focus = choice.GetComponent<KeyFocus>()!;
            Assert.Equal(choice.abilities[0].GetComponent<Button>(), focus.Focused);
            Assert.True(focus.mark.SceneObject.ActiveSelf);

            // Down twice reaches the third card; a third press finds nothing further down.
            foreach (var key in new[] { Key.Down, Key.Down, Key.Down })
            {
                world.Host.Tap(key);
                // The highlight is given two frames to move before the next key.
                world.Host.Frames(2);
            }
            Assert.Equal(choice.abilities[2].GetComponent<Button>(), focus.Focused);

            // Read before Enter, while the card still shows the ability to be checked for
            // afterwards.
            var picked = choice.abilities[2].abilityIndex;
            world.Host.Tap(Key.Enter);
            world.Host.Seconds(1);
            Assert.False(choice.SceneObject.ActiveSelf);
            Assert.Contains(picked, hero.heroData.acquiredAbilities);
        });

    [Fact]
    public void TheSupplyShopsCountPopupOpensWithOkHighlightedSoEnterBuysOne() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            // The shop is paid in cash, not in the money that enchants use.
            hero.heroData.cash = 10_000;
            world.Click(UIObjectCommander.singleton.topPage.btnMenu);
            world.Click("PausePage/Right/Story/Menu_List/08");
            var shop = UIObjectCommander.singleton.shopItemListPopUp;
            world.Host.Until(() => shop.SceneObject.ActiveInHierarchy);
            var card = shop.itemStuffIconList[0].GetComponent<ConsumeItemIconWithButtonEx_Shop>()!;
            var kind = card.itemData!.m_StuffKind;
            // A kind the hero has none of may have no entry, so both readings fall back to zero.
            var held = hero.heroData.consumeItemStuffStoreDic.GetValueOrDefault(kind);
            world.Click(card.btnBuy!);

            var popup = UIObjectCommander.singleton.sellItemCheckPopUp;
            world.Host.Until(() => popup.SceneObject.ActiveInHierarchy);
            world.Host.Frames(2);
            var focus = popup.GetComponent<KeyFocus>()!;
            // The highlight starts on the OK button, named Yes, and the count at one, so Enter
            // alone raises the stock by one.
            Assert.Equal("Yes", focus.Focused!.SceneObject.Name);
            world.Host.Tap(Key.Enter);
            world.Host.Seconds(1);
            Assert.Equal(held + 1, hero.heroData.consumeItemStuffStoreDic.GetValueOrDefault(kind));
        });

    /// <summary>
    /// Looked up on each use, since each test plays in a world of its own.
    /// </summary>
    static UIObjectCommander Screens => UIObjectCommander.singleton;

    // The screen's highlighted button, by its path below the screen, once it has had its frames.
    static string Highlighted(World world, Component screen)
    {
        world.Host.Frames(2);
        var focus = screen.GetComponent<KeyFocus>()!;
        // Keys go to one KeyFocus at a time; this fails if another screen lies on top and takes
        // them.
        Assert.Same(focus, KeyFocus.Answering);
        var path = new List<string>();
        // Climbs from the button to the screen and puts each name in front, so Yes inside Frame
        // becomes Frame/Yes. With nothing highlighted the result is empty.
        for (var at = focus.Focused?.Transform; at != null && at != screen.Transform; at = at.Parent)
            path.Insert(0, at.SceneObject.Name);
        return string.Join('/', path);
    }

    static void Enter(World world)
    {
        // Enter often opens or closes a popup, and the half second lets that finish before the
        // next look.
        world.Host.Tap(Key.Enter);
        world.Host.Seconds(0.5);
    }

    [Fact]
    public void TheFrameWaitsWhileThePointerScrollsItsRowOutOfTheListsWindow() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            var store = hero.heroData.equipItemStoreData;
            // Sixty equal parts make the list longer than its window. The row is found by its data
            // object below, as the index is the same for all.
            store.itemDataList.Clear();
            for (var i = 0; i < 60; i++)
                store.AddItem(Gear.Part(210101));
            var page = Screens.inventoryPage;
            page.Open();
            world.Host.Frames(2);
            var focus = page.GetComponent<KeyFocus>()!;
            var row = page.GetComponentsInChildren<ItemIconInven>()
                .Single(icon => icon.itemData == store.itemDataList[0])
                .GetComponent<Button>()!;
            focus.Focus(row);
            world.Host.Frames(2);
            Assert.True(focus.mark.SceneObject.ActiveSelf);

            void Scroll(float y)
            {
                page.itemScrollGridForUI.MoveRelative(0, y);
                world.Host.Seconds(1);
            }
            // Moves the list by 1062 units, far enough to take the row out of the window. The row
            // stays focused and only its frame goes, so scrolling back shows it again.
            Scroll(9 * 118);
            Assert.Equal((row, false), (focus.Focused, focus.mark.SceneObject.ActiveSelf));
            Scroll(-9 * 118);
            Assert.True(focus.mark.SceneObject.ActiveSelf);
        });

    [Fact]
    public void APartIsEquippedEnchantedAndBrokenWithEnterOnceEachPopupIsOpen() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            // Keeps the hero from being hurt while the popups are worked.
            GameStageManager.MODE_HeroDamageImmune = true;
            var data = hero.heroData;
            // Takes the first body part in the tables that can be upgraded at all, rather than a
            // fixed index.
            var part = (EquipItemData)
                ItemDataManager.Make(
                    TableManager
                        ._DATA_ITEM_PART.m_Data.Values.First(row =>
                            row.m_UniqueIndex >= 200000
                            && Gear.Part(row.m_UniqueIndex) is { maxUpgradeLevel: > 0 } made
                            && made.GetEquipType() == PartKind.Body
                        )
                        .m_UniqueIndex
                )!;
            // An otherwise empty store leaves this part as the one to be highlighted.
            data.equipItemStoreData.itemDataList.Clear();
            data.equipItemStoreData.AddItem(part);
            // The hero gets exactly the price of the first enchant, so zero coins afterwards show
            // that it was paid once in full.
            var price = part.GetRequiredItemBundleForUpgrade()!;
            foreach (var pair in price.requiredItemList)
                data.materialItemStoreData.AddItem(pair.itemIndex, pair.count);
            data.money = price.requiredCoin;

            world.Click(Screens.topPage.btnMenu);
            world.Click(Screens.pausePage.FindWidget<Button>("Menu_List/03")!);
            world.Host.Seconds(0.5);
            var focus = Screens.equipmentPage.GetComponent<KeyFocus>()!;
            world.Host.Frames(2);
            // Same compares the object, so it is this very part that is highlighted and, below,
            // worn.
            Assert.Same(part, focus.Focused!.GetComponent<ItemIconInven>()?.itemData);

            // The stored part beside the worn one: Enter equips it.
            Enter(world);
            Assert.Equal("Right/On/Btn_03", Highlighted(world, Screens.itemSelectPopUp));
            Enter(world);
            Assert.Same(part, data.GetEquipItemByID(PartKind.Body));

            // The worn part alone: its enchant asks, and Enter pays; the result's Enter closes it.
            Assert.False(Screens.itemSelectPopUp.body.ActiveSelf);
            // Parts2 is the body slot, where the part now sits; the popup opens with it alone on
            // the left.
            world.Click(Screens.equipmentPage.Transform.FindDeepChild("Char_GUI_Info")!.Find("Parts2")!);
            world.Host.Seconds(0.3);
            world.Click(Screens.itemSelectPopUp.equipInfoLeft.FindWidget<Button>("On/Enchant")!);
            world.Host.Seconds(0.3);
            Assert.Equal("Frame/Enchant", Highlighted(world, Screens.upgradePopUp));
            Enter(world);
            Assert.Equal((1, 0), (part.upgradeLevel, data.money));
            Assert.Equal("Frame/Btn_OK", Highlighted(world, Screens.upgradeResultPopUp));
            Enter(world);
            Assert.False(Screens.upgradeResultPopUp.body.ActiveSelf);

            // Breaking asks once more in the message box, whose question keeps No first.
            world.Click(Screens.itemSelectPopUp.equipInfoLeft.FindWidget<Button>("On/Decompose")!);
            world.Host.Seconds(0.3);
            Assert.Equal("Frame/Break", Highlighted(world, Screens.decomposePopUp));
            Enter(world);
            // No comes first, so a hasty Enter does not break the part; the check ends at this
            // question.
            Assert.Equal("Frame/Btn_02", Highlighted(world, Screens.commonMsgPopUpBox));
        });

    [Fact]
    public void TheDroneAndThePortalFinishWithEnterAlone() =>
        World.Run(static world =>
        {
            // Starting on floor 3 leaves a floor below for the portal to go to.
            var hero = world.StartRun(floor: 3);
            GameStageManager.maxFloor = 4;
            // Debris with two parts is made for the hero's room, so the drone has something to
            // gather.
            var debris = NPCManager.MakeDebris(
                NPCManager.heroDebrisDataCharID,
                new Vector3(0, 0, 200),
                hero.heroData.room!.Transform.Position,
                Gear.FirstParts(2)
            )!;
            // Counts both items' callbacks: 1 once the drone has gone, 2 after the portal.
            var used = 0;
            Screens.quickItemDroneListPopUp.Open(() => used++);
            Assert.Equal("Frame/Btn_Gather", Highlighted(world, Screens.quickItemDroneListPopUp));
            Enter(world);
            Assert.Equal("Frame/Yes", Highlighted(world, Screens.quickItemDroneUsePopUp));
            Enter(world);
            Assert.Equal((1, false), (used, NPCManager.debrisList.Contains(debris)));

            // The floors start on the one below the current floor, which Enter chooses; then the move.
            var portal = Screens.quickItemPortalListPopUp;
            portal.Open(() => used++);
            Assert.StartsWith("Frame/Floors/", Highlighted(world, portal));
            Enter(world);
            // Enter picks floor 2, one below 3, and the move button is enabled; the pointer
            // presses it.
            Assert.Equal((2, true), (portal.selectedFloor, portal.btnMove.IsEnabled));
            world.Click(portal.btnMove);
            Assert.Equal("Frame/Yes", Highlighted(world, Screens.quickItemPortalMovePopUp));
            Enter(world);
            Assert.Equal((2, 2), (used, GameStageManager.floor));
        });

    [Fact]
    public void TheDestroyedPageAndItsWarningRebuildTheFloorWithEnterAlone() =>
        World.Run(static world =>
        {
            world.StartRun();
            var page = Scene.Find("Menu Root")!.Transform.Find("RunMenu/GameOver")!.GetComponent<GameOverPageForUI>()!;
            // The page is opened with a made-up death, so no fight is needed.
            page.Open(new HeroDeathData(0, 0, Gear.FirstParts(6), NPCManager.heroDebrisDataCharID));
            Assert.Equal("Rebuild", Highlighted(world, page));
            Enter(world);
            Assert.Equal("Frame/Yes", Highlighted(world, Screens.retryPopUp));
            Enter(world);
            // Rebuilding takes a while, and the test passes only once the floor is back in play.
            world.Host.Until(() => GameFlow.FloorState == GameStageManager.State.Play);
        });

    [Fact]
    public void EachScreenOpensOnWhatItIsFor() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            var data = hero.heroData;
            var material = ItemDataManager.Make(
                TableManager._DATA_ITEM.m_Data.Values.First(row => row.m_ItemKind == ItemKind.Material).m_UniqueIndex,
                3
            )!;
            var yesNo = Screens.Transform.FindDeepChild("YesNo")!.GetComponent<YesNoPopUpForUI>()!;
            (OpenCloseableUI Screen, Action Open, string First)[] cases =
            [
                (Screens.settingPopUp, () => Screens.settingPopUp.Open(), "Frame/MenuList02/Btn_01"),
                (Screens.eventReplayPopUpForUI, () => Screens.eventReplayPopUpForUI.Open(), "Frame/01 Intro/Btn_01"),
                (Screens.connectFailPopUp, () => Screens.connectFailPopUp.Open("retry", null, null), "Frame/Btn_02"),
                (Screens.currentAccountPopUp, () => Screens.currentAccountPopUp.Open(null, null), "Frame/Back"),
                (Screens.itemSelectMaterialPopUp, () => Screens.itemSelectMaterialPopUp.Open(material), "Frame/Sell"),
                (Screens.decomposeResultPopUp, () => Screens.decomposeResultPopUp.Open([]), "Frame/Ok"),
                (Screens.shopItemListPopUp, () => Screens.shopItemListPopUp.Open(), "Item1/Btn_Sell"),
                (Screens.floorReplaceCompletePage, () => Screens.floorReplaceCompletePage.Open(), "Start"),
                (Screens.noticePopUpForUI, () => Screens.noticePopUpForUI.Open(), "Frame/Ok"),
                (Screens.requestPopUp, () => Screens.requestPopUp.Open("camera", null), "Frame/Ok"),
                (yesNo, () => yesNo.Open(null), "Frame/No"),
                (
                    Screens.imagineBattleResultPopUp,
                    () =>
                        Screens.imagineBattleResultPopUp.Open(
                            true,
                            12,
                            TableManager._DATA_IMAGINEBATTLE.m_Data.Values.First()
                        ),
                    "01 Clear/Panel/Btn_01"
                ),
                (
                    Screens.inventoryPage.currentEquipPopUp,
                    () =>
                    {
                        // The popup belongs to the inventory page, which has to be open around it.
                        Screens.inventoryPage.Open();
                        Screens.inventoryPage.currentEquipPopUp.Open(data.GetEquipItemByID(PartKind.Weapon)!);
                    },
                    "Frame/Unequip"
                ),
            ];
            // The settings, the scenes and the languages lie in the run's menu.
            world.Click(Screens.topPage.btnMenu);
            // The openings are delegates, so a screen comes up only in its own turn and is closed
            // before the next. A new screen needs just one more case.
            foreach (var (screen, open, first) in cases)
            {
                open();
                world.Host.Seconds(0.3);
                var shown = Highlighted(world, screen);
                // The message names the screen, as one failing case among many would be hard to
                // tell otherwise.
                Assert.True(
                    first.EndsWith('/') ? shown.StartsWith(first, StringComparison.Ordinal) : shown == first,
                    $"{screen.SceneObject.Name} opens on {shown}, not {first}."
                );
                ((OpenCloseableUI)screen).Close();
                // The closed screen must have stopped answering the keys before the next one is
                // looked at.
                world.Host.Seconds(0.3);
            }
        });

    [Fact]
    public void TheSettingsSwitchesFlipWithEnterAndTheArrowsGoOnToTheLanguage() =>
        World.Run(static world =>
        {
            world.StartRun();
            world.Click(Screens.topPage.btnMenu);
            var settings = Screens.settingPopUp;
            settings.Open();
            world.Host.Seconds(0.3);
            // The switches may start either way, so the checks compare with these values and not
            // with fixed ones.
            var (music, sound) = (BGMPlayer.MODE_IsPlayable, CommonAudioPlayer.MODE_IsPlayable);

            Assert.Equal("Frame/MenuList02/Btn_01", Highlighted(world, settings));
            Enter(world);
            Assert.Equal((!music, sound), (BGMPlayer.MODE_IsPlayable, CommonAudioPlayer.MODE_IsPlayable));
            world.Host.Tap(Key.Down);
            Assert.Equal("Frame/MenuList02/Btn_02", Highlighted(world, settings));
            // Three presses are three flips, which end opposite to the start; the music stays as
            // it was.
            Enter(world);
            Enter(world);
            Enter(world);
            Assert.Equal((!music, !sound), (BGMPlayer.MODE_IsPlayable, CommonAudioPlayer.MODE_IsPlayable));
            // Reads the switch on screen, to see that it agrees with the setting behind it.
            bool Shows(string name) =>
                settings.Transform.Find("Frame/MenuList02/" + name)!.GetComponent<Toggle>()!.Value;
            Assert.Equal((!music, !sound), (Shows("Btn_01"), Shows("Btn_02")));

            // Past the switches the highlight reaches the language, and back up to the music.
            world.Host.Tap(Key.Down);
            Assert.Equal("Frame/Language/Change", Highlighted(world, settings));
            world.Host.Tap(Key.Up);
            // The first step up goes to the sound switch, and needs its frames before the second
            // reaches the music.
            world.Host.Frames(2);
            world.Host.Tap(Key.Up);
            Assert.Equal("Frame/MenuList02/Btn_01", Highlighted(world, settings));
            Enter(world);
            Assert.Equal(music, BGMPlayer.MODE_IsPlayable);
        });

    [Fact]
    public void TheListOfLanguagesOpensOnTheGamesLanguage() =>
        World.Run(static world =>
        {
            world.StartRun();
            world.Click(Screens.topPage.btnMenu);
            // Two languages in turn, so a list that opened on one fixed row would fail for one of
            // them.
            foreach (var language in new[] { GameLanguage.Spanish, GameLanguage.Korean })
            {
                // The language is set before the list opens, since the list picks its highlight
                // from it then.
                CountrySetting.languageCode = (int)language;
                var list = Screens.languageListPopUp;
                list.Open();
                world.Host.Seconds(0.3);
                Assert.StartsWith("Frame/Languages/", Highlighted(world, list));
                var focused = list.GetComponent<KeyFocus>()!.Focused!.GetComponent<LanguageListBlock>()!;
                Assert.Equal((int)language, focused.dataLanguageMetadata!.m_UniqueIndex);
                // Closed so that the next round opens it afresh with the other language.
                list.Close();
                world.Host.Seconds(0.3);
            }
        });
}
