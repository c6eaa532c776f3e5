/*
 * Fills its widgets from the hero's data each time Init runs, looking up only those that are not
 * yet set. Clicking a material block leads through OpenMaterial to the material popup, from which
 * a sale can start; a completed sale calls Init again, so that the grid and the count follow the
 * store. Using a consumable refreshes only the three bars. A widget that the template lacks is
 * skipped, but the hero must exist.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>The run's items: the consumables bar, level, HP and MP, the carried materials and the support robots.</summary>
public sealed class ItemPageForUI : PageForUIWithPauseMenu
{
    const int FirstTab = 1;
    const int SecondTab = 2;

    public ConsumeItemIconListForUI? consumeItemIconList;
    public LevelBarForUI? lvBar;
    public HPBarForUI? hpBar;
    public MPBarForUI? mpBar;
    public MultiScrollableItemGridListByOneData? multiScrollGrid;
    public Label? labelCurMax;

    public SupportInventoryForUI? supportInventory =>
        GetComponentInChildren<SupportInventoryForUI>(includeInactive: true);

    /// <summary>Shows the materials from the first.</summary>
    public override void Open()
    {
        foreach (var grid in GetComponentsInChildren<ScrollableGridListForUI>(includeInactive: true))
            grid.ScrollToStart();
        base.Open();
    }

    public override void Init()
    {
        if (consumeItemIconList == null)
            consumeItemIconList = GetComponentInChildren<ConsumeItemIconListForUI>(includeInactive: true);
        if (lvBar == null)
            lvBar = GetComponentInChildren<LevelBarForUI>(includeInactive: true);
        if (hpBar == null)
            hpBar = GetComponentInChildren<HPBarForUI>(includeInactive: true);
        if (mpBar == null)
            mpBar = GetComponentInChildren<MPBarForUI>(includeInactive: true);
        if (multiScrollGrid == null)
            multiScrollGrid = GetComponentInChildren<MultiScrollableItemGridListByOneData>(includeInactive: true);
        // Init can run many times on the same blocks, so the handler is removed before it is
        // added; without that, one click would call OpenMaterial once for each past Init.
        foreach (var blocks in GetComponentsInChildren<ScrollableItemDataGridListByOneDataEx_ItemIconInit>(true))
        {
            blocks.ItemClicked -= OpenMaterial;
            blocks.ItemClicked += OpenMaterial;
        }
        this.FindIfEmpty(ref labelCurMax, "Label_CurMax");

        if (consumeItemIconList != null)
        {
            consumeItemIconList.ItemUsed -= InitBars;
            consumeItemIconList.ItemUsed += InitBars;
            consumeItemIconList.Init();
        }
        InitBars();
        var store = hero!.heroData.materialItemStoreData;
        // The grid receives the method rather than a finished list, so it can ask for the store's
        // present contents.
        if (multiScrollGrid != null)
            multiScrollGrid.Init(GetHeroMaterialDataList, store.maxCount);
        if (labelCurMax != null)
            labelCurMax.Text = $"{store.itemDataList.Count}/{store.maxCount}";
        var inventory = supportInventory;
        if (inventory != null)
            inventory.Init();
    }

    // A refill used from the bar shows on the bars at once.
    void InitBars()
    {
        foreach (var bar in new HeroValueBarForUI?[] { lvBar, hpBar, mpBar })
        {
            if (bar != null)
                bar.Init();
        }
    }

    /// <summary>
    /// Switches between the two tabs: 1 leads to 2, while 2 or any other selection leads to 1.
    /// </summary>
    public void ChangeScrollGridList()
    {
        if (multiScrollGrid != null)
            multiScrollGrid.ShowOne(multiScrollGrid.selectedID == FirstTab ? SecondTab : FirstTab, null, null);
    }

    /// <summary>
    /// Makes a new list on each call, so adding to or reordering the result leaves the store's own
    /// list as it was.
    /// </summary>
    public List<ItemData> GetHeroMaterialDataList() => [.. hero!.heroData.materialItemStoreData.itemDataList];

    public override void Close() => base.Close();

    /// <summary>The action of a material's block.</summary>
    public void OpenMaterial(ItemData item)
    {
        if (item is MaterialItemData)
            commander.itemSelectMaterialPopUp.Open(item);
    }
}
