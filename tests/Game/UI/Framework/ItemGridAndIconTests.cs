/*
 * Tries item grids, tabs and icons one at a time on the bare screen, against the small item tables
 * and hero that ItemTables provides. Each test runs in its own world, shows a widget from a
 * template or a line of YAML, sets its data and reads the labels and marks back. Where a test
 * makes items, it fills the tables first.
 */
namespace Vexlane.Tests;

public class ItemGridAndIconTests
{
    [Fact]
    public void AGridFiltersSortsPadsAndScrollsOnlyWhenItOverflows() =>
        World.Run(static world =>
        {
            ItemTables.Fill();
            var grid = BareScreen.Show("use: UI/Lists/ItemGrid").GetComponent<ScrollableItemDataGridListByOneData>()!;
            List<int> clicked = [];
            grid.GetComponent<ScrollableItemDataGridListByOneDataEx_ItemIconInit>()!.ItemClicked += item =>
                clicked.Add(CountOf(item));
            // Twenty-one stacks of one to twenty-one pieces, so a count tells which item a block
            // holds. The 5 is the number of blocks the grid pads a short list to.
            grid.Init(
                () => [.. Enumerable.Range(1, 21).Select(n => ItemDataManager.Make(ItemTables.Scrap, n)!)],
                null,
                5
            );
            Assert.Equal((21, true), (grid.blockList.Count, grid.scrollView!.enabled));
            grid.MoveRelative(0, 500);

            // Three stacks pass, sorted to 3, 2, 1, and two empty blocks fill up to five. The
            // stack of one shows no number, so its label is as empty as theirs.
            grid.SetFilterSortAndApply(item => CountOf(item) < 4, (a, b) => CountOf(b) - CountOf(a));
            world.Host.Frames(5);
            Assert.Equal(
                ["X3", "X2", "", "", ""],
                grid.blockList.Select(block => block.Transform.FindWidget<Label>("Label_Num")!.Text)
            );
            Assert.Equal((5, false), (grid.grid.Transform.ChildCount, grid.scrollView.enabled));

            world.Click(grid.blockList[0]);
            // The last block is padding, so its click reports nothing.
            world.Click(grid.blockList[4]);
            Assert.Equal([3], clicked);
        });

    [Fact]
    public void TabsAreNumberedByNameAndTheChosenOneSurvivesARefill() =>
        World.Run(static world =>
        {
            var tabs = BareScreen
                .Show(
                    "{ MultiScrollableItemGridListByOneData: {}, children: { B: { use: UI/Lists/ItemGrid }, A: { use: UI/Lists/ItemGrid } } }"
                )
                .GetComponent<MultiScrollableItemGridListByOneData>()!;
            string Shown() => string.Concat(tabs.GetComponentsInChildren<ListForUI>().Select(tab => tab.Name));

            tabs.Init(() => [], 2);
            Assert.Equal("A", Shown());
            // Tabs count from 1 in name order, so 2 is B although B stands first in the tree.
            // Showing 0 hides both without forgetting B, which the next Init brings back.
            tabs.ShowOne(2, null, null);
            tabs.ShowOne(0, null, null);
            Assert.Equal("", Shown());
            tabs.Init(() => [], 2);
            Assert.Equal("B", Shown());
        });

    [Fact]
    public void AnInventoryIconMarksTheVeryPartThatIsWornAndAnUpgradeThatCanBePaid() =>
        World.Run(static world =>
        {
            ItemTables.Fill();
            var hero = ItemTables.MakeHero();
            var icon = BareScreen
                .Show(
                    "{ use: UI/Icons/ItemIcon, ItemIconInven: { goCanStrengthen: Up }, children: { Up: { use: UI/Style/Notice } } }"
                )
                .GetComponent<ItemIconInven>()!;
            hero.item_weapon = ItemTables.MakePart(ItemTables.Rifle);
            icon.itemData = hero.item_weapon;
            Assert.Equal(("장착중", false), (icon.labelEquip!.Text, icon.goCanStrengthen!.ActiveSelf));

            hero.materialItemStoreData.AddItem(ItemTables.Scrap, 3);
            hero.money = 100;
            // Another rifle of the same index is not marked as worn, since the icon compares the
            // object itself; three scraps and 100 coins pay for its upgrade.
            icon.itemData = ItemTables.MakePart(ItemTables.Rifle);
            Assert.Equal(("", true), (icon.labelEquip.Text, icon.goCanStrengthen.ActiveSelf));

            icon.itemData = null;
            Assert.Equal(("", false), (icon.img.SpriteName, icon.goCanStrengthen.ActiveSelf));
        });

    [Fact]
    public void PricesShowWhatTheHeroLacks() =>
        World.Run(static world =>
        {
            ItemTables.Fill();
            var hero = ItemTables.MakeHero();
            // Room for a single part, so one rifle added at the end fills the store.
            hero.equipItemStoreData = new(1);
            var icon = BareScreen.Show("use: UI/Icons/RequiredMaterial").GetComponent<ItemIconRequiredMaterial>()!;
            var block = new SceneObject().AddComponent<ItemIconPartCmtBlock>();
            var recipe = new Data_Item_Part_MakeRow
            {
                m_NeedItem02Index = ItemTables.Scrap,
                m_NeedItem02Count = 5,
                m_NeedCoin = 1,
            };

            hero.materialItemStoreData.AddItem(ItemTables.Scrap, 3);
            icon.requiredItem = new(ItemTables.Scrap, 5);
            Assert.Equal("[ff6600]3/5[-]", icon.FindWidget<Label>("Label_Count")!.Text);
            // Coins are missing too at this point, so material is judged before coins.
            Assert.Equal(ItemIconPartCmtBlock.Verdict.LacksMaterial, block.Making_CanMake(recipe));

            hero.materialItemStoreData.AddItem(ItemTables.Scrap, 2);
            icon.requiredItem = new(ItemTables.Scrap, 5);
            Assert.Equal("[00ffff]5/5[-]", icon.FindWidget<Label>("Label_Count")!.Text);
            Assert.Equal(ItemIconPartCmtBlock.Verdict.LacksCoins, block.Making_CanMake(recipe));
            hero.money = 1;
            Assert.Equal(ItemIconPartCmtBlock.Verdict.CanMake, block.Making_CanMake(recipe));
            hero.equipItemStoreData.AddItem(ItemTables.MakePart(ItemTables.Rifle));
            Assert.Equal(ItemIconPartCmtBlock.Verdict.StoreIsFull, block.Making_CanMake(recipe));
        });

    /// <summary>
    /// Only fits stackable items; another kind would fail at the cast.
    /// </summary>
    static int CountOf(ItemData item) => ((StackableItemData)item).stackCount;
}
