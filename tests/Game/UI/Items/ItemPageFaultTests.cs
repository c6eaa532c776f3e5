/*
 * Plays the game's item, equipment, storage, shop and message screens inside a simulated world and
 * checks that what they show agrees with the hero's data. Apart from the number-format theory,
 * each test enters through World.Run or World.Get, calls StartRun for a hero, and then either
 * calls screen methods directly or sends clicks and keys. Host.Frames and Host.Seconds advance the
 * world so that screens catch up before an assert reads them. Time.Scale, CountrySetting and the
 * open pop-ups are shared by the steps of a test, so the order of its steps matters.
 */
namespace Vexlane.Tests;

public sealed class ItemPageFaultTests
{
    /// <summary>
    /// Reads the singleton at each use instead of caching it, so a test works with the instance
    /// that is current when the line runs.
    /// </summary>
    static UIObjectCommander Screens => UIObjectCommander.singleton;

    /// <summary>
    /// Builds a weapon from the first matching table row, puts it in the hero's store and returns
    /// that object. Repeated calls use the same row, so two results differ by identity and not by
    /// index, kind or rank; the tests compare references for this reason. First throws if no weapon
    /// row has an index of 200000 or more.
    /// </summary>
    static EquipItemData StoredWeapon(HeroCommander hero)
    {
        var weapon = Gear.Part(
            TableManager
                ._DATA_ITEM_PART.m_Data.Values.First(row =>
                    row.m_UniqueIndex >= 200000 && row.m_PartKind == PartKind.Weapon
                )
                .m_UniqueIndex
        );
        hero.heroData.equipItemStoreData.AddItem(weapon);
        return weapon;
    }

    /// <summary>
    /// The cases bound the rounding from both sides. 105.99999 must become 106, so five decimals
    /// are too many, while 0.375 must keep all three of its own, so two are too few. Whole numbers
    /// print without a decimal point, as 260 does.
    /// </summary>
    [Theory]
    [InlineData(105.99999f, "106")]
    [InlineData(0.375f, "0.375")]
    [InlineData(-12.5f, "-12.5")]
    [InlineData(260f, "260")]
    public void StatsPrintWithoutTheNoiseOfTheirSums(float value, string shown) =>
        Assert.Equal(shown, EquipItemInfoForUI.Number(value));

    [Fact]
    public void AWeaponPutOnFromAnyScreenTakesTheQuickSlotInUseAndSurvivesAWeaponChange() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            var data = hero.heroData;
            var (fromWornIcon, fromInventory) = (StoredWeapon(hero), StoredWeapon(hero));

            // The selection popup opened from a worn weapon has no slot in focus.
            Screens.itemSelectPopUp.OneOpen(data.GetEquipItemByID(PartKind.Weapon), -1);
            Screens.itemSelectPopUp.TwoOpenWithHeroEquip(fromWornIcon);
            // No slot was named, so registering has to fall back on the quick slot in use. The
            // assert reads backUpWeaponId after the call, so it follows the slot that is current
            // by then.
            Screens.itemSelectPopUp.Button_Register();
            Assert.Same(fromWornIcon, data.itemAry_weapon_BackUp[data.backUpWeaponId]);

            // This test never opens the inventory page, so its icons may be inactive and the
            // search must include them. Which icon is found does not matter: it only carries the
            // second weapon into the popup.
            var icon = Screens.inventoryPage.GetComponentInChildren<ItemIconInven>(includeInactive: true)!;
            icon.itemData = fromInventory;
            Screens.inventoryPage.changeEquipPopUp.Open(icon, isDropMode: false);
            Screens.inventoryPage.changeEquipPopUp.ChangeItemInfo_Equip();
            Assert.Same(fromInventory, data.itemAry_weapon_BackUp[data.backUpWeaponId]);
            // The weapon that was displaced from the slot must come back to the store, or the
            // change would destroy it.
            Assert.Contains(fromWornIcon, data.equipItemStoreData.itemDataList);

            // The choice of gun is left to the hero, so either outcome is accepted: the weapon
            // holds a quick slot (an ID of 0 or more) or lies in the store. Being in neither place
            // means it was lost.
            hero.EquipMostProperGun(canEquipOverheatWeapon: true);
            Assert.True(
                hero.GetQuickSlotID(fromInventory) >= 0 || data.equipItemStoreData.itemDataList.Contains(fromInventory)
            );
        });

    [Fact]
    public void TheEnchantQuestionShowsAPartsGainAlsoWhenNothingIsWornInItsSlot() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            // With an empty body slot there is nothing to subtract, so the part's whole value is
            // the gain expected below.
            Assert.Null(hero.heroData.GetEquipItemByID(PartKind.Body));
            // The row needs a positive upgrade link, because that link is the key by which the
            // part's stats are looked up next.
            var body = Gear.Part(
                TableManager
                    ._DATA_ITEM_PART.m_Data.Values.First(row =>
                        row.m_PartKind == PartKind.Body && row.m_Link_UpgradeStatus > 0
                    )
                    .m_UniqueIndex
            );
            hero.heroData.equipItemStoreData.AddItem(body);
            var gain = AbilityData.FromDataItemPartStatusTable(
                body.dataItemPart.m_Link_UpgradeStatus,
                isOption: 0,
                AbilityData.DataItemPartStatusToAbilityDataType.Min
            );
            // A stat of zero would show no gain, so the first positive one is taken. Its key then
            // picks the matching row in the popup.
            var (key, value) = gain.First(stat => stat.Value > 0);

            Screens.itemSelectPopUp.TwoOpenWithHeroEquip(body);
            Screens.upgradePopUp.Open(body);
            world.Host.Frames(2);
            // Single also fails when the stat is missing or listed twice, so the check covers the
            // row's presence as well as its text.
            var row = Screens
                .upgradePopUp.equipItemInfo.GetComponentsInChildren<EquipmentItemOneInfoBarForUI>()
                .Single(row => row.strInfoType == key);
            Assert.Contains($"+{AbilityMetaData.Format(value)}", row.labelCompare!.Text);
        });

    [Fact]
    public void AMaterialSoldOnTheItemPagePaysItsPriceForEachPieceSold() =>
        World.Run(static world =>
        {
            var data = world.StartRun().heroData;
            const int Held = 5;
            data.materialItemStoreData.AddItem(290001, Held);
            // Single doubles as a check that the store holds one stack and nothing else. The money
            // is noted before the sale so that the payment can be measured.
            var (material, bolts) = (data.materialItemStoreData.itemDataList.Single(), data.money);
            // At a price of zero the money would be the same before and after, and the final
            // assert could not tell a paid sale from an unpaid one.
            Assert.True(material.dataItem.m_SellPrice > 0);

            world.Click(Screens.topPage.btnMenu);
            world.Click(Screens.pausePage.FindWidget<Button>("Menu_List/04")!);
            world.Host.Frames(2);
            world.Click(
                Screens.itemPage.GetComponentsInChildren<ItemIconWithButton>().First(icon => icon.itemData == material)
            );
            world.Click(Screens.itemSelectMaterialPopUp.FindWidget<Button>("Frame/Sell")!);
            // The counter starts at one, so a single press makes it two. Of 5 pieces 3 must
            // remain, and the money must grow by twice the price.
            world.Click(Screens.sellItemCheckPopUp.amountCounter!.btnPlus!);
            world.Click(Screens.sellItemCheckPopUp.FindWidget<Button>("Frame/Yes")!);
            world.Host.Seconds(0.5);
            Assert.Equal(
                (Held - 2, bolts + 2 * material.dataItem.m_SellPrice),
                (data.materialItemStoreData.GetCountById(290001), data.money)
            );
        });

    [Fact]
    public void ARefillsCoolTimeRunsInGameTimeWhileItsPageIsClosed() =>
        World.Run(static world =>
        {
            var data = world.StartRun().heroData;
            // The battle runs for over ten seconds below; immunity keeps enemy hits from ending it
            // or changing the hero's health.
            GameStageManager.MODE_HeroDamageImmune = true;
            // Two are stocked so that one remains after the use. The disabled button then shows
            // the cool time and not an empty stock.
            data.consumeItemStuffStoreDic[StuffKind.RefillHp] = 2;
            var page = Screens.itemPage;
            page.Open();
            world.Host.Frames(2);
            var icon = page.GetComponentsInChildren<ConsumeItemIconWithButton>()
                .First(icon => icon.itemData!.m_UniqueIndex == StuffKind.RefillHp);
            world.Click(icon);
            world.Host.Frames(2);
            Assert.Equal((1, false), (data.consumeItemStuffStoreDic[StuffKind.RefillHp], icon.button.IsEnabled));

            // The page stops the game; its cool time waits for the game's time, which runs only in battle.
            Time.Scale = 0;
            // Twelve seconds exceed the 10.5 that suffice later, so a cool time counted in host
            // time would already be over here and the next assert would fail.
            world.Host.Seconds(12);
            Assert.False(icon.button.IsEnabled);
            page.Close();
            Time.Scale = 1;
            // The page stays closed for this whole stretch, so the cool time has to advance
            // without the icon being shown.
            world.Host.Seconds(10.5);
            page.Open();
            world.Host.Frames(3);
            Assert.True(icon.button.IsEnabled && icon.SceneObject.ActiveSelf);
            // The cool time display is expected to be switched off by now, so the search has to
            // include inactive objects to find it.
            Assert.False(icon.GetComponentInChildren<CoolTimeForUI>(includeInactive: true)!.SceneObject.ActiveSelf);
        });

    [Theory]
    [InlineData(StuffKind.RefillHp)]
    [InlineData(StuffKind.RefillMp)]
    public void ARefillUsedOnTheItemPageShowsOnItsBarsAtOnce(int kind) =>
        World.Run(
            kind,
            static (world, kind) =>
            {
                var data = world.StartRun().heroData;
                GameStageManager.MODE_HeroDamageImmune = true;
                // Health starts at 1 rather than 0, which keeps the hero alive, while mana can
                // start empty. Both leave room for the refill to show.
                data.SetHpWithoutSave(1);
                data.SetMpWithoutSave(0);
                data.consumeItemStuffStoreDic[kind] = 1;
                var page = Screens.itemPage;
                page.Open();
                world.Host.Frames(2);
                HeroValueBarForUI bar = kind == StuffKind.RefillHp ? page.hpBar! : page.mpBar!;
                // Confirms that the bar has drawn the low value first; otherwise the full text at
                // the end would not prove that the refill changed it.
                Assert.StartsWith(kind == StuffKind.RefillHp ? "1/" : "0/", bar.labelNum!.Text);

                world.Click(
                    page.GetComponentsInChildren<ConsumeItemIconWithButton>()
                        .First(icon => icon.itemData!.m_UniqueIndex == kind)
                );
                world.Host.Frames(2);
                var full = kind == StuffKind.RefillHp ? (data.hp, data.maxHp) : (data.mp, data.maxMp);
                // The maximum must exceed 1, since a maximum of 1 would make the health bar read
                // full before the refill was used.
                Assert.True(full.Item1 == full.Item2 && full.Item2 > 1);
                Assert.Equal($"{full.Item1}/{full.Item2}", bar.labelNum.Text);
            }
        );

    [Fact]
    public void TheQuickUseBarStandsBetweenItsCapsAndClearOfThePagesTitle() =>
        World.Run(static world =>
        {
            var data = world.StartRun().heroData;
            data.consumeItemStuffStoreDic[StuffKind.RefillHp] = 2;
            data.consumeItemStuffStoreDic[StuffKind.RefillMp] = 1;
            var page = Screens.itemPage;
            page.Open();
            world.Host.Frames(2);
            var bar = page.consumeItemIconList!;
            var icon = bar.icoItemList[0];
            Assert.True(icon.SceneObject.ActiveInHierarchy);
            // Both caps must stand level with the first icon, within half a unit, to allow for
            // rounding in the layout.
            Assert.Equal(icon.Transform.Position.Y, bar.bg1!.Transform.Position.Y, 0.5f);
            Assert.Equal(icon.Transform.Position.Y, bar.bg2!.Transform.Position.Y, 0.5f);

            // Shifts a part's bounds by its local position, so a left edge of -50 on a part at 200
            // becomes 150. The results can be compared only because Title and Consumables are both
            // direct children of the page; a deeper part would need its parents' offsets too.
            static Rect InPage(Transform part)
            {
                var bounds = WidgetGeometry.BoundsOf(part)!.Value;
                return bounds with { X = bounds.X + part.LocalPosition.X, Y = bounds.Y + part.LocalPosition.Y };
            }
            Assert.False(InPage(page.Transform.Find("Title")!).Overlaps(InPage(page.Transform.Find("Consumables")!)));
        });

    [Fact]
    public void ThePaperDollOfAFreshProfileShowsTheFirstLooksAndAStoryRunListsNoConsumablesInAStore() =>
        World.Run(static world =>
        {
            world.StartRun();
            Screens.equipmentPage.Open();
            world.Host.Frames(2);
            var doll = Screens.equipmentPage.charGUIInfo!;
            // Each look's name is also the assert's message, so a failure tells which of the three
            // is hidden.
            foreach (var look in new[] { "head01", "body01", "bag01" })
                Assert.True(doll.heroFigure!.Transform.FindDeepChild(look)!.SceneObject.ActiveSelf, look);
            Screens.equipmentPage.Close();

            Screens.inventoryPage.Open();
            Screens.inventoryPage.Inventory_EtcButton();
            world.Host.Frames(2);
            // The rule for a story run is checked twice: no icon in view carries an item, and the
            // counter reads 0/0.
            Assert.All(
                Screens.inventoryPage.GetComponentsInChildren<ItemIconInven>(),
                icon => Assert.Null(icon.itemData)
            );
            Assert.Equal("0/0", Screens.inventoryPage.labelCurMaxCount!.Text);
        });

    // The end of a run puts the worn parts back past the capacity; each of them must still be shown, or it is lost to
    // every page.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AStorePastItsCapacityShowsEveryPart(int view) =>
        World.Get(
            view,
            static (world, view) =>
            {
                var hero = world.StartRun();
                var store = hero.heroData.equipItemStoreData;
                // Fills the store through the normal path until it reports full. The extra part is
                // then added straight to the list, which gets it past the capacity.
                while (!store.isFull)
                    StoredWeapon(hero);
                var over = Gear.Part(store.itemDataList[0].itemIndex);
                store.itemDataList.Add(over);
                var page = Screens.equipmentPage;
                page.Open();
                // The page starts in view 0, so one switch is enough to reach view 1.
                if (view == 1)
                    page.ChangeViewType();
                page.Inventory_All();
                world.Host.Frames(2);

                var grid = view == 0 ? page.itemScrollGridForUI0 : page.itemScrollGridForUI1;
                // Asks the grid for the item of each block it claims to have, scrolled into sight
                // or not. Empty blocks yield null, which OfType drops before the comparison.
                var shown = Enumerable.Range(0, grid.blockCount).Select(grid.FromFilteredEquipItemList).ToList();
                Assert.Contains(over, shown);
                // Except leaves the stored parts that no block shows, so an empty result means
                // that none is lost to the page.
                Assert.Empty(store.itemDataList.Except(shown.OfType<EquipItemData>()));
                // World.Get needs a return value; the 0 carries no meaning.
                return 0;
            }
        );

    // The sort falls back on each part's place in the store, which must be read anew when a part comes while the page
    // shows.
    [Fact]
    public void APartStoredWhileTheEquipmentPageShowsTakesItsPlaceInTheChosenOrder() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            // Starts from an empty store so that the two weapons below are the entire list and its
            // order can be stated in full.
            hero.heroData.equipItemStoreData.itemDataList.Clear();
            var older = StoredWeapon(hero);
            var page = Screens.equipmentPage;
            page.Open();
            page.equipInventorySortListButton.typeButtonList.Single(button =>
                    button.stringTag == EquipInventorySortListButtonForUI.GetReverseOrderRank
                )
                .Click();
            // Both weapons come from the same table row and tie on rank, so only their places in
            // the store, 0 and 1, can order them. The reversed order must put this one first,
            // though it came after the page was sorted.
            var latest = StoredWeapon(hero);
            world.Host.Frames(2);

            var grid = page.invenItemViewType == 0 ? page.itemScrollGridForUI0 : page.itemScrollGridForUI1;
            // The third block is read as well: null there shows that the list ends after the two
            // parts and repeats neither.
            Assert.Equal([latest, older, null], Enumerable.Range(0, 3).Select(grid.FromFilteredEquipItemList));
        });

    // The storage list holds only the rows in sight: a mark must outlast its row going out of sight, and a row that
    // comes into sight in drop mode must offer its mark.
    [Fact]
    public void PartsMarkedAnywhereInTheStorageListAreTheOnesDropped() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            var store = hero.heroData.equipItemStoreData;
            store.itemDataList.Clear();
            // ToList runs the lazy Select once. Without it, each later enumeration of parts would
            // store sixty more weapons.
            var parts = Enumerable.Range(0, 60).Select(_ => StoredWeapon(hero)).ToList();
            world.Click(Screens.topPage.btnMenu);
            world.Click(Screens.pausePage.FindWidget<Button>("Menu_List/09")!);
            world.Host.Frames(2);
            var page = Screens.inventoryPage;
            var popup = page.changeEquipPopUp;
            // Finds the icon anew at each call, because the icons in the list change as it
            // scrolls. Single throws if the part's row is out of sight, so callers scroll to it
            // first.
            ItemIconInven IconOf(EquipItemData part) =>
                page.GetComponentsInChildren<ItemIconInven>().Single(icon => icon.itemData == part);
            void Scroll(float y)
            {
                page.itemScrollGridForUI.MoveRelative(0, y);
                world.Host.Seconds(1);
            }
            // Marks a part the way a player does, through its info button and the popup's action.
            // The action toggles, so calling this twice on one part would clear the mark.
            void Mark(EquipItemData part)
            {
                world.Click(IconOf(part).btnInfo!);
                world.Click(popup.FindWidget<Button>("Frame/Act")!);
            }

            // The same button serves twice: this press enters drop mode, and the press at the end
            // carries out the drop.
            world.Click(page.FindWidget<Button>("Contents01/Drop")!);
            // The last part stands in the twelfth row of five, nine rows below the first.
            const float NineRows = 9 * 118;
            var (first, last) = (parts[0], parts[^1]);
            Mark(first);
            // Index 59 lies in row 59 / 5 = 11 counted from zero. Moving by 9 * 118 = 1062 brings
            // that row into sight and takes the first one out.
            Scroll(NineRows);
            Mark(last);
            Scroll(-NineRows);
            Assert.True(IconOf(first).isDropChecked);
            Scroll(NineRows);
            Assert.True(IconOf(last).isDropChecked);

            world.Click(page.FindWidget<Button>("Contents01/Drop")!);
            // The comparison is ordered, so the 58 remaining parts must also keep their sequence
            // in the store.
            Assert.Equal(parts.Except([first, last]), store.itemDataList);
        });

    [Fact]
    public void ShortRuviLeadsToTheRuviOffersWhichWithoutACountrySayNoAccountIsLinked() =>
        World.Run(static world =>
        {
            world.StartRun();
            var (shop, message, offers) = (
                Screens.shopItemListPopUp,
                Screens.commonMsgPopUpBox,
                Screens.shopRuviListPopUp
            );
            // Walks from the menu to the shop, tries to buy the first item, which the fresh run
            // cannot afford, and answers Yes to the offer of Ruvi. What opens next depends on the
            // country setting, so the test calls this once without a country and once with one.
            void AskForRuvi()
            {
                Screens.pausePage.Open();
                world.Click(Screens.pausePage.Transform.Find("Right/Story/Menu_List/08")!);
                world.Click(shop.GetComponentsInChildren<ConsumeItemIconWithButtonEx_Shop>()[0].btnBuy!);
                world.Click(message.btnYes);
                world.Host.Frames(2);
            }

            AskForRuvi();
            Assert.Null(CountrySetting.dataCountry);
            Assert.Equal("ACCOUNT_NOT_LINKED".AsKey(), message.labelMain.Text);
            world.Click(message.btnOK);
            world.Host.Frames(2);
            // Only the message may close: the shop stays open beneath it, and time stays stopped.
            Assert.Equal((false, true, 0f), (message.body.ActiveSelf, shop.body.ActiveSelf, Time.Scale));

            // Back through the shop and the menu to the battle.
            world.Host.Tap(Key.Escape);
            world.Host.Tap(Key.Escape);
            world.Host.Frames(2);
            Assert.Equal((PausePageForUI.State.Close, 1f), (Screens.pausePage.state, Time.Scale));

            // With a country code set, the same walk must end at the offers instead of the
            // message.
            CountrySetting.currentCountryISOCode = "CAD";
            AskForRuvi();
            Assert.True(offers.body.ActiveSelf);
            world.Host.Tap(Key.Escape);
            world.Host.Frames(2);
            Assert.Equal((false, true, 0f), (offers.body.ActiveSelf, shop.body.ActiveSelf, Time.Scale));
        });

    [Fact]
    public void AConsumablePurchasePaysTheRunsRuviOnlyWhenItCoversTheCount() =>
        World.Run(static world =>
        {
            var data = world.StartRun().heroData;
            var (shop, message, check) = (
                Screens.shopItemListPopUp,
                Screens.commonMsgPopUpBox,
                Screens.sellItemCheckPopUp
            );
            var refill = TableManager._DATA_ITEM_STUFF.GetRow(StuffKind.RefillHp)!;
            // Holding the price of exactly two puts counts of two and three on either side of the
            // limit.
            data.cash = 2 * refill.m_Price;
            world.Click(Screens.topPage.btnMenu);
            world.Click(Screens.pausePage.FindWidget<Button>("Menu_List/08")!);
            world.Host.Frames(2);
            var buy = shop.GetComponentsInChildren<ConsumeItemIconWithButtonEx_Shop>()
                .Single(icon => icon.itemData == refill)
                .btnBuy!;

            // Three cost more than is held: the count turns red, and Yes asks for Ruvi and pays nothing.
            world.Click(buy);
            var (counter, yes) = (check.amountCounter!, check.FindWidget<Button>("Frame/Yes")!);
            world.Click(counter.btnPlus!);
            world.Click(counter.btnPlus!);
            Assert.Equal(new Color(1, 0, 0, 1), counter.labelCount!.Color);
            world.Click(yes);
            Assert.Equal("WILL_YOU_BUY_RUVI".AsKey(), message.labelMain.Text);
            // Declining leaves the count popup open with its three, which is why one press of
            // minus below reaches two.
            world.Click(message.btnNo);
            // The store may have no entry for an item that was never bought, so a missing key is
            // read as zero.
            Assert.Equal(
                (2 * refill.m_Price, 0),
                (data.cash, data.consumeItemStuffStoreDic.GetValueOrDefault(refill.m_UniqueIndex))
            );

            // Two take exactly what is held.
            world.Click(counter.btnMinus!);
            Assert.Equal(new Color(1, 1, 1, 1), counter.labelCount.Color);
            world.Click(yes);
            world.Host.Frames(2);
            Assert.Equal((0, 2), (data.cash, data.consumeItemStuffStoreDic[refill.m_UniqueIndex]));
            Assert.Equal(
                "BUY_ITEM_COMPLETE".AsKey().Replace("#1", refill.m_NameKey.AsKey()).Replace("#2", "2"),
                message.labelMain.Text
            );
            world.Click(message.btnOK);
            Assert.False(check.body.ActiveSelf);

            // A price equal to the Ruvi held asks for the count; one Ruvi less asks for Ruvi instead.
            data.cash = refill.m_Price;
            world.Click(buy);
            Assert.True(check.body.ActiveSelf);
            // Closes the count popup, so that the last check cannot mistake this one for a popup
            // opened by the next purchase.
            world.Host.Tap(Key.Escape);
            world.Host.Frames(2);
            data.cash = refill.m_Price - 1;
            world.Click(buy);
            Assert.Equal((false, "WILL_YOU_BUY_RUVI".AsKey()), (check.body.ActiveSelf, message.labelMain.Text));
        });

    [Fact]
    public void AMessageOverTheShopTakesTheKeysAndItsAnswerLeavesTheMenuHoldingTime() =>
        World.Run(static world =>
        {
            world.StartRun();
            var (shop, message) = (Screens.shopItemListPopUp, Screens.commonMsgPopUpBox);
            world.Click(Screens.topPage.btnMenu);
            world.Click(Screens.pausePage.Transform.Find("Right/Story/Menu_List/08")!);
            // Expects the shop to be open already, and stops at the message that no account is
            // linked, so each half of the test starts from the same stack: menu, shop, message.
            void AskForRuvi()
            {
                world.Click(shop.GetComponentsInChildren<ConsumeItemIconWithButtonEx_Shop>()[0].btnBuy!);
                world.Click(message.btnYes);
                world.Host.Frames(2);
                Assert.Equal("ACCOUNT_NOT_LINKED".AsKey(), message.labelMain.Text);
            }

            // Confirm answers the message, never a button of the shop beneath it.
            AskForRuvi();
            world.Host.Tap(Key.Enter);
            world.Host.Frames(2);
            Assert.Equal((false, true, 0f), (message.body.ActiveSelf, shop.body.ActiveSelf, Time.Scale));

            // With the shop gone from under it, the message's OK hands time back to the menu, which still holds it.
            AskForRuvi();
            // Closed by a direct call, since keys and clicks go to the message on top while it is
            // open.
            shop.Close();
            world.Host.Frames(2);
            Assert.True(message.body.ActiveSelf);
            world.Click(message.btnOK);
            world.Host.Frames(2);
            // Time must stay at 0 because the menu is still open; a message that simply restored 1
            // on closing would set the battle running behind it.
            Assert.Equal((PausePageForUI.State.Open, 0f), (Screens.pausePage.state, Time.Scale));
        });

    [Fact]
    public void TheStoragePagesDropButtonAndItsPartPopupSpeakTheChosenLanguage() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            // Leaves the new weapon as the only stored part, free of whatever the run started
            // with.
            hero.heroData.equipItemStoreData.itemDataList.Clear();
            var part = StoredWeapon(hero);
            CountrySetting.languageCode = (int)GameLanguage.Spanish;
            world.Click(Screens.topPage.btnMenu);
            world.Click(Screens.pausePage.FindWidget<Button>("Menu_List/09")!);
            world.Host.Frames(2);
            var page = Screens.inventoryPage;
            var caption = page.labelDropBtn!;
            Assert.Equal("Soltar", caption.Text);
            // Entering drop mode turns the button from starting a drop into confirming it, so its
            // caption must change as well.
            world.Click(page.FindWidget<Button>("Contents01/Drop")!);
            Assert.Equal("Aceptar", caption.Text);

            // A change of language reaches the caption that drop mode wrote, and the part's popup.
            CountrySetting.languageCode = (int)GameLanguage.Japanese;
            world.Host.Frames(2);
            Assert.Equal("OK", caption.Text);
            var icon = page.GetComponentsInChildren<ItemIconInven>().Single(icon => icon.itemData == part);
            var popup = page.changeEquipPopUp;
            var action = popup.labelLeftBtn!;
            world.Click(icon.btnInfo!);
            Assert.Equal("選択", action.Text);
            world.Click(popup.FindWidget<Button>("Frame/Act")!);
            Assert.True(icon.isDropChecked);
            // The part is now marked, so the same popup must offer to take the mark off. Closing
            // it without pressing the action keeps the mark, and the drop below relies on that.
            world.Click(icon.btnInfo!);
            Assert.Equal("選択解除", action.Text);
            world.Click(popup.FindWidget<Button>("Frame/Close")!);

            world.Click(page.FindWidget<Button>("Contents01/Drop")!);
            Assert.DoesNotContain(part, hero.heroData.equipItemStoreData.itemDataList);
            Assert.Equal("捨てる", caption.Text);
            CountrySetting.languageCode = (int)GameLanguage.Korean;
            // Puts the dropped part back so that the page has an icon for it again, this time
            // outside drop mode, where the popup's action is to equip.
            hero.heroData.equipItemStoreData.AddItem(part);
            world.Host.Frames(2);
            world.Click(page.GetComponentsInChildren<ItemIconInven>().Single(icon => icon.itemData == part));
            Assert.Equal("장착", action.Text);
        });
}
