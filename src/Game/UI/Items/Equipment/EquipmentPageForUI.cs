/*
 * Shows the stored parts in one of two grids, under a filter and a sort order, beside the hero's
 * figure. Filter and view buttons change a field and run Init, which prepares the sort menu, the
 * visible grid and the click handlers, then calls ShowStore to fill the rows and the count.
 * Between those runs OnFrame refills the grid when the store's change count moves. Touched parts
 * go to the shared item popup, if its present state allows.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>What the hero wears and carries in a run: the paper doll, and the stored parts by group and order.</summary>
public sealed class EquipmentPageForUI : PageForUIWithPauseMenu
{
    const int ViewCount = 2;

    public EquipItemScrollGridForUI itemScrollGridForUI0 = null!;
    public EquipItemScrollGridForUI itemScrollGridForUI1 = null!;
    public EquipInventorySortListButtonForUI equipInventorySortListButton = null!;
    public Label? labelCurMaxCount;

    /// <summary>The filter, which is also the shown grid's type: 0 all, 3 weapons, 4 head, body and engine, 5 modules.</summary>
    public int invenUpperLabelType = -1;

    /// <summary>0 or 1: which of the two grids shows.</summary>
    public int invenItemViewType;
    public CharGUIInfoForUI? charGUIInfo;

    /// <summary>
    /// The store's ChangeCount at the last fill; OnFrame refills when the two differ.
    /// </summary>
    int shownChanges;

    EquipItemScrollGridForUI shownGrid => invenItemViewType == 0 ? itemScrollGridForUI0 : itemScrollGridForUI1;

    public override void AddIStandardScriptableTargetWhenInit(Dictionary<string, IStandardScriptableTarget> toAdd)
    {
        base.AddIStandardScriptableTargetWhenInit(toAdd);
        // Stands for the first grid whichever view is chosen; the tutorial forces view 0, where
        // that grid is the one showing.
        toAdd.Add("list", itemScrollGridForUI0);
    }

    /// <summary>Shows the stored parts from the first.</summary>
    public override void Open()
    {
        itemScrollGridForUI0.ScrollToStart();
        itemScrollGridForUI1.ScrollToStart();
        base.Open();
    }

    public override void Init()
    {
        // Applied on each Init, so a filter pressed in the tutorial is undone at once: Filter(3)
        // sets 3, and this puts back 0.
        if (Tutorial.MODE_Tutorial)
            (invenUpperLabelType, invenItemViewType) = (0, 0);
        if (charGUIInfo == null)
            charGUIInfo = this.FindWidget<CharGUIInfoForUI>("Char_GUI_Info");
        // Has to precede ShowStore: it gives the menu the hero's current list, from which the
        // sort's places are indexed.
        equipInventorySortListButton.Init();
        ItemSelectForUI.SetCaches(this, true);
        if (invenUpperLabelType == -1)
            invenUpperLabelType = EquipItemScrollGridForUI.AllParts;

        itemScrollGridForUI1.SetActiveWithScrollBar(invenItemViewType != 0);
        itemScrollGridForUI0.SetActiveWithScrollBar(invenItemViewType == 0);
        foreach (var grid in new[] { itemScrollGridForUI0, itemScrollGridForUI1 })
        {
            // Init runs again on every filter or view change, so the handler is removed before it
            // is added; otherwise one touch would be handled several times.
            grid.PartClicked -= OnPartClicked;
            grid.PartClicked += OnPartClicked;
        }
        ShowStore();
        if (charGUIInfo != null)
            charGUIInfo.Init();
    }

    /// <summary>Fills the shown grid's rows and the count of the filter.</summary>
    public void ShowStore()
    {
        var shown = shownGrid;
        shown.type = invenUpperLabelType;
        shown.Init(equipInventorySortListButton.GetSelectedSortInfo());

        var store = hero!.heroData.equipItemStoreData;
        shownChanges = store.ChangeCount;
        // Counted over the store rather than the grid's blocks, which include empty places. With
        // 40 parts stored, 6 of them weapons, and room for 50, the weapon filter reads 6/50.
        if (labelCurMaxCount != null && invenUpperLabelType is 0 or 3 or 4 or 5)
            labelCurMaxCount.Text =
                $"{store.itemDataList.Count(part => EquipItemScrollGridForUI.Passes(invenUpperLabelType, part))}/{store.maxCount}";
    }

    public void Inventory_All() => Filter(EquipItemScrollGridForUI.AllParts);

    public void Inventory_Weapon() => Filter(EquipItemScrollGridForUI.Weapons);

    public void Inventory_Parts() => Filter(EquipItemScrollGridForUI.Gear);

    public void Inventory_Module() => Filter(EquipItemScrollGridForUI.Modules);

    public void ChangeViewType()
    {
        // The flip below only works between 0 and 1; another value would give an index with no
        // grid, such as 2 turning into -1.
        if (invenItemViewType is < 0 or >= ViewCount)
            return;

        invenItemViewType = 1 - invenItemViewType;
        Init();
    }

    /// <summary>Leaves by the page's own button, which also clears the parts' "new" marks.</summary>
    public void Back()
    {
        foreach (var part in hero!.heroData.equipItemStoreData.itemDataList)
            part.showNew = false;
        commander.itemSelectPopUp.CloseWithoutInit();
        Close();
    }

    public void Button_EquippedItem(ItemIconEquipForEquipmentUI icon)
    {
        // -1 stands in place of a gun slot, which only the gun button has to pass on.
        if (icon.itemData != null)
            commander.itemSelectPopUp.OneOpen(hero!.heroData.GetEquipItemByID(icon.equipType), -1);
    }

    public void Button_EquippedGun(ItemIconGunForEquipmentUI icon)
    {
        if (icon.itemData != null)
            commander.itemSelectPopUp.OneOpen(hero!.heroData.itemAry_weapon_BackUp[icon.backUpGunId], icon.backUpGunId);
    }

    public void Button_ToEquippedItem(ItemIconInven icon)
    {
        if (icon.itemData is EquipItemData part && CanOpenEquipWindowFromThisPartItem(part))
            commander.itemSelectPopUp.TwoOpenWithHeroEquip(part);
    }

    /// <summary>
    /// With the popup closed any part will do; once it is open, the part must suit what is already
    /// there.
    /// </summary>
    public bool CanOpenEquipWindowFromThisPartItem(EquipItemData? part) =>
        part != null && (!commander.itemSelectPopUp.body.ActiveSelf || IsLeftRightPartCompartible(part));

    /// <summary>Whether the stored part may take the open popup's right side.</summary>
    public bool IsLeftRightPartCompartible(EquipItemData part)
    {
        var popup = commander.itemSelectPopUp;
        var kind = part.dataItemPart.m_PartKind;
        // For a gun slot any weapon fits, even if the slot is empty. Otherwise the kinds must
        // match, so a head part is compared only with a head part, and an empty left side takes
        // any kind.
        if (popup.canShowGunSlot)
            return kind == PartKind.Weapon;
        return popup.equipInfoLeft.equipItemData is not { } left || left.dataItemPart.m_PartKind == kind;
    }

    public void ShowHeroFigure()
    {
        if (charGUIInfo != null)
            charGUIInfo.ShowHeroFigure();
    }

    public void HideHeroFigure()
    {
        if (charGUIInfo != null)
            charGUIInfo.HideHeroFigure();
    }

    // A purchase or a combine may fill or empty the store under the open page.
    protected override void OnFrame()
    {
        // A hidden page is left alone; since its remembered count stays old, it catches up on the
        // first frame after it shows.
        if (body.ActiveSelf && hero != null && hero.heroData.equipItemStoreData.ChangeCount != shownChanges)
            ShowStore();
    }

    void Filter(int type)
    {
        invenUpperLabelType = type;
        Init();
    }

    /// <summary>
    /// The info button and the icon itself lead to the same popup, so the flag is ignored.
    /// </summary>
    void OnPartClicked(ItemIconInven icon, bool isDropMode) => Button_ToEquippedItem(icon);
}
