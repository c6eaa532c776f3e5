/*
 * Checks that crafting takes materials and coins for exactly what it makes, and takes nothing when
 * it refuses. CraftRecipe works from rows of the craft tables and reports a verdict, while
 * CraftItem is handed its price directly. Both put the result among the hero's loots. Each test
 * calls Alone for a hero and Recipes for the tables before it stocks the stores and crafts.
 */
using static Vexlane.Tests.ItemTables;
using static Vexlane.Tests.TestHero;
using Verdict = Vexlane.Game.Hero.HeroCommander.CraftVerdict;

namespace Vexlane.Tests;

public sealed class HeroCraftTests
{
    /// <summary>
    /// Each number is the key of a recipe row, its reward link and the reward group, so one value
    /// ties the rows together.
    /// </summary>
    const int PartRecipe = -1;
    const int MaterialRecipe = -2;

    // Each recipe costs 2 scrap, 1 wire and 100 coins; the material one draws a stack of 2 wire.
    static void Recipes()
    {
        Fill();
        foreach (
            var (index, category, result, count) in new[] { (PartRecipe, 1, Rifle, 1), (MaterialRecipe, 4, Wire, 2) }
        )
        {
            TableManager._DATA_ITEM_CRAFT.Put(
                new Data_Item_CraftRow
                {
                    m_UniqueIndex = index,
                    m_Category = category,
                    m_Link_RewardRandom = index,
                    m_Link_MetItem01 = Scrap,
                    m_MetItem01Count = 2,
                    m_Link_MetItem02 = Wire,
                    m_MetItem02Count = 1,
                    m_PriceValue = 100,
                }
            );
            // The group has this one row only, so the random draw has a single possible result.
            TableManager._DATA_ITEM_CRAFT_REWARDRANDOM.Put(
                new Data_Item_Craft_RewardRandomRow
                {
                    m_UniqueIndex = index,
                    m_RndGroup = index,
                    m_RandomValue = 1,
                    m_RewardItem = result,
                    m_RewardEA = count,
                }
            );
        }
    }

    /// <summary>
    /// Three material crafts use 6 scrap, 3 wire and 300 coins and give one stack of 6. A part
    /// recipe asked for five times still makes and charges one. A full equipment store stops parts
    /// only, so the material recipe goes through. In the last row two crafts need 200 coins and 199
    /// are there. The wireHeldOrMade column is the wire left after a refusal, or the size of the
    /// stack made; it goes unchecked for a part.
    /// </summary>
    [Theory]
    [InlineData(PartRecipe, 1, 6, 1, 1000, false, Verdict.Made, 4, 0, 900)]
    [InlineData(PartRecipe, 5, 6, 1, 1000, false, Verdict.Made, 4, 0, 900)]
    [InlineData(MaterialRecipe, 3, 6, 3, 1000, false, Verdict.Made, 0, 6, 700)]
    [InlineData(PartRecipe, 1, 6, 1, 1000, true, Verdict.StoreIsFull, 6, 1, 1000)]
    [InlineData(MaterialRecipe, 1, 6, 1, 1000, true, Verdict.Made, 4, 2, 900)]
    [InlineData(PartRecipe, 1, 6, 0, 1000, false, Verdict.CannotPay, 6, 0, 1000)]
    [InlineData(MaterialRecipe, 3, 6, 2, 1000, false, Verdict.CannotPay, 6, 2, 1000)]
    [InlineData(MaterialRecipe, 2, 6, 2, 199, false, Verdict.CannotPay, 6, 2, 199)]
    public void ARecipeIsPaidWholeOrNotAtAll(
        int recipe,
        int count,
        int scrap,
        int wire,
        int coins,
        bool storeFull,
        Verdict expected,
        int scrapLeft,
        int wireHeldOrMade,
        int coinsLeft
    ) =>
        World.Run(
            (recipe, count, scrap, wire, coins, storeFull, (int)expected, scrapLeft, wireHeldOrMade, coinsLeft),
            static (_, c) =>
            {
                var (recipe, count, scrap, wire, coins, storeFull, expected, scrapLeft, wireHeldOrMade, coinsLeft) = c;
                Alone();
                Recipes();
                var materials = Hero.materialItemStoreData;
                materials.AddItem(Scrap, scrap);
                if (wire > 0)
                    materials.AddItem(Wire, wire);
                Hero.money = coins;
                while (storeFull && !Hero.equipItemStoreData.isFull)
                    Hero.equipItemStoreData.AddItem((EquipItemData)ItemDataManager.Make(Rifle)!);
                // Remembered so that the loots added by the craft can be told from those already
                // there.
                var loots = Hero.loots.Count;

                var item = Commander.CraftRecipe(TableManager._DATA_ITEM_CRAFT.GetRow(recipe)!, count, out var verdict);

                Assert.Equal((Verdict)expected, verdict);
                Assert.Equal((scrapLeft, coinsLeft), (materials.GetCountById(Scrap), Hero.money));
                if (verdict != Verdict.Made)
                {
                    Assert.Null(item);
                    Assert.Equal((loots, wireHeldOrMade), (Hero.loots.Count, materials.GetCountById(Wire)));
                    return;
                }
                // Exactly one new loot may appear, and it must be the very object that was
                // returned.
                Assert.Same(item, Assert.Single(Hero.loots.Skip(loots)));
                if (recipe == MaterialRecipe)
                    Assert.Equal(wireHeldOrMade, Assert.IsType<MaterialItemData>(item).stackCount);
                else
                    Assert.IsType<EquipItemData>(item);
            }
        );

    /// <summary>
    /// Wire stacks, so three become one item with a count of 3; rifles do not, so two become two
    /// separate items.
    /// </summary>
    [Theory]
    [InlineData(Wire, 3, 1, 3)]
    [InlineData(Rifle, 2, 2, 1)]
    public void AnOlderCraftMakesAsManyAsItPaysFor(int itemIndex, int count, int itemsMade, int stack) =>
        World.Run(
            (itemIndex, count, itemsMade, stack),
            static (_, c) =>
            {
                var (itemIndex, count, itemsMade, stack) = c;
                Alone();
                Recipes();
                Hero.materialItemStoreData.AddItem(Scrap, 10);
                Hero.money = 1000;
                var price = new RequiredItemBundle { requiredItemList = [new(Scrap, 2)], requiredCoin = 100 };

                Assert.NotNull(Commander.CraftItem(itemIndex, price, count));

                // Three wire leave 4 scrap and 700 coins, two rifles leave 6 and 800.
                Assert.Equal(
                    (10 - 2 * count, 1000 - 100 * count),
                    (Hero.materialItemStoreData.GetCountById(Scrap), Hero.money)
                );
                var made = Hero.loots.Cast<ItemData>().Where(item => item.itemIndex == itemIndex).ToList();
                Assert.Equal(itemsMade, made.Count);
                // An item that cannot stack counts as one.
                Assert.All(made, item => Assert.Equal(stack, item is StackableItemData s ? s.stackCount : 1));

                // Five more would need 10 scrap, and at most 6 are left. The coins would suffice,
                // so unchanged money shows that a failed craft charges nothing.
                Assert.Null(Commander.CraftItem(itemIndex, price, 5));
                Assert.Equal(1000 - 100 * count, Hero.money);
            }
        );
}
