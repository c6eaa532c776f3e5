/*
 * Supplies the item menu's two lists with data and fills their blocks. The base Init hands
 * GetTotalListFunc and ApplyToOneBlockAction to the grid, and Item runs it again at each opening,
 * which brings in changes to the hero's stores. Item finds these wrappers by their place among its
 * children, consumables first and materials second.
 */
namespace Vexlane.Game.UI.Console;

public sealed partial class Item
{
    /// <summary>The consumables that the hero holds, by ascending id.</summary>
    public sealed class ScrollableGridListByOneDataForConsoleWrapper_ConsumeItemID
        : ScrollableGridListByOneDataForConsoleWrapper<int>
    {
        public override List<int> GetTotalListFunc()
        {
            var hero = HeroManager.GetFirstHero();
            // Dictionary keys have no promised order, so they are sorted: ids 7, 2 and 5 list as
            // 2, 5, 7.
            return hero == null ? [] : [.. hero.heroData.consumeItemStuffStoreDic.Keys.Order()];
        }

        public override void ApplyToOneBlockAction(SceneObject block, int id) =>
            block.GetOrAddComponent<ScrollableGridListByOneDataForConsoleItem_ConsumeItemID>().Init(id);

        public override void OnSelected() { }

        public override void OnUnselected() { }
    }

    /// <summary>The materials that the hero holds, in store order.</summary>
    public sealed class ScrollableGridListByOneDataForConsoleWrapper_MaterialItemData
        : ScrollableGridListByOneDataForConsoleWrapper<MaterialItemData>
    {
        public override List<MaterialItemData> GetTotalListFunc()
        {
            var hero = HeroManager.GetFirstHero();
            return hero == null || hero.heroData.materialItemStoreData == null
                ? []
                : [.. hero.heroData.materialItemStoreData.itemDataList];
        }

        /// <summary>
        /// A null item is passed on, and the row's Init then writes an empty label.
        /// </summary>
        public override void ApplyToOneBlockAction(SceneObject block, MaterialItemData? item) =>
            block.GetOrAddComponent<ScrollableGridListByOneDataForConsoleItem_MaterialItem>().Init(item!);

        public override void OnSelected() { }

        public override void OnUnselected() { }
    }
}
