/*
 * Starts runs in which the hero meets the part maker or the part tuner, or opens the support robot
 * panel, and drives the pages by click, key and wheel. A purchase follows one path: Afford gives
 * the price, Meet opens the page, an entry is chosen, a question popup asks, and a completion
 * popup shows the result. MakeFirstPart, ChooseAtTuner and AskToPay play parts of that path for
 * the tests. Coins, materials and new parts sit in the hero's own stores during the run, so the
 * helpers need a run under way; one test goes Home and boots a second world to see the part in the
 * profile.
 */
namespace Vexlane.Tests;

/// <summary>The part maker's and the part tuner's pages, and the support robot panel, played through a run.</summary>
public sealed class WorkshopRunTests
{
    const int MakerNpc = 1006;
    const int TunerNpc = 1007;

    static UIObjectCommander Screens => UIObjectCommander.singleton;

    static SaveManager Profile => SaveManager.singleton;

    /// <summary>
    /// Looked up at each use, and usable only once a run has put a hero on the floor.
    /// </summary>
    static HeroData Hero => HeroManager.GetFirstHero()!.heroData;

    /// <summary>
    /// One shared wait for popups and pages to open or close before the next step.
    /// </summary>
    static void Settle(World world) => world.Host.Seconds(0.3);

    static void ClickIn(World world, Component screen, string path)
    {
        world.Click(screen.FindWidget<Button>(path)!);
        Settle(world);
    }

    /// <summary>Gives the run enough of every material of the price, and its coins exactly.</summary>
    static void Afford(RequiredItemBundle price, int extraCoins = 0)
    {
        // Materials are added to what the hero holds, but the money is overwritten. A price of 300
        // with 5,000 extra coins sets 5,300, and one payment brings it back to 5,000.
        foreach (var pair in price.requiredItemList)
            Hero.materialItemStoreData.AddItem(pair.itemIndex, pair.count);
        Hero.money = price.requiredCoin + extraCoins;
    }

    /// <summary>
    /// Goes from the maker's row to its make group, then to the first entry of that group and the
    /// recipe it links to. Callers count on this being the recipe in the first block of the maker's
    /// page.
    /// </summary>
    static Data_Item_Part_MakeRow FirstRecipe() =>
        TableManager._DATA_ITEM_PART_MAKE.GetRow(
            TableManager
                ._DATA_CHARACTER_NPC_PARTMAKE.m_Data.Values.First(row =>
                    row.m_MakeGroup == TableManager._DATA_CHARACTER_NPC.GetRow(MakerNpc)!.m_NPCValue01
                )
                .m_Link_PartMake
        )!;

    /// <summary>Meets the maker, and makes its first part as a player would.</summary>
    static EquipItemData MakeFirstPart(World world)
    {
        var recipe = FirstRecipe();
        // The price is in hand before the page opens, so the page finds it payable from the start.
        Afford(ItemIconPartCmtBlock.PriceOf(recipe));
        var page = Screens.makingPage;
        var maker = world.Meet(MakerNpc, page);
        world.Click(page.makingItemScrollGrid.blockList[0]);
        Settle(world);
        ClickIn(world, page, "Make");
        ClickIn(world, page.ItemMakeCheckPopUp, "Frame/Yes");
        // Taken while the completion popup is still showing the part, before OK closes it.
        var made = page.completeMakePopUp.equipItemData!;
        ClickIn(world, page.completeMakePopUp, "Frame/Btn_OK");
        // The item index shows that the first block was indeed FirstRecipe, and the 0 coins that
        // its price was paid once.
        Assert.Equal(
            (false, recipe.m_Link_MakeItem, 0),
            (page.completeMakePopUp.body.ActiveSelf, made.itemIndex, Hero.money)
        );
        Assert.Contains(made, Hero.equipItemStoreData.itemDataList);
        world.Host.Tap(Key.Escape);
        Settle(world);
        // The maker goes back to the pool so that it no longer stands by the hero when a test
        // moves on to the tuner.
        Pool.DisposePooledInstance(maker);
        return made;
    }

    /// <summary>Meets the tuner, and chooses this part on its page.</summary>
    static StrengthenPageForUI ChooseAtTuner(World world, EquipItemData part)
    {
        var page = Screens.strengthenPage;
        world.Meet(TunerNpc, page);
        // First throws if no row has the part, so it must be in the hero's store before the page
        // opens and within the rows shown without scrolling.
        var icon = page
            .strengthenItemScrollGrid.GetComponentsInChildren<ItemIconShowEquip>()
            .First(icon => icon.itemData == part);
        world.Click(icon);
        Settle(world);
        return page;
    }

    [Fact]
    public void APartMadeAndStrengthenedInARunIsOwnedOnceAtHomeAndAfterARestart()
    {
        using var data = new TempFolder();
        var options = new WorldOptions(data.Path);
        var expected = World.Get(
            static world =>
            {
                world.StartRun();
                GameStageManager.MODE_HeroDamageImmune = true;
                var made = MakeFirstPart(world);

                // Making the part spent the last coin, so the strengthening needs money of its
                // own.
                Afford(made.GetRequiredItemBundleForUpgrade()!);
                var page = ChooseAtTuner(world, made);
                ClickIn(world, page, "Strengthen");
                ClickIn(world, page.ItemStrengthenCheckPopUp, "Frame/Yes");
                // Strengthening changes the part in place: the popup shows the same object that
                // the maker handed over.
                Assert.Same(made, page.completeStrengthenPopUp.equipItemData);
                ClickIn(world, page.completeStrengthenPopUp, "Frame/Btn_OK");
                Assert.Equal((1, 0), (made.upgradeLevel, Hero.money));
                world.Host.Tap(Key.Escape);
                Settle(world);

                RootUI.singleton.ShowPauseAndSetData();
                world.Host.Seconds(0.5);
                world.Click(RootUI.singleton.PauseUI.m_btnHome);
                world.Host.Seconds(1);
                Assert.True(RootUI.singleton.WorldUI.IsActiveAndEnabled);
                // Written out after the return home, as a string that can be compared with the
                // parts of another world.
                return Json.Write(made.MakeCopySeed());
            },
            options
        );

        var owned = World.Get(
            static world =>
            {
                world.BootToLobby();
                return Profile.EquipItemStoreData.itemDataList.Select(part => Json.Write(part.MakeCopySeed())).ToList();
            },
            options
        );
        // Other parts may be in the store, but exactly one must equal the whole seed. None would
        // mean a lost part or a lost level, two a doubled part.
        Assert.Single(owned, expected);
    }

    static void KeyPress(World world, Key key)
    {
        world.Host.Tap(key);
        Settle(world);
    }

    // The screen's highlighted control, once it has had its frames, by its name.
    static string Highlighted(World world, Component screen)
    {
        // Besides giving the name, this checks that the screen's own KeyFocus is the one answering
        // the keys, so a popup that opens without taking the keys fails here.
        world.Host.Frames(2);
        var focus = screen.GetComponent<KeyFocus>()!;
        Assert.Same(focus, KeyFocus.Answering);
        return focus.Focused!.SceneObject.Name;
    }

    [Fact]
    public void APartIsMadeAndStrengthenedWithTheKeysAlone() =>
        World.Run(static world =>
        {
            world.StartRun();
            GameStageManager.MODE_HeroDamageImmune = true;
            var recipe = FirstRecipe();
            Afford(ItemIconPartCmtBlock.PriceOf(recipe));
            // Counted before the make, to show at the end that the whole path added one part.
            var owned = Hero.equipItemStoreData.itemDataList.Count;
            var maker = Screens.makingPage;
            var makerNpc = world.Meet(MakerNpc, maker);

            // The first recipe is highlighted; Enter chooses it, and the make asks, pays and shows the part.
            var focus = maker.GetComponent<KeyFocus>()!;
            // The highlight has to start on the first recipe without an arrow press.
            Assert.Equal(maker.makingItemScrollGrid.blockList[0].GetComponent<Button>(), focus.Focused);
            KeyPress(world, Key.Enter);
            Assert.NotNull(maker.toMake);
            world.KeyTo(maker.btnMaking);
            KeyPress(world, Key.Enter);
            // The highlight lands on Yes when the question opens, so Enter alone confirms it.
            Assert.Equal("Yes", Highlighted(world, maker.ItemMakeCheckPopUp));
            KeyPress(world, Key.Enter);
            var made = maker.completeMakePopUp.equipItemData!;
            Assert.Equal("Btn_OK", Highlighted(world, maker.completeMakePopUp));
            KeyPress(world, Key.Enter);
            Assert.False(maker.completeMakePopUp.body.ActiveSelf);
            KeyPress(world, Key.Escape);
            Assert.False(maker.body.ActiveSelf);
            Pool.DisposePooledInstance(makerNpc);

            // At the tuner the arrows reach the new part among the hero's; then the same three presses.
            Afford(made.GetRequiredItemBundleForUpgrade()!);
            var tuner = Screens.strengthenPage;
            world.Meet(TunerNpc, tuner);
            // The tuner's page has a KeyFocus of its own; the maker's is of no use from here on.
            focus = tuner.GetComponent<KeyFocus>()!;
            // Called for its wait and its check on who answers the keys; the name is not needed.
            Highlighted(world, tuner);
            Assert.NotNull(focus.Focused!.GetComponent<ItemIconShowEquip>());
            var row = tuner
                .strengthenItemScrollGrid.GetComponentsInChildren<ItemIconShowEquip>()
                .First(icon => icon.itemData == made);
            world.KeyTo(row.GetComponent<Button>()!);
            KeyPress(world, Key.Enter);
            world.KeyTo(tuner.btnStrengthen);
            KeyPress(world, Key.Enter);
            Assert.Equal("Yes", Highlighted(world, tuner.ItemStrengthenCheckPopUp));
            KeyPress(world, Key.Enter);
            Assert.Equal("Btn_OK", Highlighted(world, tuner.completeStrengthenPopUp));
            KeyPress(world, Key.Enter);
            KeyPress(world, Key.Escape);
            Assert.False(tuner.body.ActiveSelf);

            Assert.Equal((1, 0), (made.upgradeLevel, Hero.money));
            // Strengthening must neither replace nor copy the part: the same object is there once,
            // and the store has grown by one since before the make.
            Assert.Single(Hero.equipItemStoreData.itemDataList, part => part == made);
            Assert.Equal(owned + 1, Hero.equipItemStoreData.itemDataList.Count);
        });

    // The window lost focus over the maker: the pause that opened over it closes on Escape, as its resume says, and the
    // maker stays.
    [Fact]
    public void EscapeResumesAPauseOverTheMakerAndLeavesThePage() =>
        World.Run(static world =>
        {
            world.StartRun();
            GameStageManager.MODE_HeroDamageImmune = true;
            var page = Screens.makingPage;
            world.Meet(MakerNpc, page);
            // Opens the pause directly, in place of a real loss of focus.
            RootUI.singleton.ShowPauseAndSetData();
            Settle(world);
            Assert.True(RootUI.singleton.PauseUI.IsPlay);

            world.Host.Tap(Key.Escape);
            Settle(world);
            // One Escape is spent on the pause alone. If it also reached the page beneath, the
            // second value would be false.
            Assert.Equal((false, true), (RootUI.singleton.PauseUI.IsPlay, page.body.ActiveSelf));
        });

    [Fact]
    public void TheMakersMaterialHeadingShowsOverAChosenPartAndSaysSoWhenItTakesBoltsAlone() =>
        World.Run(static world =>
        {
            world.StartRun();
            GameStageManager.MODE_HeroDamageImmune = true;
            var page = Screens.makingPage;
            world.Meet(MakerNpc, page);
            // The local function reads the screen anew at each call. Hidden slots are left out of
            // the count, since blockList can hold more than are in use.
            var list = page.materialList;
            (bool Heading, bool Note, int Slots) Shown() =>
                (list.heading!.ActiveSelf, list.noMaterial!.ActiveSelf, list.blockList.Count(slot => slot.ActiveSelf));

            // With no part chosen, neither the heading nor the note may stand over an empty list.
            Assert.Equal((false, false, 0), Shown());

            world.Click(page.makingItemScrollGrid.blockList[0]);
            Settle(world);
            Assert.Equal((true, false), (Shown().Heading, Shown().Note));
            Assert.NotEqual(0, Shown().Slots);

            ItemIconPartCmtBlock? boltsOnly = null;
            // Scrolls a notch and looks again, up to six times, since a row shows other recipes as
            // the list moves. A first material index of 0 marks the recipe sought, and the check
            // below wants no slots for it.
            for (var i = 0; i < 6 && boltsOnly == null; i++)
            {
                world.Wheel(page.makingItemScrollGrid.SceneObject, -1);
                boltsOnly = page
                    .makingItemScrollGrid.GetComponentsInChildren<ItemIconPartCmtBlock>()
                    .FirstOrDefault(icon => icon.dataItemPartMake is { m_NeedItem01Index: 0 });
            }
            world.Click(boltsOnly!);
            Settle(world);
            Assert.Equal((true, true, 0), Shown());
            Assert.Equal("No material needed: only bolts.", list.noMaterial!.GetComponent<Label>()!.Text);
        });

    [Fact]
    public void TheTunersListScrollsWithTheKeyHighlightSoTheHighlightedRowStaysInSight() =>
        World.Run(static world =>
        {
            world.StartRun();
            GameStageManager.MODE_HeroDamageImmune = true;
            // Sixty parts make the list longer than its window, so the highlight cannot stay in
            // sight unless the list scrolls.
            for (var i = 0; i < 60; i++)
                Hero.equipItemStoreData.AddItem((EquipItemData)ItemDataManager.Make(FirstRecipe().m_Link_MakeItem)!);
            var page = Screens.strengthenPage;
            world.Meet(TunerNpc, page);
            var focus = page.GetComponent<KeyFocus>()!;
            Highlighted(world, page);
            var view = page.strengthenItemScrollGrid.GetComponentInChildren<ScrollView>()!;

            // Down past the third row, and back up past the first: each highlighted row lies inside the window.
            var seen = new HashSet<ItemData?>();
            // The down presses carry the highlight away from the start and the up presses bring it
            // back, so scrolling is tested both ways.
            foreach (var key in Enumerable.Repeat(Key.Down, 8).Concat(Enumerable.Repeat(Key.Up, 8)))
            {
                world.Host.Tap(key);
                // Two frames let the highlight move and the list follow before the position is
                // read.
                world.Host.Frames(2);
                var row = focus.Focused!;
                // The row's position is brought into the view's own space, where the window is
                // measured. Only the centre is tested, so a row partly cut by the edge still
                // counts as in sight.
                var centre = view.Transform.InverseTransformPoint(row.Transform.Position).XY();
                Assert.True(view.Panel.Window.Contains(centre), $"The highlighted row at {centre} is out of sight.");
                seen.Add(row.GetComponent<ItemIconShowEquip>()!.itemData);
            }
            // Starting on row 1, eight presses down visit rows 2 to 9 and eight up visit 8 to 1,
            // which makes 9 different parts. Fewer would mean that a press did not move the
            // highlight.
            Assert.True(seen.Count >= 9, $"The keys reached {seen.Count} parts.");
        });

    [Fact]
    public void TheChosenPartIsStrengthenedAfterItsRowHasScrolledAwayAndShowsAnother() =>
        World.Run(static world =>
        {
            world.StartRun();
            GameStageManager.MODE_HeroDamageImmune = true;
            // ToList makes the parts once. Left lazy, the query would build new ones at each pass,
            // and the levels checked at the end would not be those of the parts in the store.
            var parts = Enumerable
                .Range(0, 60)
                .Select(_ => (EquipItemData)ItemDataManager.Make(FirstRecipe().m_Link_MakeItem)!)
                .ToList();
            foreach (var part in parts)
                Hero.equipItemStoreData.AddItem(part);
            var chosen = parts[0];
            Afford(chosen.GetRequiredItemBundleForUpgrade()!);

            var page = ChooseAtTuner(world, chosen);
            // The page keeps the clicked icon here, and the grid hands that icon on to another
            // part as it scrolls. The test needs that moment, when the icon and the chosen part
            // differ.
            var icon = page.toStrengthen!;
            // Stops as soon as the icon shows another part, and after three turns of the wheel at
            // most; the check that follows fails if it still shows the chosen one.
            for (var i = 0; i < 3 && icon.itemData == chosen; i++)
                world.Wheel(page.strengthenItemScrollGrid.SceneObject, -10);
            Assert.NotSame(chosen, icon.itemData);

            ClickIn(world, page, "Strengthen");
            ClickIn(world, page.ItemStrengthenCheckPopUp, "Frame/Yes");
            Assert.Same(chosen, page.completeStrengthenPopUp.equipItemData);
            // A 1 followed by 59 zeros: the part chosen at first gains the level, not the one that
            // its icon shows now.
            Assert.Equal([1, .. Enumerable.Repeat(0, parts.Count - 1)], parts.Select(part => part.upgradeLevel));
        });

    [Fact]
    public void BackOnTheCompletionRefillsThePageSoThatTheLastLevelCannotBePaidAgain() =>
        World.Run(static world =>
        {
            world.StartRun();
            GameStageManager.MODE_HeroDamageImmune = true;
            var part = (EquipItemData)ItemDataManager.Make(FirstRecipe().m_Link_MakeItem)!;
            Hero.equipItemStoreData.AddItem(part);
            // Stops one level short of the last without spending anything. With a maximum of 5 the
            // loop ends at 4, and the paid step below is the final one.
            while (part.upgradeLevel < part.maxUpgradeLevel - 1)
                part.UpgradeWithoutPay();
            // The extra coins stay after the payment, so a second charge would have money to take
            // and would be seen.
            Afford(part.GetRequiredItemBundleForUpgrade()!, extraCoins: 5_000);

            var page = ChooseAtTuner(world, part);
            ClickIn(world, page, "Strengthen");
            ClickIn(world, page.ItemStrengthenCheckPopUp, "Frame/Yes");
            // Read after the rightful payment, as the sum that the later Yes must leave alone.
            var money = Hero.money;
            Assert.Equal(part.maxUpgradeLevel, part.upgradeLevel);

            // The back key, not the button, closes the completion popup.
            world.Host.Tap(Key.Escape);
            Settle(world);
            Assert.Equal((false, true), (page.completeStrengthenPopUp.body.ActiveSelf, page.body.ActiveSelf));
            // With the choice cleared and the part gone from the list, the page offers nothing
            // that could be paid for at the last level.
            Assert.Null(page.toStrengthen);
            Assert.DoesNotContain(
                page.strengthenItemScrollGrid.GetComponentsInChildren<ItemIconShowEquip>(),
                icon => icon.itemData == part
            );

            // A Yes that reaches the page anyway checks again, and takes nothing.
            page.ItemStrengthenCheck_Yes();
            Assert.Equal((part.maxUpgradeLevel, money), (part.upgradeLevel, Hero.money));
        });

    // Leaving the window pauses the run over the page and its question, and Home from that pause, or the hero's
    // death, ends the run beneath them: neither may leave them standing, or time held, where play goes on.
    [Theory]
    [InlineData(MakerNpc, false)]
    [InlineData(MakerNpc, true)]
    [InlineData(TunerNpc, false)]
    [InlineData(TunerNpc, true)]
    public void TheRunsEndClosesAWorkshopPageAndItsQuestion(int npc, bool dies) =>
        World.Run(
            (npc, dies),
            static (world, test) =>
            {
                // The case comes in as an argument because a static lambda cannot capture the
                // test's parameters.
                world.StartRun();
                var (page, question) = AskToPay(world, test.npc);
                Assert.True(question.body.ActiveSelf);

                if (test.dies)
                {
                    world.KillHero();
                    Assert.True(RootUI.singleton.ResurrectionUI.IsPlay);
                    // Death closes both at once, before the player has answered the offer to
                    // resurrect.
                    Assert.Equal((false, false), (page.body.ActiveSelf, question.body.ActiveSelf));
                    world.Click(RootUI.singleton.ResurrectionUI.m_btnClose);
                    world.Host.Until(() => RootUI.singleton.BattleResultUI.SceneObject.ActiveSelf);
                    // The result screen gets three seconds, and is then left by a click at a point
                    // near the screen's corner, not on a named button.
                    world.Host.Seconds(3);
                    world.Host.Click(new Vector2(8, 8));
                }
                else
                {
                    // Losing focus is what opens the pause here, over the page and its question.
                    // Its Home button is then pressed with both still open.
                    GameLoop.LoseFocus();
                    Settle(world);
                    world.Click(RootUI.singleton.PauseUI.m_btnHome);
                }
                // The two endings meet here: whichever way the run ended, the same state is
                // expected once the world screen is up.
                world.Host.Until(() => RootUI.singleton.WorldUI.IsActiveAndEnabled);
                Settle(world);
                Assert.Equal((false, false, 1f), (page.body.ActiveSelf, question.body.ActiveSelf, Time.Scale));
                // A page that is hidden but still waiting for the back key could take a later
                // press meant for another screen.
                Assert.DoesNotContain(
                    BackButtonEvent.waiterList,
                    waiter => ReferenceEquals(waiter, page) || ReferenceEquals(waiter, question)
                );
            }
        );

    /// <summary>Meets the maker or the tuner, and leaves its cost question open over the first part on offer.</summary>
    static (PageForUI Page, OpenCloseableUI Question) AskToPay(World world, int npc)
    {
        // Any number other than the maker's takes the tuner's path below.
        if (npc == MakerNpc)
        {
            Afford(ItemIconPartCmtBlock.PriceOf(FirstRecipe()));
            var maker = Screens.makingPage;
            world.Meet(MakerNpc, maker);
            world.Click(maker.makingItemScrollGrid.blockList[0]);
            Settle(world);
            ClickIn(world, maker, "Make");
            return (maker, maker.ItemMakeCheckPopUp);
        }

        // The part is put straight into the hero's store, so this path needs no visit to the
        // maker.
        var part = (EquipItemData)ItemDataManager.Make(FirstRecipe().m_Link_MakeItem)!;
        Hero.equipItemStoreData.AddItem(part);
        Afford(part.GetRequiredItemBundleForUpgrade()!);
        var tuner = ChooseAtTuner(world, part);
        ClickIn(world, tuner, "Strengthen");
        return (tuner, tuner.ItemStrengthenCheckPopUp);
    }

    [Fact]
    public void AMakeRefusedOnYesTakesNothing() =>
        World.Run(static world =>
        {
            world.StartRun();
            GameStageManager.MODE_HeroDamageImmune = true;
            var recipe = FirstRecipe();
            var price = ItemIconPartCmtBlock.PriceOf(recipe);
            Afford(price);
            var page = Screens.makingPage;
            world.Meet(MakerNpc, page);
            world.Click(page.makingItemScrollGrid.blockList[0]);
            Settle(world);
            ClickIn(world, page, "Make");
            Assert.True(page.ItemMakeCheckPopUp.body.ActiveSelf);

            // The store fills, or a material goes, while the question is open.
            var store = Hero.equipItemStoreData;
            // The full store is the refusal played here. It is filled only now, after the question
            // has opened, so the check has to be made again on Yes.
            while (!store.isFull)
                store.AddItem((EquipItemData)ItemDataManager.Make(recipe.m_Link_MakeItem)!);
            var parts = store.itemDataList.Count;
            ClickIn(world, page.ItemMakeCheckPopUp, "Frame/Yes");
            Assert.Equal(
                (false, false),
                (page.ItemMakeCheckPopUp.body.ActiveSelf, page.completeMakePopUp.body.ActiveSelf)
            );
            // The coins are still the exact sum that Afford set, and no part has been added since
            // the store became full.
            Assert.Equal((parts, price.requiredCoin), (store.itemDataList.Count, Hero.money));
            // Exact counts hold only if the run started with none of these materials, because
            // Afford adds to what is there.
            Assert.All(
                price.requiredItemList,
                pair => Assert.Equal(pair.count, Hero.materialItemStoreData.GetCountById(pair.itemIndex))
            );
            // The refusal has to refresh the page too: the button that opened the question is
            // disabled while the store is full.
            Assert.False(page.btnMaking.IsEnabled);
        });

    [Fact]
    public void ARobotMadeOnTheItemPageFightsBesideTheHeroOnTheNextFloor() =>
        World.Run(static world =>
        {
            world.StartRun();
            GameStageManager.MODE_HeroDamageImmune = true;
            var type = SupportRobotData.totalGroudIndexList.Order().First();
            // Grade 0 is the robot's first make, so its price is the one that the craft button
            // asks for.
            var recipe = TableManager._DATA_SUPPORT_ROBOT.GetByIDAndGrade(type, 0)!;
            Afford(recipe.GetRequiredItemBundleToMakeOrUpgrade()!);

            world.Click(Screens.topPage.btnMenu);
            world.Click(Screens.pausePage.FindWidget<Button>("Menu_List/04")!);
            world.Host.Seconds(0.5);
            var panel = Screens.itemPage.supportInventory!;
            var icons = panel.GetComponentsInChildren<SupportRobotIconForUI>();
            world.Click(icons.First(icon => icon.groupID == type));
            Settle(world);
            ClickIn(world, panel, "Btn_Craft");
            var robot = Assert.Single(Hero.madeSupportRobotList);
            // Making a robot does not equip it; that takes the separate click below.
            Assert.Equal((type, 0, false), (robot.GetRobotTypeID(), robot.GetRobotGrade(), robot.IsEquiped()));
            ClickIn(world, panel, "Btn_Equip");
            Assert.True(robot.IsEquiped());
            Assert.Equal("E", panel.selectedIcon!.FindWidget<Label>("Label_Equip")!.Text);

            // The first Escape leaves the item page and the second the pause page, so that the run
            // goes on.
            world.Host.Tap(Key.Escape);
            Settle(world);
            world.Host.Tap(Key.Escape);
            Settle(world);
            // The robot was equipped on the floor before, and its figure is looked for only after
            // this move.
            GameStageManager.TransportToNormalFloor(2);
            world.WaitForNextFloor();
            world.Host.Seconds(1);
            var fighter = Hero.supportRobotCharCommanderOfFigure!;
            // The equipped list holds the very robot that was made, and no other.
            Assert.Same(robot, Assert.Single(Hero.supportRobotEquipInventory.contaningItemList));
            Assert.True(fighter.battleCharData.charFigure.SceneObject.ActiveInHierarchy);
            // An active figure is not enough: it must also have come to within 150 units of the
            // hero.
            Assert.InRange(Vector3.Distance(fighter.Transform.Position, Hero.tf.Position), 0, 150);

            // In the floor's first battle, with the hero's gun silent, the robot's shots hit.
            var room = RoomBehaviorManager.roomList[1];
            // Placing the hero in the middle of the room brings on the battle. The wait asks for
            // enemies as well as for the battle itself, because the loop below can hold back only
            // those already in the list.
            Hero.tf.Position = room.roomRect.Center.ToCarpetPosV3();
            world.Host.Until(() => Hero.IsHeroInBattle() && room.enemyDataList.Count > 0);
            foreach (var enemy in room.enemyDataList)
            {
                // The enemies are set waiting and their areas switched off, so that they do not
                // get in the way of the shots at the target.
                enemy.GetComponent<EnemyCommander>()!.StartWaitEffectState();
                enemy.enemyArea.enabled = false;
            }
            // A cool time this long keeps the hero's weapon quiet well past the six seconds
            // allowed below.
            Hero.item_weapon!.remainCoolTime = 1000;
            var target = TestHero.Target(200, 0);
            world.Host.Until(() => target.Hits.Count > 0, seconds: 6);
            // The skill of the first hit is the robot's normal one, which tells its shot apart
            // from one by the hero.
            Assert.Equal(robot.GetSupportRobotInfo().normalSkill, target.Hits[0].shootData.dataSkill!.m_UniqueIndex);
        });
}
