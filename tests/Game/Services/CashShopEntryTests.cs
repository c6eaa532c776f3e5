/*
 * Checks the entries of the cash shop and the record of what was bought or opened. Each test
 * starts SmallShop in a fresh world, then makes CashShopItemInfo entries or uses the
 * CashShopRecord singleton. Time moves only when a test advances the world's clock, which makes
 * waits and day changes exact. The order of steps matters within a test, since buying, opening and
 * paying change what the next call returns.
 */
namespace Vexlane.Tests;

public sealed class CashShopEntryTests
{
    [Theory]
    [InlineData(false, "CAD")]
    [InlineData(true, null)]
    public void RealMoneyPricesComeFromTheStoreOrElseTheFallbackRows(bool storeFails, string? currency) =>
        World.Run(
            (storeFails, currency),
            static (world, test) =>
            {
                // Set before the shop starts, so that the whole start sees a failing store.
                world.Services.Store.IsFailing = test.storeFails;
                SmallShop.Start(world);
                var ruvi = CashShopItemInfo.MakeFromStoreProductID(SmallShop.Pack)!;
                var bolts = Assert.Single(CashShopItemInfo.MakeListFromDataCashShopGoodsType(GoodsType.Bolt));

                // The price is 1.39 either way. Only the currency tells the sources apart: the
                // store gives CAD, a fallback row gives none.
                Assert.Equal(
                    (1.39f, test.currency, MoneyType.RealMoney),
                    (ruvi.GetPrice(), ruvi.GetISOCode(), ruvi.GetOriginalMoneyType())
                );
                Assert.Equal(
                    (30f, null, MoneyType.Ruvi),
                    (bolts.GetPrice(), bolts.GetISOCode(), bolts.GetOriginalMoneyType())
                );
                Assert.Equal(0, CashShopItemInfo.MakeFromDataCashShopPackage()!.GetPrice());
                Assert.Equal(
                    [SmallShop.Package, SmallShop.Pack],
                    InAppPurchase.singleton.GetStoreProductLinkDatas().Select(link => link.id)
                );
            }
        );

    [Fact]
    public void OnlyTheFirstBoxDrawsFromTheFirstBoxGroupAndTheOthersByWeight() =>
        World.Run(static world =>
        {
            SmallShop.Start(world);
            var package = CashShopItemInfo.MakeFromDataCashShopPackage()!;
            Assert.Collection(
                package.GetItemsInBox(),
                bolts => Assert.True(bolts.IsBolt() && bolts.GetStackCount() == 500),
                part => Assert.True(part.IsEquipItem())
            );
            package.SetPackageBuyCompleteDataSave();
            // Once the purchase is recorded, the package is no longer offered and the factory
            // returns null.
            Assert.Null(CashShopItemInfo.MakeFromDataCashShopPackage());

            var box = CashShopItemInfo.MakeFromDataCashShopBoxIndex(BoxType.Special);
            // Opens the box anew at each call and fails unless it holds exactly one item.
            int Open() => ((EquipItemData)Assert.Single(box.GetItemsInBox())).dataItemPart.m_PartKind;
            // Has to come before the loop below: only the first opening draws from the first box
            // group, which gives an engine.
            Assert.Equal(PartKind.Engine, Open());
            var kinds = Enumerable.Range(0, 400).Select(_ => Open()).ToList();
            Assert.Equal([PartKind.Weapon, PartKind.Body], kinds.Distinct().Order());
            // The range is centred on 100 of 400 draws, a share of one quarter. Chance alone
            // spreads such a count by about 8.7, so a margin of 30 leaves room for bad luck.
            Assert.InRange(kinds.Count(kind => kind == PartKind.Weapon), 70, 130);
        });

    [Fact]
    public void BoxesCoolDownToTheSecond() =>
        World.Run(static world =>
        {
            SmallShop.Start(world);
            var normal = CashShopItemInfo.MakeFromDataCashShopBoxIndex(BoxType.Normal);
            var special = CashShopItemInfo.MakeFromDataCashShopBoxIndex(BoxType.Special);
            Assert.Equal((true, MoneyType.Ad), (normal.IsAlternativeMoneyPayable(), normal.GetAlternativeMoneyType()));
            Assert.Equal(
                (false, MoneyType.Free),
                (special.IsAlternativeMoneyPayable(), special.GetAlternativeMoneyType())
            );
            Assert.False(CashShopItemInfo.MakeFromDataCashShopBoxIndex(3).IsAlternativeMoneyPayable());

            // After 3598.5 seconds the box is still closed, and at 3599.5 it opens, half a second
            // short of the hour: the wait is measured in whole seconds.
            normal.SetRecentAlternativeMoneyPaidTime(Clock.UtcNow);
            world.Host.Clock.Advance(TimeSpan.FromSeconds(3598.5));
            Assert.False(normal.IsAlternativeMoneyPayable());
            world.Host.Clock.Advance(TimeSpan.FromSeconds(1));
            Assert.True(normal.IsAlternativeMoneyPayable());

            // A default time means that nothing was ever paid, so the box is payable at once, yet
            // the waiting time still reads as a full hour.
            normal.SetRecentAlternativeMoneyPaidTime(default);
            Assert.True(normal.IsAlternativeMoneyPayable());
            Assert.Equal(TimeSpan.FromHours(1), normal.GetNextAlternativeMoneyPayTime());
        });

    [Fact]
    public void TheAdEnergyCountStartsAgainAtLocalMidnight() =>
        World.Run(
            static world =>
            {
                SmallShop.Start(world);
                var record = CashShopRecord.singleton;
                // Moves to 23:50 local time on the next day: today's date plus two days, less ten
                // minutes.
                world.Host.Clock.Advance(Clock.LocalNow.Date.AddDays(2).AddMinutes(-10) - Clock.LocalNow);
                record.AddOneToEnergyAdChargedCountToday();
                record.AddOneToEnergyAdChargedCountToday();
                // The count and the time it belongs to must both survive the file, or the checks
                // below would fail after loading.
                Assert.True(record.Save() && record.Load());

                world.Host.Clock.Advance(TimeSpan.FromMinutes(5));
                Assert.Equal(2, record.GetEnergyAdChargedCountToday());
                // Twenty minutes after 23:50 it is 00:10 and a new local day. In Seoul that is
                // 15:10 UTC, so a count kept by UTC days would not start again here.
                world.Host.Clock.Advance(TimeSpan.FromMinutes(15));
                Assert.Equal(0, record.GetEnergyAdChargedCountToday());
            },
            new(Zone: "Asia/Seoul")
        );

    /// <summary>
    /// The faults are two keys for one value, box times without keys of which one is no time, and a
    /// date that cannot be parsed.
    /// </summary>
    [Theory]
    [InlineData("""{"packPurchaseRecordKeys":[1,2],"packPurchaseRecordValues":[true]}""")]
    [InlineData("""{"packPurchaseRecordKeys":[],"boxFreeOpenTimeRecordValues":["20260101T00:00:00Z","never"]}""")]
    [InlineData("""{"packPurchaseRecordKeys":[],"lastEnergyAdChargedCountUpdatedLocalTime":"noon"}""")]
    public void ABadRecordLeavesTheLiveOneWhole(string json) =>
        World.Run(
            json,
            static (world, json) =>
            {
                SmallShop.Start(world);
                var record = CashShopRecord.singleton;
                // Gives the live record something to lose, so that a load which clears or half
                // fills it shows up in the comparison.
                record.SetPackPurchaseRecord(7, true);
                record.Save();
                var before = Json.Write(record.GetAsDataObject());
                // Encrypted with the game's own setting, so the text can be deciphered and the
                // load fails on its contents.
                FileStorage.WriteText("csr", FileUtils.Encrypt(json, Settings.Get("savePassphrase")));

                Assert.False(record.Load());

                Assert.Equal(before, Json.Write(record.GetAsDataObject()));
                world.ExpectError("unreadable");
            }
        );
}
