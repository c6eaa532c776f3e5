/*
 * Drives the lobby shop as a player would, with clicks, keys, pad presses and store answers, and
 * checks what the player holds afterwards. Most tests enter through OpenShop, buy with a click or
 * with BuyInStore, and wait in WaitForServices until the loading screen is gone. They then compare
 * Ruvi, Bolt and parts with a Holdings string taken earlier. Root, Shop, Result and Profile read
 * singletons, so they are valid only while a world is running. Tests about restarts start several
 * worlds on one TempFolder, which carries the save from one to the next.
 */
using Vexlane.Desktop;

namespace Vexlane.Tests;

public sealed class ShopTests
{
    static RootUI Root => RootUI.singleton;

    static ShopUI Shop => Root.ShopUI;

    static ShopBuyCompleteUI Result => Root.ShopBuyCompleteUI;

    static SaveManager Profile => SaveManager.singleton;

    static List<EquipItemData> Parts => Profile.EquipItemStoreData.itemDataList;

    static Data_Cash_Shop_PackageRow FirstPackage => TableManager._DATA_CASH_SHOP_PACKAGE.GetRow(1)!;

    /// <summary>
    /// Follows one box card through two paid purchases, a refused one and a free one. It then boots
    /// a second world on the same folder to see whether the holdings were really saved.
    /// </summary>
    [Fact]
    public void ABoxCostsRuviUntilItsCountdownEndsAndItsPartsSurviveARestart()
    {
        using var data = new TempFolder();
        var saved = World.Get(
            static world =>
            {
                OpenShop(world);
                var (card, parts, events) = (Shop.m_scrAdvancedBox, Parts.Count, BoxEvents());
                var price = (int)card.getData.GetPrice();
                // Enough for exactly two boxes, so the purchase made through the Again button must
                // bring Ruvi to 0.
                Profile.Ruvi = 2 * price;

                world.Click(card.m_btnBuy);
                Assert.Equal(Parts[^1].GetName(), Result.m_labelName.Text);
                Assert.Equal([false, true], Result.m_goBoxEff.Select(effect => effect.ActiveSelf));
                world.Host.Tap(Key.Escape);
                world.Click(Result.m_btnAgain);
                Assert.Equal((0, parts + 2, true), (Profile.Ruvi, Parts.Count, Result.IsPlay));

                // One Ruvi below the price is the closest case that must be refused: no part is
                // added, nothing is charged and the result popup does not play.
                Profile.Ruvi = price - 1;
                world.Click(Result.m_btnAgain);
                Assert.Equal((price - 1, parts + 2, false), (Profile.Ruvi, Parts.Count, Result.IsPlay));

                // Jumps to the moment the countdown ends, then runs a little longer so that the
                // card can notice and turn free.
                world.Host.Clock.Advance(card.getData.GetNextAlternativeMoneyPayTime());
                world.Host.Seconds(0.6);
                Assert.True(card.IsFree);
                world.Click(card.m_btnBuy);
                // The free box adds a third part and leaves price - 1 Ruvi untouched. Opening it
                // also starts the countdown again, so the card asks for Ruvi once more.
                Assert.Equal((price - 1, parts + 3), (Profile.Ruvi, Parts.Count));
                Assert.Equal(MoneyType.Ruvi, card.getData.GetCurrentMoneyType());

                // The last three parts are paired with the flags 1, 1 and 0 for two paid boxes and
                // a free one. The refused attempt must leave no event.
                Assert.Equal(
                    Parts.TakeLast(3).Zip([1, 1, 0], (part, paid) => $"buy_advanced_box {part.itemIndex} {paid}"),
                    events
                );
                Assert.Empty(Image.MissingSprites);
                return Holdings();
            },
            new(data.Path)
        );
        Assert.Equal(saved, HoldingsAfterRestart(data));
    }

    /// <summary>
    /// Tries the same free box three times: with a skipped ad, with a watched ad whose cloud commit
    /// fails, and with both going well. Only the third may change anything.
    /// </summary>
    [Fact]
    public void AnAdBoxIsGivenOnlyForAWholeAdAndAGoodCloudSave() =>
        World.Run(static world =>
        {
            OpenShop(world);
            var (card, before, parts, ruvi) = (Shop.m_scrNormalBox, Holdings(), Parts.Count, Profile.Ruvi);
            var events = BoxEvents();
            Assert.True(card.IsFree);

            world.Click(card.m_btnBuy);
            // Asks for bolts through the callback while the box purchase is still under way. The
            // unchanged holdings below show that this second purchase is dropped.
            Shop.cbItemBuy(Shop.m_scrBolt[0], ShopItemType.Goods_Bolt);
            world.SkipAd();
            WaitForServices(world);
            Assert.Equal((before, false, true), (Holdings(), Result.IsPlay, card.getData.IsAlternativeMoneyPayable()));
            Assert.True(CashShopRecord.singleton.GetAsDataObject().isBoxFirstOpen);

            world.SignIn();
            // Being signed in brings the cloud save into the purchase. With the commit failing,
            // the box must be withheld and the ad offer must stay open, so that the player can try
            // again.
            world.Services.Games.Failing = LocalGames.Request.Commit;
            world.Click(card.m_btnBuy);
            WaitForServices(world);
            Assert.Equal((before, false, true), (Holdings(), Result.IsPlay, card.getData.IsAlternativeMoneyPayable()));

            world.Services.Games.Failing = default;
            world.Click(card.m_btnBuy);
            WaitForServices(world);
            // The part is paid for by the ad, so Ruvi stays as it was, and the card is no longer
            // free. The event list holds one entry, although the box was clicked three times.
            Assert.Equal((parts + 1, ruvi, true, false), (Parts.Count, Profile.Ruvi, Result.IsPlay, card.IsFree));
            Assert.Equal([$"buy_normal_box {Parts[^1].itemIndex} 0"], events);
        });

    [Fact]
    public void EachPackageIsSoldOnceThroughTheStoreAndThenTheCardGoes() =>
        World.Run(static world =>
        {
            OpenShop(world);
            var (card, before) = (Shop.m_scrPackage, Holdings());
            Assert.Equal("2.79", card.m_labelPrice.Text);
            // Declining in the store's dialog must leave the holdings alone and show no result.
            BuyInStore(world, card, accept: false);
            Assert.Equal((before, false), (Holdings(), Result.IsPlay));

            // One card sells the packages in turn. Its name is checked before each purchase, which
            // shows that the previous sale moved it on to the next row.
            foreach (var package in TableManager._DATA_CASH_SHOP_PACKAGE.m_Data.Values)
            {
                var ruvi = Profile.Ruvi;
                Assert.Equal(package.m_Name.AsKey(), card.m_labelName.Text);
                BuyInStore(world, card);

                Assert.Equal(ruvi + package.m_ItemValue1, Profile.Ruvi);
                Assert.Equal($"+ {package.m_ItemValue1:#,0}", Result.m_labelCount_03[0].Text);
                Assert.Equal("+ 1", Result.m_labelCount_03[2].Text);
                Assert.Equal(3, Result.GetComponentsInChildren<IconMgr>(includeInactive: true).Count());
                // The result popup has to be closed before the next round can click the card
                // again.
                world.Click(Result.m_btnBack);
            }

            Assert.False(card.SceneObject.ActiveSelf);
            Assert.Equal(0, world.Services.Store.UnconfirmedCount);
        });

    /// <summary>
    /// The first world buys a package while cloud commits fail, so the grant is undone and the
    /// store keeps the purchase unconfirmed. Later worlds on the same folder must receive it once.
    /// </summary>
    [Fact]
    public void APurchaseWhoseCloudSaveFailsIsTakenBackAndGrantedOnceAfterARestart()
    {
        using var data = new TempFolder();
        var start = World.Get(
            static world =>
            {
                OpenShop(world);
                var before = Holdings();
                world.SignIn();
                world.Services.Games.Failing = LocalGames.Request.Commit;
                BuyInStore(world, Shop.m_scrPackage);

                Assert.Equal((before, false), (Holdings(), Result.IsPlay));
                Assert.False(CashShopRecord.singleton.GetPackPurchaseRecord(FirstPackage.m_Order));
                // Taken after the grant was undone, so these are the totals that the restarts add
                // one package to.
                return (Profile.Ruvi, Parts.Count);
            },
            new(data.Path)
        );

        // The first restart grants the pending package. The second expects the very same totals,
        // so a purchase handed over twice would show as extra Ruvi and an extra part.
        for (var restart = 0; restart < 2; restart++)
        {
            World.Run(
                start,
                static (world, start) =>
                {
                    OpenShop(world);
                    Assert.Equal(
                        (start.Ruvi + FirstPackage.m_ItemValue1, start.Count + 1),
                        (Profile.Ruvi, Parts.Count)
                    );
                    // A different name on the card shows that the first package now counts as
                    // bought.
                    Assert.NotEqual(FirstPackage.m_Name.AsKey(), Shop.m_scrPackage.m_labelName.Text);
                    Assert.Equal(0, world.Services.Store.UnconfirmedCount);
                },
                new(data.Path)
            );
        }
    }

    [Fact]
    public void AFullStoreRefusesPartsBeforeAnyPaymentButNotCurrency() =>
        World.Run(static world =>
        {
            OpenShop(world);
            Profile.Ruvi = 1000;
            // The loop has no body because AddItem does the work: it returns false once the store
            // has no room left.
            while (Profile.EquipItemStoreData.AddItem(Profile.EquipItemWeapon.itemIndex)) { }
            var before = Holdings();

            foreach (var card in (ShopItemMgr[])[Shop.m_scrPackage, Shop.m_scrNormalBox, Shop.m_scrAdvancedBox])
            {
                world.Click(card.m_btnBuy);
                Assert.Equal("UI_Storage_Full".AsKey(), Root.MessageUI.FindWidget<Label>("Label")!.Text);
                world.Click("MessageBox/Frame/Btn_Close");
                // Calls the purchase directly, without the card's button, because the refusal has
                // to hold in the purchase code as well as in the click path.
                Assert.False(world.Await<bool>(done => card.getData.CoPayAndApplyGoods(done, null)));
            }
            Assert.Equal(before, Holdings());
            Assert.False(CashShopRecord.singleton.GetBoxFirstOpen());

            var (pack, bolts) = (Shop.m_scrBolt[2], Profile.Bolt);
            // Scrolls the list so that the bolt pack can be reached by the click that follows.
            world.Wheel(Shop.m_scrNormalBox.m_btnBuy.SceneObject, -30);
            world.Click(pack.m_btnBuy);
            // Currency takes no storage room, so this purchase goes through: the price leaves Ruvi
            // and the pack's amount is added to Bolt.
            Assert.Equal(1000 - pack.getData.GetPrice(), Profile.Ruvi);
            Assert.Equal(bolts + pack.getData.GetIIconAndAmountDatas()[0].GetAmount(), Profile.Bolt);
        });

    [Fact]
    public void APurchaseThatCannotBeSavedCostsNothing() =>
        World.Run(static world =>
        {
            OpenShop(world);
            Profile.Ruvi = 1000;
            var before = Holdings();
            // Makes the save fail while its draft is being written. Both the price and the new
            // part must then be taken back in memory, or the player would hold something the file
            // does not.
            SafeFile.DraftWritten = _ => throw new IOException("No space left");

            world.Click(Shop.m_scrAdvancedBox.m_btnBuy);

            Assert.Equal((before, false), (Holdings(), Result.IsPlay));
            world.ExpectError("No space left");
        });

    [Fact]
    public void TheCountdownNamesOnlyTheUnitsThatAreLeft() =>
        World.Run(static world =>
        {
            OpenShop(world);
            var card = Shop.m_scrAdvancedBox;
            (GameLanguage, TimeSpan, string)[] cases =
            [
                (GameLanguage.English, new(1, 2, 3, 30), "Free! In 1D 2H 3M"),
                (GameLanguage.Korean, new(1, 0, 3, 30), "1일 0시간 3분 후 무료"),
                (GameLanguage.English, new(2, 0, 30), "Free! In 2H 0M"),
                (GameLanguage.Korean, new(0, 3, 30), "3분 후 무료"),
                (GameLanguage.English, new(0, 0, 40), "Free! In 0M"),
            ];
            foreach (var (language, left, caption) in cases)
            {
                CountrySetting.languageCode = (int)language;
                // Moves the clock so that exactly the wanted time is left. The spare 30 or 40
                // seconds in each case keep the 0.6 seconds below from changing the minute shown.
                world.Host.Clock.Advance(card.getData.GetNextAlternativeMoneyPayTime() - left);
                Root.ShowMainMenu(MenuType.Shop);
                world.Host.Seconds(0.6);
                Assert.Equal(caption, card.m_labelFreeCaption.Text);
            }
        });

    /// <summary>
    /// A stat without a text would come back as "undefined". The pattern asks for at least two
    /// lines of name and number, with an optional percent sign, and \z rejects a line break at the
    /// end.
    /// </summary>
    [Fact]
    public void EveryPartsStatLinesHaveNamesAndAPartWithoutStatsHasNone() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            foreach (var stat in Enum.GetNames<ItemStatusType>())
                Assert.NotEqual("undefined", stat.AsKey());
            Assert.Equal("", ShopBuyCompleteUI.SetStatusData(Profile.EquipItemHead!));
            Assert.Matches(
                @"^(.+ : [\d.]+%?\n)+.+ : [\d.]+%?\z",
                ShopBuyCompleteUI.SetStatusData(Profile.EquipItemWeapon)
            );
        });

    /// <summary>
    /// Stops game time after the run has started, so whatever the shop and its result popup do next
    /// must not depend on scaled time. The shop is switched on before it is given its goods.
    /// </summary>
    static SimpleShopUI OpenTheSimpleShopInAStillRun(World world)
    {
        world.StartRun();
        Time.Scale = 0;
        var shop = Root.SimpleShopUI;
        shop.SetActive(true);
        shop.SetDatas(
            CashShopItemInfo.MakeListFromDataCashShopGoodsType(GoodsType.Ruvi),
            CashShopItemInfo.MakeListFromDataCashShopGoodsType(GoodsType.Bolt)
        );
        return shop;
    }

    [Fact]
    public void TheSimpleShopSellsCurrencyWhileARunStandsStill() =>
        World.Run(static world =>
        {
            var (shop, ruvi) = (OpenTheSimpleShopInAStillRun(world), Profile.Ruvi);

            BuyInStore(world, shop.m_scrRuvi[0]);
            // The first Ruvi pack is worth 80, and the result popup must print the same amount
            // that the profile gained.
            Assert.Equal((ruvi + 80, "+ 80"), (Profile.Ruvi, Result.m_labelCount_01.Text));
            world.Click(Result.m_btnBack);
            world.Click("SimpleShop/Frame/Close");
            Assert.False(shop.IsPlay || Result.IsPlay);
        });

    // A player with only a pad backs out of the store's dialog, and the shop behind it does not see the button.
    [Fact]
    public void ThePadsBackButtonCancelsTheStoresDialogAndNothingBehindIt() =>
        World.Run(static world =>
        {
            var (shop, ruvi) = (OpenTheSimpleShopInAStillRun(world), Profile.Ruvi);
            world.Click(shop.m_scrRuvi[0].m_btnBuy);
            world.Host.Until(() => Scene.FindComponent<PurchaseDialog>() != null);
            // Gives the dialog a moment on screen before the button is pressed.
            world.Host.Seconds(0.3);

            world.Press(PadButton.East);
            WaitForServices(world);

            Assert.Null(Scene.FindComponent<SystemDialog>());
            Assert.Equal(ruvi, Profile.Ruvi);
            // The shop must still be open. Had the press also reached it, the same button would
            // have closed it too.
            Assert.True(shop.IsPlay);
        });

    // Keys and a pad buy as the pointer does, though the dialog keeps them from the game's highlight.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EnterOrThePadsConfirmButtonBuysInTheStoresDialog(bool pad) =>
        World.Run(
            pad,
            static (world, pad) =>
            {
                var (shop, ruvi) = (OpenTheSimpleShopInAStillRun(world), Profile.Ruvi);
                world.Click(shop.m_scrRuvi[0].m_btnBuy);
                world.Host.Until(() => Scene.FindComponent<PurchaseDialog>() != null);
                world.Host.Seconds(0.3);

                if (pad)
                    world.Press(PadButton.South);
                else
                    world.Host.Tap(Key.Enter);
                WaitForServices(world);

                Assert.Null(Scene.FindComponent<SystemDialog>());
                // The 80 Ruvi must arrive by either input, which shows that the press confirmed
                // the purchase and did not merely close the dialog.
                Assert.Equal(ruvi + 80, Profile.Ruvi);
            }
        );

    /// <summary>
    /// Goes to the shop through the menu bar button and waits until the page can be clicked.
    /// Callers must set Ruvi or faults after this call, since it boots the world they apply to.
    /// </summary>
    static void OpenShop(World world)
    {
        world.BootToLobby();
        Profile.GameResultShowCount = 2;
        Root.ShowMainMenu(MenuType.World);
        world.Click(Root.MenuBarUI.m_btnShop);
        world.Host.Seconds(1.5);
    }

    /// <summary>
    /// Covers a whole store purchase: the click that opens the dialog, the answer, and the wait for
    /// payment and saving. Pass accept as false to decline.
    /// </summary>
    static void BuyInStore(World world, ShopItemMgr card, bool accept = true)
    {
        world.Click(card.m_btnBuy);
        world.AnswerStore(accept);
        WaitForServices(world);
    }

    /// <summary>
    /// The loading screen covers the service calls, so its end marks their end. The extra second
    /// lets the result popup or the card catch up before anything is checked.
    /// </summary>
    static void WaitForServices(World world)
    {
        world.Host.Until(() => !Root.Loading.ActiveSelf);
        world.Host.Seconds(1);
    }

    /// <summary>Collects each box event from now on as "name part paid".</summary>
    static List<string> BoxEvents()
    {
        // The caller gets this list while it is still empty, and the handler keeps adding to it.
        // It must therefore be requested before the purchases it should record.
        List<string> events = [];
        Attribution.RichEventSent += (name, values) => events.Add($"{name} {values["item_id"]} {values["use_ruvi"]}");
        return events;
    }

    /// <summary>
    /// One string holds both currencies and the part indexes in storage order, such as "1000 250
    /// 3,7". A changed, added, lost or moved part makes two snapshots differ.
    /// </summary>
    static string Holdings() =>
        $"{Profile.Ruvi} {Profile.Bolt} {string.Join(',', Parts.Select(part => part.itemIndex))}";

    static string HoldingsAfterRestart(TempFolder data) =>
        World.Get(
            static world =>
            {
                world.BootToLobby();
                return Holdings();
            },
            new(data.Path)
        );
}
