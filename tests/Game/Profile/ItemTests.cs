/*
 * Covers how items are made from table rows, stacked in stores, saved, merged, priced and filtered
 * for crafting and the arcade shop. ItemDataManager.Make turns an index or a saved seed into an
 * item of the class that fits its kind, and ItemStoreData accepts one such class within a
 * capacity. Most tests first call ItemTables.Fill to get known items. Refused operations are
 * followed by a look at counts or coins where part of the change could have slipped through.
 */
using static Vexlane.Tests.ItemTables;

namespace Vexlane.Tests;

public class ItemTests
{
    [Fact]
    public void The_kind_decides_the_class_the_texts_and_the_make_order() =>
        World.Run(static world =>
        {
            Fill();
            var potion = Assert.IsType<ConsumeItemData>(ItemDataManager.Make(Potion, 5));
            var scrap = Assert.IsType<MaterialItemData>(ItemDataManager.Make(Scrap));
            var rifle = Assert.IsType<EquipItemData>(ItemDataManager.Make(Rifle, 5));
            // Only the part gets a make order; stackable items stay at 0.
            Assert.Equal((0, 0, 1), (potion.makeOrder, scrap.makeOrder, rifle.makeOrder));
            // Without a count a stackable item starts at 0, while a part counts as 1 whatever
            // count was asked for.
            Assert.Equal((5, 0, 1), (potion.GetStackCount(), scrap.GetStackCount(), rifle.GetStackCount()));

            var token = Assert.IsType<UnstackableItemData>(ItemDataManager.Make(Token));
            Assert.Equal("[Equip Item Name]", token.UI_GetNameByCurrentLanguage());
            Assert.Equal("Item 10", ItemDataManager.Make(token.MakeCopySeed())!.UI_GetNameByCurrentLanguage());

            Assert.True(ItemDataManager.MakeInstantWeapon(Rifle)!.isInstant);
            // Plating is a part but no weapon, so nothing is made.
            Assert.Null(ItemDataManager.MakeInstantWeapon(Plating));
        });

    [Fact]
    public void Bad_indexes_make_nothing() =>
        World.Run(static world =>
        {
            // Three ways to fail: 20 has a kind that no item class takes, 21 is equipment without
            // a part row, and 22 has no row at all. The last two also log an error.
            Item(20, kind: 8);
            Item(21, ItemKind.Equipment);
            Assert.All([20, 21, 22], index => Assert.Null(ItemDataManager.Make(index)));
            world.ExpectError("DATA_ITEM에 인덱스 22");
            world.ExpectError("DATA_ITEM_PART에 인덱스 21");
            Assert.Null(ItemDataManager.Make(new ItemDataCopySeed()));
        });

    [Fact]
    public void Stacks_merge_and_leave_the_store_when_empty() =>
        World.Run(static world =>
        {
            Fill();
            var store = new ItemStoreData<MaterialItemData>(10);
            int adds = 0;
            store.OnAfterAddItemEvent += () => adds++;

            Assert.True(store.AddItem(Scrap, 3));
            Assert.True(store.AddItem(Scrap, 4));
            // A potion is of another class than this store holds, so it is refused.
            Assert.False(store.AddItem(Potion, 1));
            // Made without a count, this scrap has a stack of 0, which is refused with the logged
            // error expected below.
            Assert.False(store.AddItem((MaterialItemData)ItemDataManager.Make(Scrap)!));
            world.ExpectError("0개 이하");
            // Asking for 8 of 7 takes nothing, not the 7 that are there.
            Assert.False(store.RemoveItem(Scrap, 8));
            Assert.Equal(7, Assert.Single(store.itemDataList).stackCount);

            Assert.True(store.RemoveItem(Scrap, 7));
            Assert.Empty(store.itemDataList);
            // The event fires for the two successful adds, not for the refused ones or the
            // removal.
            Assert.Equal(2, adds);
        });

    [Fact]
    public void Capacity_binds_parts_and_adds_by_index_but_not_stacks_given_as_items() =>
        World.Run(static world =>
        {
            Fill();
            var parts = new ItemStoreData<EquipItemData>(1);
            Assert.True(parts.AddItem(Rifle));
            Assert.False(parts.AddItem(Rifle));
            // This is a new rifle with the same index, not the stored one: parts are removed by
            // identity, not by index.
            Assert.False(parts.RemoveItem(MakePart(Rifle)));

            var materials = new ItemStoreData<MaterialItemData>(2);
            Assert.True(materials.AddItem(Scrap));
            // Capacity counts pieces here, not stacks: 1 + 2 would pass the limit of 2.
            Assert.False(materials.AddItem(Scrap, 2));
            // Handing over an item with a count skips that limit, so the store ends at 1 + 50 =
            // 51.
            Assert.True(materials.AddItem((MaterialItemData)ItemDataManager.Make(Scrap)!, 50));
            Assert.Equal(51, materials.GetCountById(Scrap));
        });

    [Fact]
    public void A_store_is_saved_in_the_file_format_and_drops_items_of_another_class() =>
        World.Run(static world =>
        {
            Fill();
            var store = new ItemStoreData<MaterialItemData>(20);
            store.AddItem(Scrap, 7);
            string json = store.MakeCopySeedDataAsString();
            // Compared as exact text, because renaming or reordering a field would change the
            // format of saved files. The first 7 is Scrap's index, the second its count.
            Assert.Equal(
                """{"itemDataForSaveList":[{"dataItemID":7,"lStackable":[{"stackCount":7}],"lEquip":[]}],"maxCount":20}""",
                json
            );

            var seed = Json.Read<ItemStoreCopySeed>(json);
            // A rifle does not belong in a material store. The equal text below shows that it was
            // dropped, and also that the seed's maximum of 20 replaced the capacity of 1.
            seed.itemDataForSaveList!.Add(MakePart(Rifle).MakeCopySeed());
            var restored = new ItemStoreData<MaterialItemData>(1);
            restored.WriteFromSeed(seed);
            Assert.Equal(json, restored.MakeCopySeedDataAsString());
        });

    [Fact]
    public void A_price_ends_at_its_first_empty_slot_and_is_paid_whole_or_not_at_all() =>
        World.Run(static world =>
        {
            Fill();
            // The second slot is left empty, so the Wire in the third is not part of the price.
            var price = new RequiredItemBundle(
                new Data_Item_CraftRow
                {
                    m_Link_MetItem01 = Scrap,
                    m_MetItem01Count = 1,
                    m_Link_MetItem03 = Wire,
                    m_MetItem03Count = 1,
                    m_PriceValue = 200,
                }
            );
            var triple = price.CopyAndMult(3);
            Assert.Equal("Index : 7 / count : 1\n", price.ToString());

            var store = new ItemStoreData<MaterialItemData>(10);
            store.AddItem(Scrap, 4);
            // Three times the price is 3 scrap and 600 coins. One coin short, the scrap must stay
            // as well.
            int coins = 599;
            Assert.False(triple.TakeFrom(store, ref coins));
            Assert.Equal((4, 599), (store.GetCountById(Scrap), coins));

            coins = 1300;
            Assert.True(triple.TakeFrom(store, ref coins));
            // 700 coins would still do, but only 1 scrap is left of the 3 needed, so the coins
            // stay too.
            Assert.False(triple.TakeFrom(store, ref coins));
            Assert.Equal((1, 700), (store.GetCountById(Scrap), coins));

            // A count so large that its price passes the largest integer is no bargain.
            var huge = new RequiredItemBundle { requiredItemList = [new(Scrap, 2)], requiredCoin = 100 }.CopyAndMult(
                1 << 30
            );
            // 2 × 2^30 is one more than an int can hold, and 100 × 2^30 cut to 32 bits is 0.
            // Wrapped values would make this price look free.
            Assert.False(huge.TakeFrom(store, ref coins));
            Assert.Equal((1, 700), (store.GetCountById(Scrap), coins));
        });

    [Fact]
    public void Merging_joins_counts_in_place_but_never_parts() =>
        World.Run(static world =>
        {
            Fill();
            List<ItemIDAndCount> pairs = [new(7, 1), new(9, 4)];
            // Index 7 grows to 3 in its old place, the pair with index 0 is skipped, and the new
            // index 8 goes to the end.
            pairs.MergeItemData([new(7, 2), new(0, 5), new(8, 1)]);
            Assert.Equal([new(7, 3), new(9, 4), new(8, 1)], pairs);

            List<ItemData> items = [];
            foreach (int index in new[] { Rifle, Scrap, Rifle, Scrap })
                items.MergeItemData(ItemDataManager.Make(index, 3)!);
            // The two scrap stacks become one of 6, while each rifle keeps its own entry although
            // it was asked for with a count of 3.
            Assert.Equal(3, items.Count);
            Assert.Equal(new(partCount: 2, itemCount: 6), items.GetPartAndItemAmount());
        });

    [Fact]
    public void Recipes_are_filtered_by_kind_rarity_and_what_the_hero_holds() =>
        World.Run(static world =>
        {
            Fill();
            List<Data_Item_Part_MakeRow> recipes =
            [
                new()
                {
                    m_Link_MakeItem = Rifle,
                    m_NeedItem01Index = Scrap,
                    m_NeedItem01Count = 3,
                },
                new() { m_Link_MakeItem = RareRifle, m_NeedCoin = 1 },
                new()
                {
                    m_Link_MakeItem = Plating,
                    m_NeedItem01Index = Wire,
                    m_NeedItem01Count = 1,
                },
            ];
            // With no filter set, the list itself comes back, not a copy.
            Assert.Same(recipes, recipes.GetFiltered(Craft.KindTag.None, 0, false));
            Assert.Equal([Rifle], recipes.GetFiltered(Craft.KindTag.BasicWeapon, 0, false).GetIDList());
            Assert.Equal([RareRifle], recipes.GetFiltered(Craft.KindTag.SpecialWeapon, 0, false).GetIDList());
            Assert.Equal([Rifle, Plating], recipes.GetFiltered(Craft.KindTag.None, 1, false).GetIDList());
            // No hero exists yet, so nothing counts as available. This check has to stay before
            // MakeHero.
            Assert.Empty(recipes.GetFilteredByAvailable());

            MakeHero().materialItemStoreData.AddItem(Scrap, 10);
            // 10 scrap cover the rifle's 3. The rare rifle still lacks its coin and the plating
            // its wire.
            Assert.Equal([Rifle], recipes.GetFiltered(Craft.KindTag.None, 0, true).GetIDList());
            Assert.Equal("3/10", new ItemIDAndCount(Scrap, 3).UI_GetStackAndStoreCount());
        });

    [Fact]
    public void The_arcade_lists_put_the_basic_part_first_and_then_follow_the_sorting() =>
        World.Run(static world =>
        {
            Fill();
            var shop = TableManager._DATA_ARCADE_SHOP;
            // Leaves only rows with a sorting of 0 before the three test parts go in, so the
            // expected lists need not name other shipped parts.
            shop.Only([.. shop.m_Data.Values.Where(row => row.m_Sorting == 0)]);
            // Added out of order on purpose, so the result must come from the sorting numbers and
            // not from the order of adding.
            foreach (var (item, sorting) in new[] { (Rifle, 3), (Plating, 1), (RareRifle, 2) })
                shop.Put(
                    new Data_Arcade_ShopRow
                    {
                        m_UniqueIndex = -item,
                        m_ItemIndex = item,
                        m_Sorting = sorting,
                    }
                );
            BasicPartItemData.RegistBasicItemDatasByGameMode();

            // The basic weapon leads, then sorting 2 comes before 3. Plating has the lowest number
            // but is no weapon, so it is missing here.
            Assert.Equal(
                [ArcadeEquipItemData.BASIC_WEAPON_ID, RareRifle, Rifle],
                ArcadeEquipItemData.WeaponItemDatasWithBasic.Select(part => part.itemIndex)
            );
            // Both lists must hand out the same object, not two items with equal values.
            Assert.Same(
                ArcadeEquipItemData.StoreableItemDatas[Plating],
                Assert.Single(ArcadeEquipItemData.StoreablePartItemDatas)
            );
        });
}
