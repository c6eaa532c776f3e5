/*
 * Plays the equipment and inventory pages through clicks and keys, and checks that the profile's
 * parts, the hero's worn parts and the icons in the grids agree. Two tests play one world over a
 * temporary folder, carry its result out as strings, and boot a second world over the same folder
 * to see what was kept. The other two stay in a single world and hold a grid's icons against the
 * store or its filtered list. The helpers reach the screens and the profile through singletons, so
 * the tests call them only inside a world's callback.
 */
namespace Vexlane.Tests;

public sealed class ItemPagesRunTests
{
    // The rows below are the basic parts.
    const int FirstMadePart = 200000;

    /// <summary>
    /// Looked up at each use: a value kept in a static field could outlive its world, and two tests
    /// here play two worlds in turn.
    /// </summary>
    static UIObjectCommander Screens => UIObjectCommander.singleton;

    static SaveManager Profile => SaveManager.singleton;

    static ItemSelectForUI Select => Screens.itemSelectPopUp;

    /// <summary>Every part that the profile owns, as it would be saved, in a fixed order.</summary>
    static List<string> OwnedParts()
    {
        // Worn parts are held apart from the store, so both are joined. A part that moves from the
        // store to a slot leaves the list as it was, while one left behind in both places would be
        // listed twice.
        EquipItemData?[] worn =
        [
            Profile.EquipItemWeapon,
            Profile.EquipItemHead,
            Profile.EquipItemBody,
            Profile.EquipItemEngine,
            Profile.EquipItemModule,
        ];
        // Empty slots and basic parts drop out, and the ordinal sort makes the result independent
        // of slot order, store order and culture, so two lists can be compared directly.
        return
        [
            .. worn.Concat(Profile.EquipItemStoreData.itemDataList)
                .Where(part => part is not (null or BasicPartItemData))
                .Select(part => SeedOf(part!))
                .Order(StringComparer.Ordinal),
        ];
    }

    // Whether a part is marked new is no matter of who owns it.
    static string SeedOf(EquipItemData part)
    {
        // The part becomes a JSON string so that parts from two worlds compare by value. The seed
        // needs at least one entry in lEquip, or the next line throws.
        var seed = part.MakeCopySeed();
        seed.lEquip![0].showNew = false;
        return Json.Write(seed);
    }

    /// <summary>
    /// The predicate is tried on what Gear.Part gives for a row's index, while the part returned is
    /// made by ItemDataManager for that same index. It belongs to no store until the caller adds
    /// it. First throws when no made row fits.
    /// </summary>
    static EquipItemData Stored(Func<EquipItemData, bool> which) =>
        (EquipItemData)
            ItemDataManager.Make(
                TableManager
                    ._DATA_ITEM_PART.m_Data.Values.First(row =>
                        row.m_UniqueIndex >= FirstMadePart && which(Gear.Part(row.m_UniqueIndex))
                    )
                    .m_UniqueIndex
            )!;

    /// <summary>Clicks the icon that shows this part in the page's store grid, scrolled into sight first.</summary>
    static void ClickStored(World world, EquipItemData part)
    {
        // The icon is sought among those the page has at this moment, so the part must be in the
        // store and pass the current filter before the call.
        var icon = Screens
            .equipmentPage.GetComponentsInChildren<ItemIconInven>()
            .FirstOrDefault(icon => icon.itemData == part);
        Assert.NotNull(icon);
        world.Click(icon);
        world.Host.Seconds(0.3);
        Assert.True(Select.body.ActiveSelf);
    }

    /// <summary>
    /// The path is relative to the given screen. The wait gives whatever the click opens or closes
    /// time to do so before the next step looks at it.
    /// </summary>
    static void ClickIn(World world, Component screen, string path)
    {
        world.Click(screen.FindWidget<Button>(path)!);
        world.Host.Seconds(0.3);
    }

    [Fact]
    public void WhatARunsPagesChangeIsOwnedOnceAtHomeAndAfterARestart()
    {
        // Both worlds save to and load from this folder through the shared options, so it has to
        // live until the second one has been read.
        using var data = new TempFolder();
        var options = new WorldOptions(data.Path);
        var expected = World.Get(
            static world =>
            {
                world.BootToLobby();
                var (head, gun) = (Stored(part => part.GetEquipType() == PartKind.Head), Stored(IsSpare));
                // The enchant step expects level 1 afterwards, so the part chosen here must have a
                // level to rise to.
                var toEnchant = Stored(part => part.GetEquipType() == PartKind.Body && part.maxUpgradeLevel > 0);
                var toBreak = Stored(part => part.GetEquipType() == PartKind.Engine);
                foreach (var part in new[] { head, gun, toEnchant, toBreak })
                    Profile.EquipItemStoreData.AddItem(part);
                var price = toEnchant.GetRequiredItemBundleForUpgrade()!;
                // Only the materials go to the profile now. The coins are given to the hero once
                // the run has started, because the enchant is paid from the hero's money.
                foreach (var pair in price.requiredItemList)
                    Profile.MaterialItemStoreData.AddItem(pair.itemIndex, pair.count);
                Assert.True(Profile.Save());
                // Taken after the four parts are added and before one is worn, enchanted or
                // broken, so the list expected at the end can be worked out from it.
                var (bolts, ruvi, before) = (Profile.Bolt, Profile.Ruvi, OwnedParts());

                var hero = world.StartRun();
                // Keeps damage from ending the run while the test works through the menus.
                GameStageManager.MODE_HeroDamageImmune = true;
                // Exactly one enchant's coins: paying once leaves 0, which the check after the
                // enchant relies on.
                hero.heroData.money = price.requiredCoin;
                world.Click(Screens.topPage.btnMenu);
                world.Click(Screens.pausePage.FindWidget<Button>("Menu_List/03")!);
                world.Host.Seconds(0.5);
                // The open page holds the run's time at scale 0. The waits that follow count the
                // host's seconds, so they still pass.
                Assert.Equal((true, 0f), (Screens.equipmentPage.body.ActiveSelf, Time.Scale));

                ClickStored(world, head);
                ClickIn(world, Select.equipInfoRight, "On/Btn_03");
                // The very object from the store is worn, not a copy with equal values.
                Assert.Same(head, hero.heroData.GetEquipItemByID(PartKind.Head));

                // Into the second quick slot, not the one in use.
                ClickStored(world, gun);
                // Index 1 is picked in the popup before the put-on button is pressed, and the gun
                // is then expected at the same index of the backup array.
                world.Click(Select.itemIconGunAry[1]);
                world.Host.Seconds(0.3);
                ClickIn(world, Select.equipInfoRight, "On/Btn_03");
                Assert.Same(gun, hero.heroData.itemAry_weapon_BackUp[1]);

                ClickStored(world, toEnchant);
                ClickIn(world, Select.equipInfoRight, "On/Enchant");
                ClickIn(world, Screens.upgradePopUp, "Frame/Enchant");
                ClickIn(world, Screens.upgradeResultPopUp, "Frame/Btn_OK");
                Assert.Equal((1, 0), (toEnchant.upgradeLevel, hero.heroData.money));
                // The item popup is still open once the result is dismissed, so it is closed by
                // hand before the next icon is clicked.
                ClickIn(world, Select.equipInfoRight, "Close");

                ClickStored(world, toBreak);
                ClickIn(world, Select.equipInfoRight, "On/Decompose");
                ClickIn(world, Screens.decomposePopUp, "Frame/Break");
                ClickIn(world, Screens.commonMsgPopUpBox, "Frame/Btn_01");
                // Read while the result popup is open, and held against the material store after
                // the run.
                var gained = Screens.decomposeResultPopUp.decomposeResultList;
                ClickIn(world, Screens.decomposeResultPopUp, "Frame/Ok");
                // No Close is clicked after the break, unlike after the enchant: the popup has to
                // go by itself along with its part.
                Assert.False(Select.body.ActiveSelf);

                // Back to the pause page, and back to the battle with time running.
                world.Host.Tap(Key.Escape);
                world.Host.Seconds(0.3);
                Assert.Equal(
                    (false, PausePageForUI.State.Open),
                    (Screens.equipmentPage.body.ActiveSelf, Screens.pausePage.state)
                );
                world.Host.Tap(Key.Escape);
                world.Host.Seconds(0.3);
                Assert.Equal(1f, Time.Scale);
                // Home ends the run without a Save call from the test, so the checks below see
                // what the game itself carried over to the profile.
                RootUI.singleton.ShowPauseAndSetData();
                world.Host.Seconds(0.5);
                world.Click(RootUI.singleton.PauseUI.m_btnHome);
                world.Host.Seconds(1);
                Assert.True(RootUI.singleton.WorldUI.IsActiveAndEnabled);

                // Works because the broken part's seed is still the one it had in the snapshot.
                List<string> owned = [.. before.Where(seed => seed != SeedOf(toBreak))];
                // The enchanted part's seed has changed since the snapshot, so its old entry is
                // found by item index in the JSON text. The comma after the number keeps 200001
                // from matching 2000012.
                owned.Remove(owned.First(seed => seed.Contains($"\"dataItemID\":{toEnchant.itemIndex},")));
                owned.Add(SeedOf(toEnchant));
                // Add put the new seed at the end, while OwnedParts returns a sorted list.
                owned.Sort(StringComparer.Ordinal);
                Assert.Equal(owned, OwnedParts());
                Assert.Same(head, Profile.EquipItemHead);
                // The run's coins paid for the enchant, so the profile's own two currencies must
                // stand where they did.
                Assert.Equal((bolts, ruvi), (Profile.Bolt, Profile.Ruvi));
                // At least, not exactly: the store may already have held some of the same
                // material.
                foreach (var pair in gained)
                    Assert.True(Profile.MaterialItemStoreData.GetCountById(pair.itemIndex) >= pair.count);
                return (owned, Materials: MaterialCounts());
            },
            options
        );

        var restarted = World.Get(
            static world =>
            {
                world.BootToLobby();
                return (OwnedParts(), Materials: MaterialCounts());
            },
            options
        );
        Assert.Equal(expected.owned, restarted.Item1);
        Assert.Equal(expected.Materials, restarted.Materials);
    }

    [Fact]
    public void APartPutOnInARunLeftForANewLanguageIsWornAfterARestart()
    {
        using var data = new TempFolder();
        var options = new WorldOptions(data.Path);
        var head = World.Get(
            static world =>
            {
                world.BootToLobby();
                var head = Stored(part => part.GetEquipType() == PartKind.Head);
                Profile.EquipItemStoreData.AddItem(head);
                Assert.True(Profile.Save());

                var hero = world.StartRun();
                world.Click(Screens.topPage.btnMenu);
                world.Click(Screens.pausePage.FindWidget<Button>("Menu_List/03")!);
                world.Host.Seconds(0.5);
                ClickStored(world, head);
                ClickIn(world, Select.equipInfoRight, "On/Btn_03");
                Assert.Same(head, hero.heroData.GetEquipItemByID(PartKind.Head));
                // One Escape closes the equipment page alone. The pause page must stay, since the
                // settings button clicked next is on it.
                world.Host.Tap(Key.Escape);
                world.Host.Seconds(0.3);

                world.Click(Screens.pausePage.Transform.Find("01 Pause/Btn_Setting")!);
                world.Click(Screens.settingPopUp.Transform.FindDeepChild("Change")!);
                // Index 4 is the fifth block. The choice has to raise the question that the next
                // click answers with yes.
                world.Click(Screens.languageListPopUp.GetComponentsInChildren<LanguageListBlock>()[4]);
                world.Click(Screens.commonMsgPopUpBox.btnYes);
                // The game leaves the run for the title without Home or a Save call by the test.
                // Waiting for that state keeps the world from ending before the part has been
                // kept.
                world.Host.Until(() => GameSceneManager.curState == (int)GameSceneManager.State.Title);
                return SeedOf(head);
            },
            options
        );

        var worn = World.Get(
            static world =>
            {
                world.BootToLobby();
                // Null when no head part is worn, so a lost part shows up as a failed comparison
                // and not as an exception.
                return Profile.EquipItemHead is { } part ? SeedOf(part) : null;
            },
            options
        );
        Assert.Equal(head, worn);
    }

    [Fact]
    public void RowsMadeInTheLobbyShowTheStoreInItsOrder() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            foreach (var index in TableManager._DATA_ITEM_PART.m_Data.Keys.Where(i => i >= FirstMadePart).Take(60))
                Profile.EquipItemStoreData.AddItem((EquipItemData)ItemDataManager.Make(index)!);
            Screens.MakeListRowsAhead();
            var page = Screens.equipmentPage;
            // Taken in the lobby, before the page has been opened, to be compared with the rows of
            // the page once a run shows it.
            var rows = RowsOf(page.itemScrollGridForUI0);
            Assert.NotEmpty(rows);

            world.StartRun();
            world.Click(Screens.topPage.btnMenu);
            world.Click(Screens.pausePage.FindWidget<Button>("Menu_List/03")!);
            world.Host.Seconds(0.5);
            // The same row objects in the same order: opening the page must use the rows made
            // ahead and build no others.
            Assert.Equal(rows, RowsOf(page.itemScrollGridForUI0));
            foreach (var filter in new Action[] { page.Inventory_All, page.Inventory_Weapon, page.Inventory_Module })
            {
                filter();
                world.Host.Frames();
                var listed = page.itemScrollGridForUI0.filteredEquipItemList!;
                var shown = ShownParts(page.itemScrollGridForUI0);
                // Covers lists longer and shorter than the grid. With 60 parts and 24 icons, the
                // first 24 parts are compared; with 5 parts and 24 icons, those 5 are compared and
                // the next line wants the other 19 icons empty.
                Assert.Equal(listed.Take(shown.Count), shown.Take(listed.Count));
                Assert.All(shown.Skip(listed.Count), Assert.Null);
            }

            // A part that leaves the store, as a sale takes it, leaves the grid at its next showing.
            page.Inventory_All();
            var sold = (EquipItemData)ShownParts(page.itemScrollGridForUI0)[0]!;
            Assert.True(Profile.EquipItemStoreData.RemoveItem(sold));
            // The part was taken straight out of the store, so the page is asked to list again. No
            // frame is waited for: the icons must be right when the call returns.
            page.Inventory_All();
            var after = ShownParts(page.itemScrollGridForUI0);
            Assert.Equal(page.itemScrollGridForUI0.filteredEquipItemList!.Take(after.Count), after);
            Assert.DoesNotContain(sold, after);
        });

    // The run menu's entry of the page, and the grid that the page shows first.
    [Theory]
    [InlineData("03")]
    [InlineData("09")]
    public void AnOpenPageShowsAPartThatComesOrGoesAtOnce(string entry) =>
        World.Run(
            entry,
            static (world, entry) =>
            {
                world.StartRun();
                world.Click(Screens.topPage.btnMenu);
                world.Click(Screens.pausePage.FindWidget<Button>($"Menu_List/{entry}")!);
                world.Host.Seconds(0.5);
                Component grid =
                    entry == "03"
                        ? Screens.equipmentPage.itemScrollGridForUI0
                        : Screens.inventoryPage.itemScrollGridForUI;
                // ShownParts sees only the icons that the grid has out, so the part must land
                // within those rows without scrolling.
                var part = Gear.Part(TableManager._DATA_ITEM_PART.m_Data.Keys.First(index => index >= FirstMadePart));

                // As a vendor's sale stores what it sells, and a combine takes its parts.
                Assert.True(Profile.AddItemInStorage(part));
                // No click or filter call comes between the change and the check; the open page
                // has to notice by itself.
                world.Host.Frames();
                Assert.Contains(part, ShownParts(grid));
                Profile.RemoveItemInStorage(part);
                world.Host.Frames();
                Assert.DoesNotContain(part, ShownParts(grid));
            }
        );

    /// <summary>
    /// Inactive objects are included because the rows are also read in the lobby, where the page is
    /// still closed. The order is that of the children, not of their places on the screen.
    /// </summary>
    static List<SceneObject> RowsOf(Component list) =>
        [
            .. list.GetComponentInChildren<UIRecycleGrid>(includeInactive: true)!
                .Transform.Children.ToArray()
                .Select(row => row.SceneObject),
        ];

    /// <summary>The parts on the grid's shown icons, in reading order.</summary>
    static List<ItemData?> ShownParts(Component list) =>
        [
            .. list.GetComponentsInChildren<ItemIconInven>()
                .OrderBy(icon => (-icon.Transform.Position.Y, icon.Transform.Position.X))
                .Select(icon => icon.itemData),
        ];

    /// <summary>
    /// OwnedParts leaves basic parts out, so a basic gun would be missing from both sides of the
    /// comparison.
    /// </summary>
    static bool IsSpare(EquipItemData part) => part.GetEquipType() == PartKind.Weapon && part is not BasicPartItemData;

    /// <summary>
    /// Gives text such as "12:3,15:1" in the store's own order. It is not sorted, so the stacks
    /// must also come back from a restart in the same order.
    /// </summary>
    static string MaterialCounts() =>
        string.Join(
            ',',
            Profile.MaterialItemStoreData.itemDataList.Select(stack =>
                $"{stack.itemIndex}:{Profile.MaterialItemStoreData.GetCountById(stack.itemIndex)}"
            )
        );
}
