/*
 * Plays the printer machine in a console run through pad presses and checks goods, coins and the
 * saved profile afterwards. AddRecipes puts small tables with known prices into the world,
 * StartAtPrinter begins a run beside the printer and opens its menu, and OpenEntry and
 * BackToPrinter move between that menu and its entries. Content has to be added before the run
 * starts, and a test returns to the printer's menu before it opens the next entry. Two tests play
 * in one world and then boot a second from the same folder, so that only what was saved can pass.
 */
namespace Vexlane.Tests.Game.UI.Console;

/// <summary>The console build's printer machine, played with the pad alone.</summary>
public sealed class PrinterMenuTests
{
    /// <summary>
    /// Spare, Crafted, Barrel, Plate, Wire and Cog also stand as plain numbers in the rows of
    /// AddRecipes, so a change here has to be made there too.
    /// </summary>
    const int Head = 220303;
    const int Spare = 220202;
    const int Crafted = 210404;
    const int Barrel = 290001;
    const int Plate = 290002;
    const int Wire = 290003;
    const int Cog = 290004;

    /// <summary>A part recipe, a material recipe and two grades of robot, and what two spare heads break into.</summary>
    static void AddRecipes(World world)
    {
        // Recipe 1001 takes two barrels and 50 coins. The robot's recipes take one wire and 30
        // coins for the first grade, then two wires and 60 coins for the second.
        world.AddContent(
            "tables/CSV/Data_Item_Craft.csv",
            """
            UniqueIndex,Category,ListOrder,Link_RewardRandom,SetIcon,StringName,StringText,Link_MetItem01,Link_MetItem02,Link_MetItem03,Link_MetItem04,Link_MetItem05,MetItem01Count,MetItem02Count,MetItem03Count,MetItem04Count,MetItem05Count,PriceValue
            1001,1,1,1,,27015,27001,290001,0,0,0,0,2,0,0,0,0,50
            4001,4,1,2,,27016,27002,290002,0,0,0,0,1,0,0,0,0,0
            4501,5,1,0,,0,0,290003,0,0,0,0,1,0,0,0,0,30
            4502,5,2,0,,0,0,290003,0,0,0,0,2,0,0,0,0,60
            """
        );
        // Recipe 1001 leads to the first row, one Crafted part. Its group has no other row, so the
        // random draw has a single outcome.
        world.AddContent(
            "tables/CSV/Data_Item_Craft_RewardRandom.csv",
            "UniqueIndex,RndGroup,RandomValue,RewardItem,RewardEA\n1,1,100,210404,1\n2,2,100,290003,3\n"
        );
        // Both rows share group 1 and differ in grade, and their CraftIndex leads to recipes 4501
        // and 4502. That makes the second a raise of the first rather than another robot.
        world.AddContent(
            "tables/CSV/Data_Support_Robot.csv",
            """
            UniqueIndex,GroupIndex,SupportName,NomalBullet,SpecialBullet,GradeNum,CraftIndex,DamageLink,Power,Gage,Speed,Resource,IconName,NormalSkill,SpecialSkill
            3510,1,2460,0,0,0,4501,1,100,4,1,3510,ability_support_robot,3510,3511
            3511,1,2460,0,0,1,4502,1,120,4,1,3510,ability_support_robot,3510,3511
            """
        );
        world.AddContent(
            "tables/CSV/Data_Item_Part_Breakup.csv",
            "UniqueIndex,Link_BreakItem,Link_Reward,RewardCount\n1,220202,9990001,1\n"
        );
        AppendRows(world, "tables/CSV/Data_Reward.csv", "9990001,9990001,290004,2,1");
    }

    /// <summary>
    /// Reads the shipped table and hands it back with the rows at its end, so the rest of the game
    /// keeps its own rows. The trim keeps a blank line from coming between the old rows and the
    /// new.
    /// </summary>
    static void AppendRows(World world, string name, string rows) =>
        world.AddContent(
            name,
            File.ReadAllText(Path.Combine(Repository.Content, name)).TrimEnd('\n') + "\n" + rows + "\n"
        );

    /// <summary>
    /// Runs prepare on the profile for the run to start from, then presses South until the
    /// printer's menu takes input. The returned hero carries what the profile was given.
    /// </summary>
    static HeroCommander StartAtPrinter(World world, Action<SaveManager>? prepare = null)
    {
        var hero = world.StartConsoleRun(prepare);
        // The printer is put on the hero's own spot, so no walking is needed to reach it.
        NPCManager.Make(PrinterMachine.NpcIndex, hero.Transform.Position, default, true);
        world.Host.Until(() =>
        {
            // The press is repeated because the menu may not open at once; the wait ends at
            // OpenAndActive, before another press could choose an entry.
            world.Press(PadButton.South);
            return UIRootSwitch.printerMachineMenu!.state == (int)ActivableMenu.State.OpenAndActive;
        });
        return hero;
    }

    /// <summary>From the printer's own menu, the entry counted from 1, which the menu remembers between visits.</summary>
    static void OpenEntry(World world, int number)
    {
        // Four presses reach the first of five entries from any of them, as the highlight stops at
        // the top. Entry 3 is then two presses down.
        world.Press(PadButton.Up, 4);
        world.Press(PadButton.Down, number - 1);
        world.Press(PadButton.South);
        world.Host.Seconds(0.3);
    }

    /// <summary>
    /// Presses East until the printer's own menu is active again, however many popups lie above it.
    /// The state is read before each press, so that East does not close the printer's menu itself.
    /// </summary>
    static void BackToPrinter(World world) =>
        world.Host.Until(() =>
        {
            world.Host.Seconds(0.3);
            if (UIRootSwitch.printerMachineMenu!.state == (int)ActivableMenu.State.OpenAndActive)
                return true;
            world.Press(PadButton.East);
            return false;
        });

    static string Message() => UIRootSwitch.confirm!.GetComponentInChildren<Confirm_Information>()!.content;

    static int Held(HeroData hero, int material) => hero.materialItemStoreData.GetCountById(material);

    /// <summary>
    /// The first world does one deal after another and ends the run, and the second reads the saved
    /// profile. The sums build on the deals before them, so moving or changing one deal changes the
    /// numbers after it.
    /// </summary>
    [Fact]
    public void APadCraftsEnchantsDecomposesBuysAndMakesARobotAndTheProfileKeepsEachPartOnce()
    {
        using var folder = new TempFolder();
        World.Run(
            static world =>
            {
                AddRecipes(world);
                var hero = StartAtPrinter(
                    world,
                    static profile =>
                    {
                        Assert.True(profile.Equip(Gear.Part(Head)));
                        Assert.True(profile.AddItemInStorage(Gear.Part(Spare)));
                        Assert.True(profile.AddItemInStorage(Gear.Part(Spare)));
                        // The deals use two of five barrels, one of two plates and three of four
                        // wires, which leaves 3, 1 and 1 for the second world to find.
                        foreach (var (material, count) in new[] { (Barrel, 5), (Plate, 2), (Wire, 4) })
                            Assert.True(
                                profile.AddItemInStorage((IItemDataForUI)ItemDataManager.Make(material, count)!)
                            );
                    }
                ).heroData;

                // The head's first enchant, at its shipped price, is paid on top of the sums below.
                var enchant = DataAssist
                    .GetDataItemPartUpgradeByEquipItemData(hero.GetEquipItemByID(PartKind.Head))!
                    .m_NeedCoin;
                // The coins go from 1000 to 800 for two kits at 100, to 750 for the part, to 720
                // for the robot and to 660 for its second grade.
                hero.money = 1000 + enchant;

                // Two repair kits: the count starts at 001 on the hundreds; right twice reaches the ones.
                OpenEntry(world, 1);
                world.Press(PadButton.South);
                world.Press(PadButton.Right, 2);
                world.Press(PadButton.Up);
                Assert.Equal("002", UIRootSwitch.printer_shop!.buyInfo.itemCount);
                world.Press(PadButton.South);
                Assert.Equal(2, hero.consumeItemStuffStoreDic[StuffKind.RefillHp]);
                Assert.Equal(800 + enchant, hero.money);
                BackToPrinter(world);

                OpenEntry(world, 2);
                world.Press(PadButton.South);
                world.Press(PadButton.South);
                // The new part goes to the run's loot and not to the equipment store; it reaches
                // the store when the run is booked.
                Assert.Single(hero.loots.OfType<EquipItemData>(), part => part.itemIndex == Crafted);
                Assert.Equal((3, 750 + enchant), (Held(hero, Barrel), hero.money));
                BackToPrinter(world);

                // The head is the fourth slot.
                OpenEntry(world, 3);
                world.Press(PadButton.Down, 3);
                world.Press(PadButton.South);
                world.Press(PadButton.South);
                Assert.Equal(1, hero.GetEquipItemByID(PartKind.Head)!.upgradeLevel);
                // The enchant takes a plate as well as its coins, so the added price is gone and
                // 750 is left.
                Assert.Equal((1, 750), (Held(hero, Plate), hero.money));
                BackToPrinter(world);

                // Both spares, ticked, break into one row of four cogs.
                OpenEntry(world, 4);
                world.Press(PadButton.South);
                world.Press(PadButton.Down);
                world.Press(PadButton.South);
                // With both ticked, North asks for the breaking and South agrees to it.
                world.Press(PadButton.North);
                world.Press(PadButton.South);
                var results = UIRootSwitch.confirm!.GetComponentInChildren<Confirm_ResultConfirm>()!.resultList;
                Assert.Equal([new ItemIDAndCount(Cog, 4)], results);
                Assert.Equal(4, Held(hero, Cog));
                Assert.DoesNotContain(hero.equipItemStoreData.itemDataList, part => part.itemIndex == Spare);
                BackToPrinter(world);

                // Made and taken along, then raised a grade on the next press.
                OpenEntry(world, 5);
                world.Press(PadButton.South);
                var robot = Assert.IsType<SupportRobotData>(
                    Assert.Single(hero.supportRobotEquipInventory.contaningItemList)
                );
                Assert.Equal(
                    (1, 0, 3, 720),
                    (robot.GetRobotTypeID(), robot.GetRobotGrade(), Held(hero, Wire), hero.money)
                );
                Assert.Equal("printer_robot_made".AsKey().Replace("#1", robot.UI_GetName()), Message());
                // The first press only dismisses the message; the second pays two wires and 60
                // coins for the next grade.
                world.Press(PadButton.South);
                world.Press(PadButton.South);
                Assert.Equal((1, 1, 660), (robot.GetRobotGrade(), Held(hero, Wire), hero.money));

                // Taken off, it is offered again for nothing rather than made anew.
                hero.supportRobotEquipInventory.RemoveItemsWhichCanTakeOut();
                BackToPrinter(world);
                OpenEntry(world, 5);
                world.Press(PadButton.South);
                // The same object returns, and wires, coins and the list of made robots stay as
                // they were.
                Assert.Same(robot, Assert.Single(hero.supportRobotEquipInventory.contaningItemList));
                Assert.Equal((1, 660, 1), (Held(hero, Wire), hero.money, hero.madeSupportRobotList.Count));

                // Home through the run's result, which books the gains and saves; a destruction costs half the coins.
                var boltsBefore = SaveManager.singleton.Bolt;
                world.BackToPlay();
                world.KillHero();
                world.Press(PadButton.Down);
                world.Press(PadButton.South);
                world.Press(PadButton.East);
                world.Host.Until(() => RootUI.singleton.BattleResultUI.SceneObject.ActiveSelf);
                // A few frames let the result book its gains before the profile's coins are read:
                // half of 660 is 330.
                world.Host.Frames(5);
                Assert.Equal(boltsBefore + 330, SaveManager.singleton.Bolt);
            },
            new WorldOptions(folder.Path)
        );

        World.Run(
            static world =>
            {
                world.BootToLobby();
                var profile = SaveManager.singleton;
                Assert.Equal(1, profile.EquipItemHead!.upgradeLevel);
                var stored = profile.EquipItemStoreData.itemDataList;
                // The crafted part went from loot to store, and Single fails if it was booked
                // twice.
                Assert.Single(stored, part => part.itemIndex == Crafted);
                Assert.DoesNotContain(stored, part => part.itemIndex == Spare);
                var materials = profile.MaterialItemStoreData;
                Assert.Equal([3, 1, 1, 4], new[] { Barrel, Plate, Wire, Cog }.Select(materials.GetCountById));
            },
            new WorldOptions(folder.Path)
        );
    }

    [Fact]
    public void AFreeConsumableCountsUpToTheDigitsAndTheMessageOfADealGoesByItself() =>
        World.Run(static world =>
        {
            // Sets the repair kit's price from 100 to 0 in the shipped row. If that row's text
            // changes, nothing is replaced and the purchase without coins fails.
            world.AddContent(
                "tables/CSV/Data_Item_Stuff.csv",
                File.ReadAllText(Path.Combine(Repository.Content, "tables/CSV/Data_Item_Stuff.csv"))
                    .Replace("1,1,1,10,100,", "1,1,1,10,0,", StringComparison.Ordinal)
            );
            var hero = StartAtPrinter(world).heroData;
            hero.money = 0;
            OpenEntry(world, 1);
            var shop = UIRootSwitch.printer_shop!;
            world.Press(PadButton.South);
            // The highlight starts on the hundreds, so one press turns 001 into 101; no lack of
            // coins holds the count down.
            world.Press(PadButton.Up);
            Assert.Equal("101", shop.buyInfo.itemCount);
            world.Press(PadButton.South);
            Assert.Equal(101, hero.consumeItemStuffStoreDic[StuffKind.RefillHp]);

            // The menus keep game time still, and the message still goes after two seconds.
            var box = UIRootSwitch.confirm!;
            Assert.Equal((int)ActivableMenu.State.OpenAndActive, box.state);
            world.Host.Seconds(Confirm_Information.ShowSeconds + 0.5);
            Assert.Equal((int)ActivableMenu.State.Close, box.state);
            Assert.Equal(Popup_PrinterShop.OpenState.Normal_Buy, shop.openState);

            // A press that dismisses a message leaves the list as it was.
            world.Press(PadButton.South);
            // The press before opened the count at one; this one buys, which makes 102 kits.
            world.Press(PadButton.South);
            Assert.Equal((int)ActivableMenu.State.OpenAndActive, box.state);
            // Had this press also reached the list, the count would be open again; hence the check
            // of buyInfo after ten frames.
            world.Press(PadButton.South);
            world.Host.Frames(10);
            Assert.Equal(
                (Popup_PrinterShop.OpenState.Normal_Buy, 102),
                (shop.openState, hero.consumeItemStuffStoreDic[StuffKind.RefillHp])
            );
            Assert.False(shop.buyInfo.SceneObject.ActiveSelf);
        });

    [Fact]
    public void WhatTheHeroCannotHoldOrPayForTakesNothing() =>
        World.Run(static world =>
        {
            AddRecipes(world);
            var hero = StartAtPrinter(
                world,
                static profile =>
                {
                    // The store is filled so that room is the only thing missing; barrels and
                    // coins would pay for the part.
                    while (!profile.EquipItemStoreData.isFull)
                        Assert.True(profile.AddItemInStorage(Gear.Part(Spare)));
                    Assert.True(profile.AddItemInStorage((IItemDataForUI)ItemDataManager.Make(Barrel, 5)!));
                }
            ).heroData;
            hero.money = 1000;

            OpenEntry(world, 2);
            world.Press(PadButton.South);
            world.Press(PadButton.South);
            Assert.Equal("EQUIP_SLOT_FULL".AsKey(), Message());
            Assert.Equal((5, 1000), (Held(hero, Barrel), hero.money));
            Assert.Empty(hero.loots);
            BackToPrinter(world);

            // The robot's wire is missing: its button stays hidden and confirm makes nothing.
            OpenEntry(world, 5);
            var panel = UIRootSwitch.printer_supportRobot!.printer_SupportRobot_Rightside;
            Assert.False(panel.canPressA);
            world.Press(PadButton.South);
            Assert.Empty(hero.supportRobotEquipInventory.contaningItemList);
            Assert.Equal(1000, hero.money);
        });

    [Fact]
    public void LeavingForTheTitleAfterAnEnchantAndADecompositionKeepsThemAndEachPartOnceOverARestart()
    {
        using var folder = new TempFolder();
        World.Run(
            static world =>
            {
                AddRecipes(world);
                var hero = StartAtPrinter(
                    world,
                    static profile =>
                    {
                        Assert.True(profile.Equip(Gear.Part(Head)));
                        Assert.True(profile.AddItemInStorage(Gear.Part(Spare)));
                        Assert.True(profile.AddItemInStorage(Gear.Part(Spare)));
                        Assert.True(profile.AddItemInStorage((IItemDataForUI)ItemDataManager.Make(Plate, 2)!));
                        // The spares and the unenchanted head are already in the save, so the
                        // second world would show them if leaving for the title wrote nothing.
                        Assert.True(profile.Save());
                    }
                ).heroData;
                hero.money = 1000;

                OpenEntry(world, 3);
                world.Press(PadButton.Down, 3);
                world.Press(PadButton.South, 2);
                Assert.Equal(1, hero.GetEquipItemByID(PartKind.Head)!.upgradeLevel);
                BackToPrinter(world);

                OpenEntry(world, 4);
                world.Press(PadButton.South);
                world.Press(PadButton.Down);
                world.Press(PadButton.South);
                world.Press(PadButton.North);
                world.Press(PadButton.South);
                Assert.Equal(4, Held(hero, Cog));
                world.BackToPlay();

                // The game is quit at the title, as a player may do at once.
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
                Assert.Equal((Head, 1), (profile.EquipItemHead!.itemIndex, profile.EquipItemHead.upgradeLevel));
                var stored = profile.EquipItemStoreData.itemDataList;
                // The enchanted head is worn, and a second copy in the store would mean it was
                // saved twice.
                Assert.DoesNotContain(stored, part => part.itemIndex is Spare or Head);
                Assert.Equal([1, 4], new[] { Plate, Cog }.Select(profile.MaterialItemStoreData.GetCountById));
            },
            new WorldOptions(folder.Path)
        );
    }
}
