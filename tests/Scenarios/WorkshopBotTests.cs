using Vexlane.Playtest;

namespace Vexlane.Tests;

public sealed class WorkshopBotTests
{
    const int MakerNpc = 1006;

    // The maker's cheapest parts, which take bolts alone, lie below the rows in sight: the bot scrolls to the first of
    // them, which is the first row that it can pay for.
    [Fact]
    public void TheBotHasAPartMadeFromARowBelowTheFirstInSight() =>
        World.Run(static world =>
        {
            var hero = world.StartRun().heroData;
            GameStageManager.MODE_HeroDamageImmune = true;
            var rows = TableManager
                ._DATA_CHARACTER_NPC_PARTMAKE.m_Data.Values.Where(row =>
                    row.m_MakeGroup == TableManager._DATA_CHARACTER_NPC.GetRow(MakerNpc)!.m_NPCValue01
                )
                .ToList();
            var recipe = TableManager._DATA_ITEM_PART_MAKE.GetRow(rows[^3].m_Link_PartMake)!;
            var price = ItemIconPartCmtBlock.PriceOf(recipe);
            foreach (var pair in price.requiredItemList)
                hero.materialItemStoreData.AddItem(pair.itemIndex, pair.count);
            hero.money = price.requiredCoin;

            var page = UIObjectCommander.singleton.makingPage;
            world.Meet(MakerNpc, page);
            var bot = new Bot(world.Host);
            for (var step = 0; step < 200 && page.body.ActiveSelf; step++)
                bot.Step();

            Assert.Equal((false, 1, 0), (page.body.ActiveSelf, bot.Makes, hero.money));
            Assert.Contains(hero.equipItemStoreData.itemDataList, part => part.itemIndex == recipe.m_Link_MakeItem);
        });
}
