using Vexlane.Playtest;

namespace Vexlane.Tests;

public sealed class RunScreenBotTests
{
    // A top-up bought in the middle of a run leaves its result over the shop: the bot, like a player, closes both
    // and goes on with the floor.
    [Fact]
    public void TheBotClosesATopUpsResultAndTheShopUnderIt() =>
        World.Run(static world =>
        {
            world.StartRun();
            GameStageManager.MODE_HeroDamageImmune = true;
            var (shop, result) = (RootUI.singleton.SimpleShopUI, RootUI.singleton.ShopBuyCompleteUI);
            shop.SetActive(true);
            shop.SetDatas(
                CashShopItemInfo.MakeListFromDataCashShopGoodsType(GoodsType.Ruvi),
                CashShopItemInfo.MakeListFromDataCashShopGoodsType(GoodsType.Bolt)
            );
            world.Click(shop.m_scrRuvi[0].m_btnBuy);
            world.AnswerStore(true);
            world.Host.Until(() => result.IsPlay);

            var bot = new Bot(world.Host);
            for (var step = 0; step < 100 && (result.IsPlay || shop.IsPlay); step++)
                bot.Step();

            Assert.Equal((false, false), (result.IsPlay, shop.IsPlay));
        });
}
