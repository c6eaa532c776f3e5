/*
 * Plays a simulated game by pad presses and compares the highlighted rows, the captions and the
 * hero's or profile's data with what the presses should lead to. Except for the stat line's, the
 * tests run inside World.Run; StartConsoleRun takes a callback that prepares the profile while the
 * lobby still shows, and OpenMainMenuEntry then opens a menu by its number. Where a restart
 * matters, two World.Run calls share one TempFolder, so the second knows of the first only through
 * the files left there. Presses count from wherever the highlight stands, so adding or dropping
 * one shifts the steps after it. The helpers at the end read captions and fading from the rows'
 * labels.
 */
namespace Vexlane.Tests.Game.UI.Console;

/// <summary>The console's equipment, item, robot, memory and setting menus, played with the pad and kept over a restart.</summary>
public sealed class ConsoleMenuTests
{
    /// <summary>
    /// These four are indexes that Gear.Part turns into parts. The robot test also derives its
    /// group from Robot, by 260101 / 10000 = 26, so that value has to stay a robot's.
    /// </summary>
    const int Head = 220303;
    const int Weapon = 210404;
    const int Robot = 260101;
    const int Engine = 240303;

    /// <summary>
    /// Three parts lie in the store and are taken by the pad, while the engine is worn from the
    /// start and is taken off. No step here calls Save, so the second world passes only if the game
    /// writes the changes itself.
    /// </summary>
    [Fact]
    public void PartsEquippedTakenOffAndRobotsTakenAlongAreOwnedOnceAfterARestart()
    {
        using var folder = new TempFolder();
        World.Run(
            static world =>
            {
                var hero = world
                    .StartConsoleRun(static profile =>
                    {
                        foreach (var index in new[] { Head, Weapon, Robot })
                            Assert.True(profile.AddItemInStorage(Gear.Part(index)));
                        Assert.True(profile.Equip(Gear.Part(Engine)));
                    })
                    .heroData;
                // The number picks the entry: in this class 2 opens the equipment, 3 the items, 4
                // the robots, 5 the imagine battles, 6 the memories and 7 the settings. A new
                // order in the main menu means new numbers in these tests.
                world.OpenMainMenuEntry(2);
                var menu = UIRootSwitch.equipment!;
                Assert.Equal((int)ActivableMenu.State.OpenAndActive, menu.state);

                // The head slot is the fourth; its stored list begins with the entry that takes the worn part off.
                world.Press(PadButton.Down, 3);
                // The presses in turn open the slot's list, pass its first entry, choose the
                // stored head, which brings up the information panel, and confirm it there.
                world.Press(PadButton.South);
                world.Press(PadButton.Down);
                world.Press(PadButton.South);
                Assert.True(menu.Transform.FindDeepChild("04 SelectInfo")!.SceneObject.ActiveSelf);
                world.Press(PadButton.South);
                Assert.Equal(Head, hero.GetEquipItemByID(PartKind.Head)!.itemIndex);
                Assert.Equal(Gear.Part(Head).GetName(), SlotCaption(menu, 3));

                // A weapon goes into the quick slot that was chosen, the second.
                world.Press(PadButton.Down);
                // Equipping has put the highlight back on the first slot: one Down leads from
                // index 0 to 1, the index read from itemAry_weapon_BackUp, and the five Downs
                // further on lead from 0 to 5, the engine's slot.
                world.Press(PadButton.South);
                world.Press(PadButton.Down);
                world.Press(PadButton.South, 2);
                Assert.Equal(Weapon, hero.itemAry_weapon_BackUp[1]!.itemIndex);

                // The worn engine, the sixth slot, comes off through the first entry of its list into the store, and the
                // stock engine takes its place.
                world.Press(PadButton.Down, 5);
                // Checked before pressing on, because a wrong count of Downs would take off
                // another part.
                Assert.Equal(EquipMent.Tag.Engine, menu.SelectedSlotTag());
                // Two presses are enough: the list opens with its first entry highlighted, and
                // taking off needs no confirmation on the information panel as equipping does.
                world.Press(PadButton.South, 2);
                Assert.NotEqual(Engine, hero.GetEquipItemByID(PartKind.Engine)?.itemIndex);
                // Exactly one in the store: none would mean that the engine was lost, two that it
                // was copied rather than moved.
                Assert.Single(hero.equipItemStoreData.itemDataList, part => part.itemIndex == Engine);
                world.BackToPlay();

                world.OpenMainMenuEntry(4);
                world.Press(PadButton.Down);
                // The first row stands for no robot, so one Down was needed to reach the first
                // owned one.
                world.Press(PadButton.South);
                Assert.Equal(
                    Robot,
                    ((SupportRobotData)hero.supportRobotEquipInventory.contaningItemList[0]).equipItemData!.itemIndex
                );
                world.BackToPlay();

                // EntryCount is the number of the entry that leaves for the title. The wait lets
                // the change of scene finish before this world ends and the next one reads the
                // folder.
                world.OpenMainMenuEntry(MainMenuItemHolder.EntryCount);
                world.Press(PadButton.South);
                world.Host.Until(() => GameSceneManager.curState == (int)GameSceneManager.State.Title);
            },
            new WorldOptions(folder.Path)
        );

        World.Run(
            static world =>
            {
                world.BootToLobby();
                var profile = SaveManager.singleton;
                Assert.Equal(Head, profile.EquipItemHead!.itemIndex);
                Assert.Equal(Robot, profile.EquipItemSupport!.itemIndex);
                Assert.NotEqual(Engine, profile.EquipItemEngine?.itemIndex);
                // Store and worn parts are joined so that a part is found wherever it lies. One
                // that is both worn and stored counts twice and a lost one not at all, and both
                // fail. The worn engine is left out, since it has just been shown to be another
                // one; Engine itself has to come from the store.
                var owned = profile.EquipItemStoreData.itemDataList.Concat([
                    profile.EquipItemWeapon!,
                    profile.EquipItemHead,
                    profile.EquipItemSupport,
                ]);
                foreach (var index in new[] { Head, Weapon, Robot, Engine })
                    Assert.Single(owned, part => part.itemIndex == index);
            },
            new WorldOptions(folder.Path)
        );
    }

    // A store of more weapons than the list shows; the heads' list between the two visits is shorter.
    [Fact]
    public void EveryStoredPartHasItsRowInOrderAfterAShorterListAndThePadReachesTheLast() =>
        World.Run(static world =>
        {
            const int Weapons = 40;
            var kinds = TableManager
                ._DATA_ITEM_PART.m_Data.Where(row => row.Value.m_PartKind == PartKind.Weapon)
                .Select(row => row.Key)
                .Take(5)
                .ToArray();
            world.StartConsoleRun(profile =>
            {
                // With five kinds, i % 5 deals them out in turn, eight times over for 40 weapons.
                // Names therefore recur in the list, and a row is known by its place or its object
                // and not by its caption.
                for (var i = 0; i < Weapons; i++)
                    Assert.True(profile.AddItemInStorage(Gear.Part(kinds[i % kinds.Length])));
                // Added after the weapons, so the last part of the store is not a weapon; the
                // check of the last row has to search by kind.
                Assert.True(profile.AddItemInStorage(Gear.Part(Head)));
            });
            // The hero's own list gives the expected order: the menu has to filter it by kind and
            // must not sort it.
            var store = HeroManager.GetFirstHero()!.heroData.equipItemStoreData.itemDataList;
            world.OpenMainMenuEntry(2);
            var menu = UIRootSwitch.equipment!;
            var grid = menu.storedEquipItemBlock
                .scrollableGridListByOneDataForConsoleWrapper
                .scrollableGridListByOneDataForConsole!;

            // At once, before the rows made ahead are ready; then again from those rows, after the heads' list.
            foreach (var wait in new[] { 0.0, 1.0 })
            {
                world.Host.Seconds(wait);
                world.Press(PadButton.South);
                AssertRows(grid, store, PartKind.Weapon);
                // East closes the list and leaves its slot highlighted. Three Downs then lead from
                // the first slot to the head's and, after that list, three Ups lead back; the
                // second round relies on starting from the first slot again.
                world.Press(PadButton.East);
                world.Press(PadButton.Down, 3);
                world.Press(PadButton.South);
                // AssertRows compares whole lists, so a row left over from the forty weapons fails
                // here, and a weapon's row that does not come back fails in the next round.
                AssertRows(grid, store, PartKind.Head);
                world.Press(PadButton.East);
                world.Press(PadButton.Up, 3);
            }

            world.Press(PadButton.South);
            // The highlight starts on row 0, the entry that takes the part off, so 40 Downs end on
            // row 40, the fortieth weapon.
            world.Press(PadButton.Down, Weapons);
            var last = (ScrollableGridListByOneDataForConsoleItem_StoredEquipItem)
                menu.storedEquipItemBlock.scrollableGridListByOneDataForConsoleWrapper.FindItemBySelectPostion()!;
            // Compared as an object, because other weapons in the store carry the same name as the
            // last.
            Assert.Same(store.Last(part => part.dataItemPart.m_PartKind == PartKind.Weapon), last.equipItemData);
            // A selected row could still lie outside the visible part. Its position is turned into
            // the scroll view's own space and must fall between the lower and upper edge of the
            // panel's window.
            var window = grid.panel!.Window;
            var y = grid.scrollView!.Transform.InverseTransformPoint(last.Transform.Position).Y;
            Assert.InRange(y, window.YMin, window.YMax);
        });

    /// <summary>
    /// Builds the expected captions from the store: first the one that takes the part off, then the
    /// names of the parts of the given PartKind in the store's order. With no part of that kind, a
    /// single row is expected.
    /// </summary>
    static void AssertRows(
        ScrollableGridListByOneDataForConsole<EquipItemData> grid,
        List<EquipItemData> store,
        int kind
    )
    {
        string[] expected =
        [
            ScrollableGridListByOneDataForConsoleItem_StoredEquipItem.UnequipCaption,
            .. store.Where(part => part.dataItemPart.m_PartKind == kind).Select(part => part.GetName()),
        ];
        Assert.Equal(
            expected,
            grid.blockList.Select(block => block.Transform.Find("Label")!.GetComponent<Label>()!.Text)
        );
        // Zipping the heights with the same list less its first gives neighbours: 0, -50, -100
        // become (0, -50) and (-50, -100). The first must be strictly higher, so two rows at one
        // height fail; a single row gives no pair and passes.
        var heights = grid.blockList.Select(block => block.Transform.LocalPosition.Y).ToList();
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.True(pair.First > pair.Second));
        Assert.All(grid.blockList, block => Assert.True(block.ActiveSelf));
    }

    /// <summary>
    /// The third case shows which blanks are kept: those between the words stay, outside the tags,
    /// while those at both ends fall away. A name of two words gets two white pairs, a line break
    /// starts a line with a value of its own, and null gives an empty text rather than an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("Critical 5%", "[ffffff]Critical[-] [00C8FFFF]5%[-]")]
    [InlineData(" Damage bonus 0% ", "[ffffff]Damage[-] [ffffff]bonus[-] [00C8FFFF]0%[-]")]
    [InlineData("Speed 2\nRange 3", "[ffffff]Speed[-] [00C8FFFF]2[-]\n[ffffff]Range[-] [00C8FFFF]3[-]")]
    public void AStatLineShowsItsWordsInWhiteAndItsValueInBlueWithTheBlanksKept(string? text, string colored) =>
        Assert.Equal(colored, EquipmentItemDiscription_AbilityHighlighted.ColorAbilityString(text));

    [Fact]
    public void TheItemMenuListsWhatTheHeroHoldsAtEachOpeningAndMovesAConsumableBetweenSlots() =>
        World.Run(static world =>
        {
            var hero = world.StartConsoleRun().heroData;
            world.OpenMainMenuEntry(3);
            var menu = UIRootSwitch.item!;
            // The first opening finds nothing to list, so the rows checked later can only come
            // from a later opening of the same menu.
            Assert.Empty(menu.consumeItemIDWrapper!.childItemList);
            world.BackToPlay();

            // Gained after the first opening, in an order that the list does not keep.
            hero.consumeItemStuffStoreDic[StuffKind.RefillMp] = 2;
            hero.consumeItemStuffStoreDic[StuffKind.RefillHp] = 1;
            // Slot 0 is filled beforehand so that placing the consumable in another slot has to be
            // a move and not a first placing.
            hero.SetConsumeItemStuffStoreSlot(0, StuffKind.RefillHp);
            world.OpenMainMenuEntry(3);
            Assert.Equal(
                [StuffKind.RefillHp, StuffKind.RefillMp],
                menu.consumeItemIDWrapper!.childItemList.Select(row =>
                    ((ScrollableGridListByOneDataForConsoleItem_ConsumeItemID)row).consumeItemID
                )
            );

            // The first consumable, already in the first slot, moves to the third.
            world.Press(PadButton.South);
            Assert.Equal(Item.BoardState.ItemSlot, menu.boardState);
            // The press before has chosen the row and passed the pad to the slots, where the
            // highlight begins on slot 0. Two steps to the right reach slot 2; the next press
            // places the consumable and gives the pad back to the list.
            world.Press(PadButton.Right, 2);
            world.Press(PadButton.South);
            // Slot 0 now reads -1 like the untouched slot 1, because the consumable left it. Had
            // it been copied, RefillHp would stand in the first slot as well as in the third.
            Assert.Equal([-1, -1, StuffKind.RefillHp], hero.consumeItemStuffStoreSlot.Take(3));
            Assert.Equal(Item.BoardState.ConsumeItemID, menu.boardState);

            // The materials board comes back at the next opening.
            world.Press(PadButton.RightBumper);
            Assert.Equal(Item.BoardState.MaterialItemData, menu.boardState);
            world.BackToPlay();
            world.OpenMainMenuEntry(3);
            Assert.Equal(Item.BoardState.MaterialItemData, menu.boardState);
            // The button has to be hidden also when the opening, and not the bumper, brings up the
            // materials board.
            Assert.False(menu.Transform.FindDeepChild("02 SelectRobotInfo/Btn_A")!.SceneObject.ActiveSelf);
        });

    // Created out of sight in the lobby, before there is a hero, the menu must open as one that its first opening
    // creates: the hero's parts in the slots, the first slot highlighted, and a stored part equipped by the pad.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEquipmentMenuCreatedInTheLobbyOpensAsOneCreatedByItsFirstOpening(bool isMadeAhead) =>
        World.Run(
            isMadeAhead,
            static (world, isMadeAhead) =>
            {
                var hero = world
                    .StartConsoleRun(profile =>
                    {
                        // One part is only stored and the other is worn, which gives an empty and
                        // a filled slot to look at once the menu is open.
                        Assert.True(profile.AddItemInStorage(Gear.Part(Head)));
                        Assert.True(profile.Equip(Gear.Part(Engine)));
                        // Without the call below, the menu is created by its first opening; the
                        // checks after the lobby are the same for both cases.
                        if (!isMadeAhead)
                            return;

                        UIRootSwitch.PrepareMenusAhead();
                        // A menu made ahead already has its block of slots, yet it must stay
                        // closed and inactive, so that it neither counts as open nor shows in the
                        // lobby.
                        Assert.NotNull(UIRootSwitch.equipment!.equippingBlock);
                        Assert.Equal((int)ActivableMenu.State.Close, UIRootSwitch.equipment.state);
                        Assert.False(UIRootSwitch.equipment.SceneObject.ActiveSelf);
                    })
                    .heroData;
                world.OpenMainMenuEntry(2);
                var menu = UIRootSwitch.equipment!;
                Assert.Equal((int)ActivableMenu.State.OpenAndActive, menu.state);
                Assert.Equal(EquipMent.Tag.WeaponSlot0, menu.SelectedSlotTag());
                // Index 5 is the engine's slot and 3 the head's. A menu made before there was a
                // hero can show them rightly only if its opening reads the hero's parts.
                Assert.Equal(Gear.Part(Engine).GetName(), SlotCaption(menu, 5));
                Assert.Equal(ScrollableGridListByOneDataForConsoleItem_Equiping.NoneCaption, SlotCaption(menu, 3));

                // The slots must also answer and not just look right: the stored head reaches the
                // hero, and its slot changes from NoneCaption to the head's name.
                world.Press(PadButton.Down, 3);
                world.Press(PadButton.South);
                world.Press(PadButton.Down);
                world.Press(PadButton.South);
                world.Press(PadButton.South);
                Assert.Equal(Head, hero.GetEquipItemByID(PartKind.Head)!.itemIndex);
                Assert.Equal(Gear.Part(Head).GetName(), SlotCaption(menu, 3));
            }
        );

    // Rows made ahead while the lobby shows must look and answer as rows made by the opening; a robot got after
    // them has its row made then.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRobotMenuListsNoRobotThenEachOwnedOneInOrderWithItsRowsMadeAheadOrNot(bool isMadeAhead) =>
        World.Run(
            isMadeAhead,
            static (world, isMadeAhead) =>
            {
                // The division drops the last four digits, 260101 / 10000 = 26, so keys from
                // 260000 to 269999 are taken as robots. The last of the four chosen is held back
                // until the rows have been made ahead.
                var robots = TableManager
                    ._DATA_ITEM_PART.m_Data.Keys.Where(index => index / 10000 == Robot / 10000)
                    .Take(4)
                    .ToArray();
                world.StartConsoleRun(profile =>
                {
                    foreach (var index in robots.SkipLast(1))
                        Assert.True(profile.AddItemInStorage(Gear.Part(index)));
                });
                if (isMadeAhead)
                    UIRootSwitch.PrepareMenusAhead();
                // Comes after PrepareMenusAhead, so the opening has to join a new row to those
                // already there and still keep the order and the spacing.
                Assert.True(SaveManager.singleton.AddItemInStorage(Gear.Part(robots[^1])));
                world.OpenMainMenuEntry(4);
                var menu = UIRootSwitch.supportRobot!;
                var grid = menu.wrapper!.scrollableGridListByOneDataForConsole!;

                var owned = SaveManager.singleton.GetOwnedSupportRobots();
                // The profile must own just these robots; with another one the count of Downs
                // below would not reach the last row.
                Assert.Equal(robots.Length, owned.Count);
                // Skip(1) passes over the row for no robot, which has no counterpart among the
                // owned ones.
                Assert.Equal(
                    owned.Select(robot => robot.UI_GetName()),
                    grid.blockList.Skip(1).Select(block => block.Transform.Find("Label")!.GetComponent<Label>()!.Text)
                );
                // As many rows made as listed: a higher number would mean that rows made ahead
                // were left aside and made a second time.
                Assert.Equal(grid.blockList.Count, grid.madeBlockCount);
                var heights = grid.blockList.Select(block => block.Transform.LocalPosition.Y).ToList();
                Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.True(pair.First > pair.Second));
                // ActiveInHierarchy also fails when a parent is still hidden, which ActiveSelf
                // would not notice in rows that were made out of sight.
                Assert.All(grid.blockList, block => Assert.True(block.ActiveInHierarchy));

                // Four robots give rows 0 to 4 with the highlight on 0, so four Downs end on the
                // robot that was added last. The panel has to follow to its data and its name.
                world.Press(PadButton.Down, robots.Length);
                Assert.Same(owned[^1].equipItemData, menu.supportRobotInfoUI_Selected.supportRobotData!.equipItemData);
                Assert.Equal(owned[^1].UI_GetName(), menu.supportRobotInfoUI_Selected.nameLabel.Text);
            }
        );

    // The bosses' rows copied ahead while the lobby shows must come out in order, each once, and follow the pad as
    // rows copied by the opening do.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheImagineBattleMenuListsTheTenBossesInOrderWithItsRowsMadeAheadOrNot(bool isMadeAhead) =>
        World.Run(
            isMadeAhead,
            static (world, isMadeAhead) =>
            {
                world.StartConsoleRun();
                var menu = UIRootSwitch.imagineBattle!;
                if (isMadeAhead)
                {
                    // The second call must not copy the rows again; if it did, more than the ten
                    // rows checked below would have been made.
                    UIRootSwitch.PrepareMenusAhead();
                    UIRootSwitch.PrepareMenusAhead();
                    Assert.False(menu.SceneObject.ActiveSelf);
                }
                world.OpenMainMenuEntry(5);
                var grid = menu.wrapper!.scrollableGridListByOneDataForConsole!;

                // D2 pads to two digits, so 1 gives "BOSS 01" and 10 gives "BOSS 10".
                string[] bosses = [.. Enumerable.Range(1, 10).Select(boss => $"BOSS {boss:D2}")];
                Assert.Equal(bosses, menu.wrapper.childItemList.Select(Caption));
                Assert.Equal(bosses.Length, grid.madeBlockCount);
                var heights = grid.blockList.Select(block => block.Transform.LocalPosition.Y).ToList();
                Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.True(pair.First > pair.Second));
                Assert.All(grid.blockList, block => Assert.True(block.ActiveInHierarchy));

                // One step leads from the first boss to the second, and the focused row and the
                // battle data shown for it have to move together.
                world.Press(PadButton.Down);
                Assert.Equal(2, menu.focusedItem!.bossID);
                Assert.Equal(2, menu.imagineBattleData!.m_GroupIndex);
            }
        );

    // A window lists each menu of the main menu once in the lobby, a frame apart, shown alone and hidden again, so that
    // its letters and pictures are painted ahead. The imagine-battle menu is filled as its first opening fills it; that
    // opening fills it anew, so a language chosen and a boss passed since show.
    [Fact]
    public void MenusListedAheadInTheLobbyOpenWithTheLanguageAndBossesOfTheirOpening() =>
        World.Run(static world =>
        {
            // Takes one entry for each call of the callback: the menus showing at that moment, the
            // boss's name and whether the first boss is faded. They have to be read there, as the
            // menu is hidden again afterwards.
            List<(string Menus, string Boss, bool IsFirstBossFaded)> listings = [];
            string BossName() =>
                UIRootSwitch.imagineBattle!.Transform.FindDeepChild("Name/Label_BossName")!.GetComponent<Label>()!.Text;
            world.StartConsoleRun(_ =>
            {
                // The menus that the lobby itself shows are subtracted from each listing, so that
                // only the menu shown ahead remains. The same set must be back at the end, with
                // nothing left open.
                var lobby = UIRootSwitch.GetAllEnableActivableMenuAry();
                // Until the imagine-battle menu is filled it has no rows to ask; the pattern [var
                // first, ..] matches only a list with at least one, so the flag is then false
                // instead of the read failing.
                UIRootSwitch.PrepareMenusAhead(() =>
                    listings.Add(
                        (
                            string.Join(
                                ",",
                                UIRootSwitch
                                    .GetAllEnableActivableMenuAry()
                                    .Except(lobby)
                                    .Select(menu => menu.GetType().Name)
                            ),
                            BossName(),
                            UIRootSwitch.imagineBattle!.wrapper?.childItemList is [var first, ..]
                                && Label(first).Color.A < 1
                        )
                    )
                );
                // Seven menus a frame apart fit into ten frames, with a few to spare for the last
                // one to be hidden.
                world.Host.Frames(10);
                Assert.Equal(lobby, UIRootSwitch.GetAllEnableActivableMenuAry());
            });
            Assert.Equal(
                ["EquipMent", "MainMenu", "Item", "SupportRobot", "ImagineBattle", "Memory", "Setting"],
                listings.Select(listing => listing.Menus)
            );
            // Index 4 is the imagine-battle menu, the fifth in the order just checked. The boss's
            // name and fading are compared for this listing alone.
            var listing = listings[4];
            var english = TableManager._DATA_IMAGINEBATTLE.GetRowByGidAndLevel(1, 1)!.UI_GetName();
            Assert.Equal((english, true), (listing.Boss, listing.IsFirstBossFaded));

            // At 6 the first boss counts as passed and the second does not, so row 0 is expected
            // in full white and row 1 with the alpha 8C, 140 of 255.
            GameStageManager.maxFloor = 6;
            var language = CountrySetting.languageCode;
            CountrySetting.languageCode = (int)GameLanguage.Japanese;
            // The language is static and would outlast this test, so it is put back in the finally
            // block even when an assertion throws.
            try
            {
                world.OpenMainMenuEntry(5);
                var menu = UIRootSwitch.imagineBattle!;
                var japanese = TableManager._DATA_IMAGINEBATTLE.GetRowByGidAndLevel(1, 1)!.UI_GetName();
                // Were both names equal, the next check could not tell a label filled anew from
                // the one filled in the lobby.
                Assert.NotEqual(english, japanese);
                Assert.Equal((1, 1, japanese), (menu.focusedItem!.bossID, menu.difficulty, BossName()));
                Assert.Equal(ColorAssist.HexToColor("FFFFFFFF"), Label(menu.wrapper!.childItemList[0]).Color);
                Assert.Equal(ColorAssist.HexToColor("FFFFFF8C"), Label(menu.wrapper.childItemList[1]).Color);
            }
            finally
            {
                CountrySetting.languageCode = language;
            }
        });

    // The item, imagine-battle and memory menus build their lists anew at each opening.
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(6)]
    public void AListBuiltAnewAtTheNextOpeningKeepsItsHighlight(int entry) =>
        World.Run(
            entry,
            static (world, entry) =>
            {
                var hero = world.StartConsoleRun().heroData;
                // Two consumables give the item menu a second row to step to; the bosses and
                // scenes of the other two menus are there without them.
                hero.consumeItemStuffStoreDic[StuffKind.RefillHp] = 1;
                hero.consumeItemStuffStoreDic[StuffKind.RefillMp] = 1;
                world.OpenMainMenuEntry(entry);
                ActivableMenu menu = entry switch
                {
                    3 => UIRootSwitch.item!,
                    5 => UIRootSwitch.imagineBattle!,
                    _ => UIRootSwitch.memory!,
                };
                // The holder outlives the rebuilding, but its rows do not. The position is kept on
                // the holder, so the opening has to put the new row at that position into the
                // selected state.
                var list = (CheckerboardSelectableMenuItemHolder)menu.selectedChildItem!;
                world.Press(PadButton.Down);
                world.BackToPlay();

                world.OpenMainMenuEntry(entry);
                Assert.Same(list, menu.selectedChildItem);
                Assert.Equal(new Vector2(0, 1), list.selectPostion);
                // FindIndex returns the first selected row, so 1 also shows that row 0 is not
                // highlighted as well.
                Assert.Equal(
                    1,
                    list.childItemList.FindIndex(row => row.fsm.curStateID == (int)SelectableMenuItem.State.Select)
                );
            }
        );

    [Fact]
    public void EachPressStepsAVolumeByATenthWithinItsRange() =>
        World.Run(static world =>
        {
            world.StartConsoleRun();
            world.OpenMainMenuEntry(7);
            (PadButton Button, int Times, float Sound, float Music)[] steps =
            [
                (PadButton.Right, 1, 1, 1),
                (PadButton.Left, 3, 0.7f, 1),
                (PadButton.Down, 1, 0.7f, 1),
                (PadButton.Left, 12, 0.7f, 0),
                (PadButton.Right, 1, 0.7f, 0.1f),
            ];
            // Both volumes start at 1. Right cannot raise the sound further, three Lefts give 1 -
            // 0.3 = 0.7, and Down passes to the music. Twelve Lefts would give -0.2 but stop at 0,
            // and the next Right gives 0.1 at once, so the two surplus presses are not stored up.
            foreach (var (button, times, sound, music) in steps)
            {
                world.Press(button, times);
                // Tenths are not exact as floats and repeated steps add up the error, hence the
                // tolerance.
                Assert.Equal(sound, CommonAudioPlayer.soundMagnitude, 0.001f);
                Assert.Equal(music, BGMPlayer.bgmMagnitude, 0.001f);
            }
        });

    [Fact]
    public void DeletingAllDataAsksFirstThenStartsANewProfileAndKeepsWhatWasBought()
    {
        using var folder = new TempFolder();
        World.Run(
            static world =>
            {
                var bought = "";
                world.StartConsoleRun(profile =>
                {
                    // Saved twice, so that the profile and the options also have an earlier generation on disk.
                    profile.ChapterProgress[2] = 1;
                    Assert.True(profile.Save());
                    profile.Bolt = 98_765;
                    Assert.True(profile.Save());
                    // The two generations differ so that an old one coming back would show. The
                    // earlier options say false and the later true; the earlier profile has the
                    // chapter's progress but not yet the 98,765 bolts. After the deletion, neither
                    // that progress nor false may be read.
                    BGMPlayer.MODE_IsPlayable = false;
                    Assert.True(OptionRecord.singleton.Save());
                    BGMPlayer.MODE_IsPlayable = true;
                    Assert.True(OptionRecord.singleton.Save());
                    CashShopRecord.singleton.SetboxFirstOpen();
                    Assert.True(CashShopRecord.singleton.Save());
                    // Kept to compare the whole text after the deletion, which has to leave this
                    // file as it was.
                    bought = File.ReadAllText(CashShopRecord.singleton.GetFilePath());
                });
                // Held to show later that the singleton is another object and not the old profile
                // emptied in place.
                var profile = SaveManager.singleton;
                world.OpenMainMenuEntry(7);
                world.Press(PadButton.Down, 2);
                world.Press(PadButton.South);
                // The waits give the question time to open or close, so that the next press
                // reaches the menu it is meant for.
                world.Host.Seconds(0.6);
                world.Press(PadButton.East);
                world.Host.Seconds(0.6);
                // Refusing changes nothing and leaves the settings open on the same entry, which
                // is why a single South asks again below.
                Assert.Equal(98_765, SaveManager.singleton.Bolt);
                Assert.Equal((int)ActivableMenu.State.OpenAndActive, UIRootSwitch.setting!.state);

                world.Press(PadButton.South);
                world.Host.Seconds(0.6);
                world.Press(PadButton.South);
                world.Host.Until(() => GameSceneManager.curState == (int)GameSceneManager.State.Title);
                world.Host.Seconds(1);
                Assert.NotSame(profile, SaveManager.singleton);
                Assert.NotEqual(98_765, SaveManager.singleton.Bolt);
                Assert.DoesNotContain(SaveManager.singleton.ChapterProgress, chapter => chapter.Value > 0);
                Assert.Equal(0, GameStageManager.maxFloor);
                Assert.Equal((int)ActivableMenu.State.OpenAndActive, UIRootSwitch.switchTitle!.state);
                Assert.Equal(bought, File.ReadAllText(CashShopRecord.singleton.GetFilePath()));
            },
            new WorldOptions(folder.Path)
        );

        World.Run(
            static world =>
            {
                // This launch reads the profile from the disk, so a deletion that changed only the
                // objects in memory fails here.
                world.BootToLobby();
                Assert.NotEqual(98_765, SaveManager.singleton.Bolt);
                Assert.DoesNotContain(SaveManager.singleton.ChapterProgress, chapter => chapter.Value > 0);
                Assert.True(BGMPlayer.MODE_IsPlayable);
                Assert.True(CashShopRecord.singleton.GetBoxFirstOpen());
            },
            new WorldOptions(folder.Path)
        );
    }

    [Fact]
    public void DeletingAllDataThatTheDiskRefusesKeepsTheProfileAndSaysSoAtTheTitle() =>
        World.Run(static world =>
        {
            world.StartConsoleRun(profile => profile.Bolt = 98_765);
            var profile = SaveManager.singleton;
            var options = OptionRecord.singleton.GetFilePath();
            world.OpenMainMenuEntry(7);
            world.Press(PadButton.Down, 2);
            world.Press(PadButton.South);
            world.Host.Seconds(0.6);

            // A folder in the profile's place cannot be deleted as a file.
            var path = FileStorage.FullPath(profile.GetFilePath());
            // The swap comes once the question is open, so it is the confirmed deletion that meets
            // it. The file has to go first, since a folder cannot take the name of an existing
            // file; CreateDirectory then makes the folder together with "kept" inside it.
            File.Delete(path);
            Directory.CreateDirectory(Path.Combine(path, "kept"));
            world.Press(PadButton.South);
            world.Host.Until(() => GameSceneManager.curState == (int)GameSceneManager.State.Title);
            world.Host.Seconds(1);

            var message = UIRootSwitch.commonMessage!;
            // A refused deletion is all or nothing: the same profile with its bolts stays in use,
            // and the options file, which nothing blocked, is still on the disk.
            Assert.Same(profile, SaveManager.singleton);
            Assert.Equal(98_765, SaveManager.singleton.Bolt);
            Assert.True(FileStorage.Exists(options));
            Assert.Equal((int)ActivableMenu.State.OpenAndActive, message.state);
            Assert.Equal("DELETE_ALL_DATA_FAILED".AsKey(), message.toShow);
            Assert.Equal("Notice", message.FindWidget<Label>("Frame/Title")!.Text);

            world.Press(PadButton.South);
            world.Host.Seconds(0.6);
            // With the message closed, the title menu beneath must be active, or the pad would
            // have nothing to act on.
            Assert.Equal((int)ActivableMenu.State.Close, message.state);
            Assert.Equal((int)ActivableMenu.State.OpenAndActive, UIRootSwitch.switchTitle!.state);
            world.IgnoreErrors();
        });

    [Fact]
    public void BossesAndTheirScenesUnlockFromTheSavedProgressAtTheNextLaunch()
    {
        using var folder = new TempFolder();
        World.Run(
            static world =>
            {
                world.BootToLobby();
                // This progress is expected to unlock the first boss and no further one at the
                // next launch.
                SaveManager.singleton.ChapterProgress[2] = 1;
                Assert.True(SaveManager.singleton.Save());
            },
            new WorldOptions(folder.Path)
        );

        World.Run(
            static world =>
            {
                world.StartConsoleRun();
                world.OpenMainMenuEntry(6);
                var scenes = UIRootSwitch.memory!.wrapper!.childItemList;
                // One intro and an opening and a closing scene for each of the ten bosses: 1 + 2 ×
                // 10 = 21.
                Assert.Equal(21, scenes.Count);
                Assert.Equal(["Intro", "Boss 01\nOpen", "Boss 01\nClose"], scenes.Take(3).Select(Caption));
                Assert.All(scenes.Take(3), row => Assert.Equal(1, Label(row).Color.A));
                Assert.All(scenes.Skip(3), row => Assert.True(Label(row).Color.A < 1));
                world.BackToPlay();

                world.OpenMainMenuEntry(5);
                var bosses = UIRootSwitch.imagineBattle!.wrapper!.childItemList;
                Assert.Equal(["BOSS 01", "BOSS 02"], bosses.Take(2).Select(Caption));
                Assert.Equal(1, Label(bosses[0]).Color.A);
                Assert.All(bosses.Skip(1), row => Assert.True(Label(row).Color.A < 1));

                // The panel finds the boss's picture and the icons of its three difficulties.
                var panel = UIRootSwitch.imagineBattle!.Transform;
                Assert.NotNull(
                    panel.FindDeepChild("BossImg/Img/Texture")!.GetComponent<Vexlane.Widgets.Picture>()!.Texture
                );
                // The format 00 gives Ico01 to Ico03. The query is lazy, so the icons are looked
                // up only when Assert.All runs through it.
                var rewards = Enumerable
                    .Range(1, 3)
                    .Select(i => panel.FindDeepChild($"Stat02/Ico{i:00}/Img_Item")!.GetComponent<Image>()!);
                Assert.All(rewards, icon => Assert.NotNull(icon.Sprite));

                // A boss passed since then is no longer faded at the next opening, nor are its scenes.
                GameStageManager.maxFloor = 11;
                // Closing and opening again is needed because the fading is set when the list is
                // built. The rows are then read from the menu once more, as those held in bosses
                // belong to the former opening.
                world.BackToPlay();
                world.OpenMainMenuEntry(5);
                Assert.Equal(1, Label(UIRootSwitch.imagineBattle!.wrapper!.childItemList[1]).Color.A);
                world.BackToPlay();
                world.OpenMainMenuEntry(6);
                // The intro and two scenes for each of two passed bosses: 1 + 2 × 2 = 5 rows
                // without fading.
                Assert.All(
                    UIRootSwitch.memory!.wrapper!.childItemList.Take(5),
                    row => Assert.Equal(1, Label(row).Color.A)
                );
            },
            new WorldOptions(folder.Path)
        );
    }

    /// <summary>
    /// The slot counts from 0 in the order in which the components are found under the list: 0 is
    /// the first weapon slot, 3 the head's and 5 the engine's. An index past the last slot throws.
    /// </summary>
    static string SlotCaption(EquipMent menu, int slot) =>
        menu
            .Transform.FindDeepChild("01 MountingList")!
            .GetComponentsInChildren<ScrollableGridListByOneDataForConsoleItem_Equiping>()[slot]
            .Transform.Find("Label")!
            .GetComponent<Label>()!
            .Text;

    /// <summary>
    /// This label carries both the caption and the sign of a lock: its alpha is 1 for an unlocked
    /// row and below 1 for a faded one.
    /// </summary>
    static Label Label(SelectableMenuItem row) => row.Transform.Find("Label")!.GetComponent<Label>()!;

    static string Caption(SelectableMenuItem row) => Label(row).Text;
}
