/*
 * Buys from the merchant with bolts, ruvi, ads and for nothing, and checks the balance, the goods
 * received, the screens left open and Time.Scale. Open first rewrites the goods table, then meets
 * the merchant and hands back the cards to click. An open shop holds time at 0, and a completed
 * purchase closes it and lets time run. The balance must be set before the click that spends it.
 */
using static Vexlane.Game.UI.Battle.NPCShopGoodsMoneyType;

namespace Vexlane.Tests;

public sealed class NpcShopTests
{
    /// <summary>
    /// Reactor is counted in the material store, while Part fills the equipment store, so the two
    /// ids cannot be swapped.
    /// </summary>
    const int Reactor = 310060;
    const int Part = 117781;
    const int Price = 1200;

    static NPCShopUI Shop => RootUI.singleton.NPCShopUI;

    static SaveManager Profile => SaveManager.singleton;

    [Fact]
    public void OneBoltShortOffersATopUpAndTheExactBalanceBuys() =>
        World.Run(static world =>
        {
            var hero = world.StartRun().heroData;
            // One below the price: 1199 against 1200. The click must leave the 1199 untouched and
            // bring up the top-up shop instead.
            Profile.Bolt = Price - 1;
            var cards = Open(world, 7, Bolt, isAbility: true);
            Assert.Equal(["1,200", "Watch ad"], cards.Select(card => card.m_labelPrice.Text));
            Assert.Equal((0, true), (Time.Scale, RootUI.singleton.GoodsBarUI.IsActiveAndEnabled));

            world.Click(cards[0].m_btnBuy);
            Assert.Equal((Price - 1, true), (Profile.Bolt, RootUI.singleton.SimpleShopUI.IsPlay));
            world.Host.Tap(Key.Escape);
            world.Host.Frames(2);

            // The merchant's shop stayed open under the top-up shop, so the same cards still
            // serve. Now 1200 - 1200 leaves exactly 0, which must be enough.
            Profile.Bolt = Price;
            world.Click(cards[0].m_btnBuy);
            Assert.Equal([7], hero.acquiredAbilities);
            Assert.Equal((0, false, 1), (Profile.Bolt, Shop.IsPlay, Time.Scale));
            Assert.False(RootUI.singleton.GoodsBarUI.IsActiveAndEnabled);
        });

    [Fact]
    public void TheTopUpShopTakesTheKeysAndGoesWithTheShopUnderIt() =>
        World.Run(static world =>
        {
            world.StartRun();
            Profile.Bolt = Price - 1;
            var cards = Open(world, 7, Bolt, isAbility: true);
            // Reads both shops and the time together, so each step below is compared as one state.
            var topUp = RootUI.singleton.SimpleShopUI;
            (bool Shop, bool TopUp, float Time) Shown() => (Shop.IsPlay, topUp.IsPlay, Time.Scale);

            // Enter works the screen in front: one press, one screen closed, and the vendor's still holds time.
            world.Click(cards[0].m_btnBuy);
            world.Host.Frames(2);
            Assert.Same(topUp.GetComponent<KeyFocus>(), KeyFocus.Answering);
            world.Host.Tap(Key.Enter);
            world.Host.Frames(2);
            Assert.Equal((true, false, 0f), Shown());

            // However the vendor's shop closes, the top-up shop opened for it leaves no shop over a running game.
            world.Click(cards[0].m_btnBuy);
            Assert.Equal((true, true, 0f), Shown());
            // Closes the merchant's shop through its own handler while the top-up shop is still in
            // front, a way that no key press takes.
            Shop.OnCloseButtonClicked();
            world.Host.Frames(2);
            Assert.Equal((false, false, 1f), Shown());
        });

    [Fact]
    public void EscapeLeavesTheShopWithoutPausing() =>
        World.Run(static world =>
        {
            world.StartRun();
            world.Meet(RunActions.MerchantNpc, Shop);
            world.Host.Tap(Key.Escape);
            world.Host.Frames(3);
            var root = RootUI.singleton;
            // One press must do one thing: had the same Escape also reached the pause, PauseUI
            // would be playing and time would stand at 0.
            Assert.Equal((false, false, 1), (Shop.IsPlay, root.PauseUI.IsPlay, Time.Scale));
            Assert.False(root.GoodsBarUI.IsActiveAndEnabled);
        });

    [Fact]
    public void AFullStoreRefusesAPartBeforeItIsPaid() =>
        World.Run(static world =>
        {
            world.StartRun();
            Profile.Ruvi = Price;
            var store = Profile.EquipItemStoreData;
            // AddItem returns false once nothing more fits, which ends the loop with the store
            // full.
            while (store.AddItem(Part)) { }
            var card = Open(world, Part, Ruvi)[0];

            world.Click(card.m_btnBuy);
            world.Host.Seconds(0.4);
            // The refusal has to come before payment: all 1200 ruvi are still there and the shop
            // is still open for another try.
            Assert.Equal((Price, true), (Profile.Ruvi, Shop.IsPlay));
            world.Click(RootUI.singleton.MessageUI.GetComponentInChildren<Button>()!);

            // Frees a place, so the same card can now be bought. The purchase spends the whole
            // balance and fills the store again.
            store.RemoveItem(Part);
            world.Host.Frames(3);
            world.Click(card.m_btnBuy);
            Assert.Equal((0, false, true), (Profile.Ruvi, Shop.IsPlay, store.isFull));
        });

    [Fact]
    public void AFailedAdGivesNothingAndEscapeCannotCutAnAdShort() =>
        World.Run(static world =>
        {
            var hero = world.StartRun().heroData;
            var ad = Open(world, Reactor, Bolt)[1];
            // The failing round goes first because it leaves the shop open, so the same card can
            // be clicked again. The round that succeeds closes the shop.
            foreach (var fails in (bool[])[true, false])
            {
                // Both services are switched together, so that in the failing round neither can
                // stand in for the other.
                world.Services.MainAds.IsFailing = world.Services.BackupAds.IsFailing = fails;
                world.Click(ad.m_btnBuy);
                if (!fails)
                {
                    Assert.True(RootUI.singleton.Loading.ActiveSelf);
                    // Pressed while the loading screen is up. The three reactors counted below
                    // show that the ad still ran to its reward.
                    world.Host.Tap(Key.Escape);
                }
                world.Host.Until(() => !RootUI.singleton.Loading.ActiveSelf);
                world.Host.Frames(2);
                Assert.Equal(
                    (fails, fails ? 0 : 3),
                    (Shop.IsPlay, Profile.MaterialItemStoreData.GetCountById(Reactor))
                );
            }

            // A second purchase joins the store's stack, and must not swell the first one's entry.
            world.Click(Open(world, Reactor, None)[0].m_btnBuy);
            Assert.Equal([3, 3], hero.storedLoots.Select(item => item.GetStackCount()));
        });

    /// <summary>Meets a merchant who sells the goods for that money in slot 1, and for an ad in slot 3.</summary>
    static NPCShop_AbilityItem[] Open(World world, int goods, NPCShopGoodsMoneyType money, bool isAbility = false)
    {
        // Rewrites every row, so it does not matter which one the merchant draws from. Slot 2 is
        // emptied with 0, which is why the ad goods of slot 3 come back as the second card, index
        // 1.
        foreach (var row in TableManager._DATA_SHOP_GOODS.m_Data.Values)
        {
            row.m_ListType = isAbility ? 1 : 2;
            (row.m_GoodsIndex1, row.m_GoodsIndex2, row.m_GoodsIndex3) = (goods, 0, goods);
            (row.m_GoodsBuyType1, row.m_GoodsBuyType3) = ((int)money, (int)Ad);
            (row.m_GoodsNum1, row.m_GoodsNum3, row.m_GoodsBuyPrice1) = (3, 3, money == None ? 0 : Price);
        }
        world.Meet(RunActions.MerchantNpc, Shop);
        return Shop.m_scrItem_02;
    }
}
