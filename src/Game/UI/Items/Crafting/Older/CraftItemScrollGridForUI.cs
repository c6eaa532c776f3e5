/*
 * Turns the chosen kind, rarity and payable filter into two parallel lists, item ids and recipe
 * bundles, read from the material or part table. The grid then gets one block for each id, and a
 * block's id is an index into those lists. Items are made from their ids only as blocks are
 * filled.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>The items that the older crafting page lists, one icon each, with the recipes' prices in the same order.</summary>
public sealed class CraftItemScrollGridForUI : ScrollableGridListForUI
{
    public Craft.KindTag craftKindTag;
    public int rarity;
    public bool isFilteredByAvailable;
    public List<int> itemIDList = [];
    public List<RequiredItemBundle> requiredItemBundleList = [];

    public void Init(Craft.KindTag craftKindTag, int rarity, bool isFilteredByAvailable)
    {
        (this.craftKindTag, this.rarity, this.isFilteredByAvailable) = (craftKindTag, rarity, isFilteredByAvailable);
        Init();
    }

    public override void Init()
    {
        // The lists come first, because both the block count and the filling read itemIDList.
        SetIDListAndBundleList();
        SetBlockCount(itemIDList.Count);
        FillBlocks();
    }

    /// <summary>Materials ignore the rarity; parts are kept by kind, then rarity, then price.</summary>
    public void SetIDListAndBundleList()
    {
        List<int> ids;
        List<RequiredItemBundle> bundles;
        if (craftKindTag.IsMaterial())
            TableManager
                ._DATA_ITEM_METRIALMAKE.GetSortByIDList()
                .GetFiltered(isFilteredByAvailable)
                .GetIDListAndBundleList(out ids, out bundles);
        else
            TableManager
                ._DATA_ITEM_PART_MAKE.GetSortByIDList()
                .GetFiltered(craftKindTag, rarity, isFilteredByAvailable)
                .GetIDListAndBundleList(out ids, out bundles);
        (itemIDList, requiredItemBundleList) = (ids, bundles);
    }

    public override void FillBlock(int id) => FillBlockOn(blockList[id], id);

    public override void FillBlockOn(SceneObject block, int id)
    {
        // A block past the end of the list is emptied, so it can't keep an earlier item: with 5
        // ids, block 4 shows the last and block 5 gets null.
        if (block.GetComponentInChildren<ItemIconCraft>(includeInactive: true) is { } icon)
            icon.itemData = id < itemIDList.Count ? ItemDataManager.Make(itemIDList[id]) : null;
    }
}
