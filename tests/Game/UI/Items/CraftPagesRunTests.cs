/*
 * Plays the crafting pages from the lobby into a run and, in one test, back home and through a
 * restart. The helpers follow the player's path: OpenCraftPage goes through the pause menu,
 * ChooseRecipe leads to the check popup, and CraftPart confirms and goes on to the comparison
 * popup. The tests read screens and profile through singletons and compare money, materials and
 * parts before and after. The order of presses matters, since a button is looked up on the screen
 * that the previous press opened.
 */
namespace Vexlane.Tests;

public sealed class CraftPagesRunTests
{
    /// <summary>
    /// The first four are row indices of the craft table. Barrel is an item index, by which the
    /// material stores count.
    /// </summary>
    const int LightWeapons = 1001;
    const int Heads = 2001;
    const int Engines = 2003;
    const int BarrelCasting = 4001;
    const int Barrel = 290001;

    /// <summary>
    /// Looked up on each use and not stored, since the restart test builds a second world.
    /// </summary>
    static UIObjectCommander Screens => UIObjectCommander.singleton;

    static SaveManager Profile => SaveManager.singleton;

    static Data_Item_CraftRow Recipe(int index) => TableManager._DATA_ITEM_CRAFT.GetRow(index)!;

    /// <summary>
    /// The path is relative to the given screen. The 0.3 s let a popup finish opening or closing,
    /// so that the next press finds it ready.
    /// </summary>
    static void Press(World world, Component screen, string path)
    {
        world.Click(screen.FindWidget<Button>(path)!);
        world.Host.Seconds(0.3);
    }

    /// <summary>
    /// Needs a run in progress, because it starts from the top page's menu button. The page stops
    /// game time while it is open, which the assertion also checks.
    /// </summary>
    static void OpenCraftPage(World world)
    {
        world.Click(Screens.topPage.btnMenu);
        world.Click(Screens.pausePage.FindWidget<Button>("Menu_List/05")!);
        world.Host.Seconds(0.5);
        Assert.Equal((true, 0f), (Screens.craftPage.body.ActiveSelf, Time.Scale));
    }

    /// <summary>
    /// Finds the block by its recipe row, so it fails with an exception if the tab that lists the
    /// recipe is not the one shown.
    /// </summary>
    static DataItemCraftBlockForUI Block(int recipe) =>
        Screens
            .craftPage.GetComponentsInChildren<DataItemCraftBlockForUI>()
            .First(block => block.dataItemCraft == Recipe(recipe));

    /// <summary>Clicks the recipe's block on the page, and goes on to the check popup.</summary>
    static void ChooseRecipe(World world, int recipe)
    {
        world.Click(Block(recipe));
        world.Host.Seconds(0.3);
        // The block opens the recipe's own popup first; its craft button then opens the check
        // popup.
        Press(world, Screens.craftEquipmentPopUp, "Frame/Btn_Craft");
        Assert.True(Screens.craftCheckPopUp.body.ActiveSelf);
    }

    /// <summary>Crafts a part by the pointer and leaves the completion popup for the one that compares it.</summary>
    static EquipItemData CraftPart(World world, int recipe)
    {
        ChooseRecipe(world, recipe);
        Press(world, Screens.craftCheckPopUp, "Frame/Btn_Yes");
        // Taken before the next press, because that press leaves the completion popup.
        var made = Assert.IsAssignableFrom<EquipItemData>(Screens.craftCompletePopUp.itemData);
        Press(world, Screens.craftCompletePopUp, "Frame/Btn_01");
        // The comparison popup must hold the very object that was made, not a copy, or wearing it
        // could leave a second one behind.
        Assert.Same(made, Screens.itemSelectPopUp.equipInfoRight.equipItemData);
        return made;
    }

    /// <summary>
    /// Lists worn and stored parts as sorted text, without empty slots and basic parts. Text is
    /// used because objects cannot be compared across a restart. Duplicates are kept, so a part
    /// owned twice makes the lists differ.
    /// </summary>
    static List<string> OwnedParts() =>
        [
            .. new[]
            {
                Profile.EquipItemWeapon,
                Profile.EquipItemHead,
                Profile.EquipItemBody,
                Profile.EquipItemEngine,
                Profile.EquipItemModule,
            }
                .Concat(Profile.EquipItemStoreData.itemDataList)
                .Where(part => part is not (null or BasicPartItemData))
                .Select(part => Json.Write(part!.MakeCopySeed()))
                .Order(StringComparer.Ordinal),
        ];

    // A crafted part is worn, another kept and a third broken up: home and after a restart each is owned as often as
    // the player last had it, and the crafted material has joined the store.
    [Fact]
    public void WhatTheCraftingPagesMakeIsOwnedOnceAtHomeAndAfterARestart()
    {
        using var data = new TempFolder();
        // Both worlds get the same options and so the same data folder, which makes the second one
        // a restart of the first.
        var options = new WorldOptions(data.Path);
        var expected = World.Get(
            static world =>
            {
                world.BootToLobby();
                foreach (var material in new[] { 290001, 290002, 290003, 290004 })
                    Profile.MaterialItemStoreData.AddItem(material, 20);
                Assert.True(Profile.Save());
                // What is owned before the run is the base for the expected list, which only adds
                // the two parts that are kept.
                var before = OwnedParts();

                var hero = world.StartRun();
                // Keeps the hero alive while the pages are tested. It has to be switched off again
                // before the hero can be killed.
                GameStageManager.MODE_HeroDamageImmune = true;
                hero.heroData.money = 2_000;
                OpenCraftPage(world);

                var weapon = CraftPart(world, LightWeapons);
                Press(world, Screens.itemSelectPopUp.equipInfoRight, "On/Btn_03");
                // Wearing puts the weapon in the hero's weapon slots, so it must come home as a
                // worn part.
                Assert.Contains(weapon, hero.heroData.itemAry_weapon_BackUp);

                Press(world, Screens.craftPage, "Tabs/Parts");
                var head = CraftPart(world, Heads);
                // Closing the comparison without a choice keeps the head among what the run
                // gained.
                Press(world, Screens.itemSelectPopUp.equipInfoRight, "Close");
                var engine = CraftPart(world, Engines);
                // Breaking up takes four steps: choosing it, starting it, confirming it in the
                // message box and closing the result. After that the engine must be gone from the
                // loot.
                Press(world, Screens.itemSelectPopUp.equipInfoRight, "On/Decompose");
                Press(world, Screens.decomposePopUp, "Frame/Break");
                Press(world, Screens.commonMsgPopUpBox, "Frame/Btn_01");
                Press(world, Screens.decomposeResultPopUp, "Frame/Ok");
                Assert.DoesNotContain(engine, hero.heroData.loots);

                Press(world, Screens.craftPage, "Tabs/Material");
                ChooseRecipe(world, BarrelCasting);
                var plus = Screens.craftCheckPopUp.FindWidget<EventTrigger>("Frame/MaterialLine/Counter/Btn_Plus")!;
                // The counter starts at 1, so two presses ask for three barrels.
                world.Click(plus);
                world.Click(plus);
                world.Host.Seconds(0.3);
                Press(world, Screens.craftCheckPopUp, "Frame/Btn_Yes");
                Assert.Equal(3, Assert.IsType<MaterialItemData>(Screens.craftCompletePopUp.itemData).stackCount);
                Press(world, Screens.craftCompletePopUp, "Frame/Btn_01");
                // A material has nothing to be compared with, so here the completion popup must
                // not lead to the comparison popup.
                Assert.False(Screens.itemSelectPopUp.body.ActiveSelf);
                // The run's store does not yet count the three new barrels, so they are added here
                // to get what the profile should hold after the run.
                var barrels = hero.heroData.materialItemStoreData.GetCountById(Barrel) + 3;

                world.Host.Tap(Key.Escape);
                world.Host.Seconds(0.3);
                Assert.False(Screens.craftPage.body.ActiveSelf);
                // The first Escape closed the craft page; the second leaves the pause menu from
                // which it was opened.
                world.Host.Tap(Key.Escape);
                world.Host.Seconds(0.3);
                // The run ends in its result, which books what the run gained.
                Profile.Ruvi = 0;
                GameStageManager.MODE_HeroDamageImmune = false;
                world.KillHero();
                world.Host.Until(() => RootUI.singleton.BattleResultUI.SceneObject.ActiveSelf);
                world.Host.Seconds(3);
                // The result stays until it is clicked, and only then does the game return to the
                // title state.
                world.Host.Click(new Vector2(320, 568));
                world.Host.Until(() => GameSceneManager.curState == (int)GameSceneManager.State.Title);

                // The engine is left out because it was broken up. Sorting uses the same ordinal
                // order as OwnedParts, since the lists are compared place by place.
                List<string> owned = [.. before, Json.Write(weapon.MakeCopySeed()), Json.Write(head.MakeCopySeed())];
                owned.Sort(StringComparer.Ordinal);
                Assert.Equal(owned, OwnedParts());
                Assert.Equal(barrels, Profile.MaterialItemStoreData.GetCountById(Barrel));
                return (owned, barrels);
            },
            options
        );

        var restarted = World.Get(
            static world =>
            {
                world.BootToLobby();
                return (OwnedParts(), Profile.MaterialItemStoreData.GetCountById(Barrel));
            },
            options
        );
        // The second world did nothing but boot, so what it finds must have come from the saved
        // data.
        Assert.Equal(expected.owned, restarted.Item1);
        Assert.Equal(expected.barrels, restarted.Item2);
    }

    // The check popup weighs the whole price of the chosen count, also one past what any store could hold, and a
    // full equipment store stops a part before anything is paid.
    [Fact]
    public void TheCheckPopupOnlyCraftsWhatTheHeroCanPayAndHold()
    {
        World.Run(static world =>
        {
            world.BootToLobby();
            Profile.MaterialItemStoreData.AddItem(290002, 6);
            Profile.MaterialItemStoreData.AddItem(290003, 6);
            var hero = world.StartRun();
            GameStageManager.MODE_HeroDamageImmune = true;
            var run = hero.heroData;
            run.money = 100;
            OpenCraftPage(world);
            Press(world, Screens.craftPage, "Tabs/Material");

            ChooseRecipe(world, BarrelCasting);
            var check = Screens.craftCheckPopUp;
            var yes = check.FindWidget<Button>("Frame/Btn_Yes")!;
            var counter = check.labelAndCoinMaterial!.amountCounter!;
            // A single barrel is within reach, so the popup opens with its button enabled.
            Assert.Equal((1, true), (counter.count, yes.IsEnabled));
            counter.Plus(2);
            // Three cost more than the hero can pay, so the button goes off and the count turns
            // red. Going back to two enables it again.
            Assert.Equal((3, false), (counter.count, yes.IsEnabled));
            Assert.Equal(new Color(1, 0, 0, 1), counter.labelCount!.Color);
            counter.Minus(1);
            Assert.True(yes.IsEnabled);
            // Adding the largest int to 2 must stop at that limit and not wrap to a negative
            // count. A price that overflowed could look payable, so the button must stay off.
            counter.Plus(int.MaxValue);
            Assert.Equal((int.MaxValue, false), (counter.count, yes.IsEnabled));
            // Calls the handler directly, past the disabled button: the handler has to refuse by
            // itself and take neither bolts nor material.
            check.YesButton();
            Assert.Equal((100, 6), (run.money, run.materialItemStoreData.GetCountById(290002)));
            Press(world, check, "Frame/Btn_No");
            Press(world, Screens.craftEquipmentPopUp, "Frame/Close");

            run.money = 1_000;
            // With money and material provided, the full equipment store is the only thing left
            // that can stop the weapon.
            Profile.MaterialItemStoreData.AddItem(290001, 3);
            // Makes a new part on each turn, since every stored part has to be an object of its
            // own.
            while (!run.equipItemStoreData.isFull)
                run.equipItemStoreData.AddItem((EquipItemData)ItemDataManager.Make(210101)!);
            Press(world, Screens.craftPage, "Tabs/Weapon");
            ChooseRecipe(world, LightWeapons);
            Press(world, check, "Frame/Btn_Yes");
            Assert.True(Screens.commonMsgPopUpBox.body.ActiveSelf);
            Assert.Equal("EQUIP_SLOT_FULL".AsKey(), Screens.commonMsgPopUpBox.labelMain.Text);
            // The refusal comes before payment: money and material are untouched, and no part is
            // in the loot.
            Assert.Equal((1_000, 3, 0), (run.money, run.materialItemStoreData.GetCountById(290001), run.loots.Count));
            // The check popup stays open behind the notice, so the choice is not lost.
            Assert.True(check.body.ActiveSelf);
        });
    }

    // A material craft leads to no other popup, so the page is filled again as its completion closes: the notice of a
    // recipe that the payment has put out of reach goes out.
    [Fact]
    public void TheNoticesFollowWhatAMaterialCraftLeft()
    {
        World.Run(static world =>
        {
            world.BootToLobby();
            Profile.MaterialItemStoreData.AddItem(290002, 2);
            Profile.MaterialItemStoreData.AddItem(290003, 1);
            var hero = world.StartRun();
            GameStageManager.MODE_HeroDamageImmune = true;
            // Exactly the price of one craft, so the payment leaves nothing and a second one is
            // out of reach.
            hero.heroData.money = Recipe(BarrelCasting).m_PriceValue;
            OpenCraftPage(world);
            Press(world, Screens.craftPage, "Tabs/Material");
            Assert.True(Block(BarrelCasting).notice!.ActiveSelf);

            ChooseRecipe(world, BarrelCasting);
            Press(world, Screens.craftCheckPopUp, "Frame/Btn_Yes");
            // Closing the completion popup is what fills the page again. Without it the block
            // would still show the notice from before the payment.
            Press(world, Screens.craftCompletePopUp, "Frame/Btn_01");
            Assert.Equal(0, hero.heroData.money);
            // The block is looked up again, because filling the page may have given the recipe to
            // another one.
            Assert.False(Block(BarrelCasting).notice!.ActiveSelf);
        });
    }

    // The older page lists what the material-making table makes whatever the rarity, and its check popup counts up
    // to what the bolts allow and makes as many as it takes payment for.
    [Fact]
    public void TheOlderPageCraftsAsManyMaterialsAsTheBoltsAllow()
    {
        World.Run(static world =>
        {
            world.BootToLobby();
            Profile.MaterialItemStoreData.AddItem(290002, 10);
            Profile.MaterialItemStoreData.AddItem(290003, 10);
            var run = world.StartRun().heroData;
            GameStageManager.MODE_HeroDamageImmune = true;
            run.money = 100;
            var page = Screens.craftPage_legacy;
            page.Open();
            world.Host.Seconds(0.5);
            Press(world, page, "Kinds/Material");
            var bars = page.craftGridBar;
            var listed = bars.itemIDList.ToList();
            // The list is as long as the whole table, and pressing a rarity afterwards must not
            // change it.
            Assert.Equal(TableManager._DATA_ITEM_METRIALMAKE.m_Data.Count, listed.Count);
            Press(world, page, "Rarities/Epic");
            Assert.Equal(listed, bars.itemIDList);

            var barrel = page.GetComponentsInChildren<ItemIconCraft>()
                .First(icon => icon.itemData!.itemIndex == Barrel);
            Assert.True(barrel.goCanCraft.ActiveSelf);
            // The click goes to the icon's parent object, which takes the pointer for it.
            world.Click(barrel.SceneObject.Transform.Parent!.SceneObject);
            world.Host.Seconds(0.3);
            Press(world, Screens.craftMaterialPopUp, "Frame/Craft");
            var check = Screens.craftMaterialPopUp.checkPopUp!;
            // Three presses would lead from 1 to 4, but the count stops at 2. Two barrels cost 80
            // of the 100 bolts and leave 20, and a third would need 120.
            for (var presses = 0; presses < 3; presses++)
                Press(world, check, "Frame/MaterialLine/Count/Right");
            Assert.Equal((2, "20"), (check.makeCount, check.labelAndCoinMaterial.labelAfterCoin.Text));
            Press(world, check, "Frame/Yes");

            var made = Assert.IsType<MaterialItemData>(Screens.craftResultPopUp.itemData);
            Assert.Equal((Barrel, 2), (made.itemIndex, made.stackCount));
            // The payment matches two barrels: 100 - 2 * 40 = 20 bolts, 10 - 2 * 2 = 6 of the one
            // material and 10 - 2 * 1 = 8 of the other.
            Assert.Equal(
                (20, 6, 8),
                (
                    run.money,
                    run.materialItemStoreData.GetCountById(290002),
                    run.materialItemStoreData.GetCountById(290003)
                )
            );
            Press(world, Screens.craftResultPopUp, "Frame/Ok");
            // Closing the result also closes the recipe's popup beneath it and returns to the
            // page.
            Assert.False(Screens.craftMaterialPopUp.body.ActiveSelf || Screens.craftResultPopUp.body.ActiveSelf);
            Assert.True(page.body.ActiveSelf);
        });
    }
}
