/*
 * Draws the whole equipment tab from one hero data object: worn parts in their slots, a grid of
 * stored parts with materials below it, the stats and the hero figure. SetHeroData must run first,
 * since the rest reads the object it stores. After that, SetItemList is the single redraw, called
 * on sorting, on equipping and by other screens when they finish. List icons go back to UIPool at
 * each redraw, while slot icons stay in place until the tab is disabled.
 */
using static Vexlane.Icon_Equipment;

namespace Vexlane;

/// <summary>The equipment tab: the hero in its parts, and everything in storage.</summary>
public sealed class EquipmentUI : Behaviour
{
    // In the units of the list root.
    const int Columns = 5;
    const float ColumnStep = 260;
    const float RowStep = 250;
    const float TitleLeft = -50;
    const float TitleDrop = 190;
    const float MaterialsDrop = 380;

    const int StockLook = 1;

    public Label m_labelTitle = null!;
    public Button m_btnSort = null!;
    public Label m_labelSort = null!;
    public Button m_btnCombine = null!;
    public Label m_labelCombine = null!;
    public SceneObject m_newIconCombine = null!;

    /// <summary>In the order of the equip types, as are the empty pictures.</summary>
    public SceneObject[] m_goEquipSlot = [];
    public SceneObject[] m_goEquipSlotEmpty = [];
    public Label m_labelAtk = null!;
    public Label m_labelHp = null!;
    public Label m_labelDef = null!;
    public ScrollView m_scrollView = null!;
    public SceneObject m_goListRoot = null!;
    public Label m_labelResTitle = null!;
    public HeroMeshChanger meshChanger = null!;

    /// <summary>The scale of the icons under the list root.</summary>
    public float listIconSize = 1;

    /// <summary>Says where parts come from while nothing is stored.</summary>
    public SceneObject emptyHint = null!;

    /// <summary>
    /// Kept apart from the list icons because these survive a redraw; ShowSlot fills them again.
    /// </summary>
    readonly List<SceneObject> m_listMountPool = [];
    readonly List<SceneObject> m_listEquipPool = [];
    readonly List<SceneObject> m_listItemPool = [];
    ItemSortType m_eSortType;
    IHeroDataForUI heroData = null!;

    /// <summary>
    /// Null is ignored and leaves the tab as it was. Any other call goes back to sorting by rarity.
    /// </summary>
    public void SetHeroData(IHeroDataForUI? heroData)
    {
        if (heroData == null)
            return;

        this.heroData = heroData;
        m_labelCombine.Text = "UI_Compose".AsKey();
        m_labelResTitle.Text = SB.FormatStr(
            "ㅡㅡㅡㅡㅡㅡㅡㅡㅡㅡ {0} ㅡㅡㅡㅡㅡㅡㅡㅡㅡㅡㅡ",
            "craft_kind_material".AsKey()
        );
        m_eSortType = ItemSortType.Rarity;
        SetItemList();
    }

    public void SetItemList()
    {
        // Has to come before ShowStorage, which adds new icons to the same lists and would
        // otherwise leave the old ones in the grid.
        SetReleaseItem();
        for (var equipType = EquipType.Weapon; equipType <= EquipType.Support; equipType++)
            ShowSlot(equipType);
        ShowStorage();
        m_labelAtk.Text = Whole(heroData.power);
        m_labelHp.Text = Whole(heroData.armour);
        m_labelDef.Text = Whole(heroData.shield);
        m_scrollView.ResetPosition();

        ShowHeroFigure();
        for (var kind = PartKind.Weapon; kind <= PartKind.Engine; kind++)
        {
            // A PartKind is passed where an equip type is expected, so the two must agree on the
            // numbers from Weapon to Engine. With nothing worn, the cast gives null and the figure
            // falls back on StockLook.
            var worn = heroData.GetEquipedItemByEquipType(kind) as EquipItemData;
            meshChanger.ChangePart(kind, worn?.dataItemPart.m_Link_Resource ?? StockLook);
        }

        // Names the order that the next tap will bring, not the current one: while sorted by
        // rarity it offers sorting by type.
        m_labelSort.Text = m_eSortType == ItemSortType.Rarity ? "UI_OrderType".AsKey() : "UI_OrderRare".AsKey();
        m_newIconCombine.SetActive(SaveManager.singleton.IsContainsCombinableItem());
        var root = RootUI.singleton;
        if (root.MenuBarUI.SceneObject.ActiveSelf)
        {
            // Enchanting, refunds and rewards move bolts, and a cover is the only guard of the talent price.
            root.TalentUI.Refresh();
            root.MenuBarUI.UpdateButtonAndEtcHolder();
        }

        // Halves round away from zero, so 12.5 shows as 13, where the default rounding to even
        // would give 12.
        static string Whole(float stat) => SB.NumberStr((int)MathF.Round(stat, MidpointRounding.AwayFromZero));
    }

    public void SetReleaseItem()
    {
        Release(m_listEquipPool, Icon_Equipment.TemplatePath);
        Release(m_listItemPool, Icon_Item.TemplatePath);
    }

    public void ShowHeroFigure() => meshChanger.SetActive(true);

    /// <summary>
    /// The figure is hidden while the popup is open. Closing the popup brings it back, through
    /// ShowHeroFigure or a redraw of the tab.
    /// </summary>
    public void cbItemSelect(IconMgr icon)
    {
        meshChanger.SetActive(false);
        RootUI.singleton.SetPopupOpen(PopupType.EquipInfo, true);
        RootUI.singleton.EquipInfoUI.SetDatas(heroData, icon.getData!);
    }

    public void cbItemEquipOrRelease(Icon_Equipment icon, bool equip)
    {
        if (equip)
            heroData.Equip(icon.getData!);
        else
            heroData.Unequip(icon.getData);
        SetItemList();
    }

    public void EventSort(SceneObject _go)
    {
        m_eSortType = m_eSortType == ItemSortType.Rarity ? ItemSortType.Type : ItemSortType.Rarity;
        SetItemList();
    }

    public void EventCombine(SceneObject _go)
    {
        meshChanger.SetActive(false);
        RootUI.singleton.SetCombineScreenOpen(true);
        RootUI.singleton.CombineUI.SetDatas(heroData);
    }

    protected override void OnCreate()
    {
        m_btnSort.SetEventOnClick(EventSort);
        m_btnCombine.SetEventOnClick(EventCombine);
    }

    /// <summary>
    /// The one place where slot icons are returned, so the slots need new ones when the tab is next
    /// drawn.
    /// </summary>
    protected override void OnDisable()
    {
        Release(m_listMountPool, Icon_Equipment.TemplatePath);
        SetReleaseItem();
    }

    /// <summary>
    /// Icons must go back under the path they were rented with, so each list may hold icons of one
    /// template only.
    /// </summary>
    static void Release(List<SceneObject> icons, string path)
    {
        icons.ForEach(icon => UIPool.Instance.Return(path, icon));
        icons.Clear();
    }

    /// <summary>
    /// Records the icon on renting it, as Release returns only what is in the list.
    /// </summary>
    static SceneObject Rent(List<SceneObject> icons, string path, SceneObject parent)
    {
        icons.Add(UIPool.Instance.GetUIObject(path, parent));
        return icons[^1];
    }

    /// <summary>
    /// Equip types start at 1, so type 1 uses slot 0. An icon already under the anchor, even an
    /// inactive one, is filled again, so a redraw does not stack a second one on it.
    /// </summary>
    void ShowSlot(int equipType)
    {
        var worn = heroData.GetEquipedItemByEquipType(equipType);
        var anchor = m_goEquipSlot[equipType - 1];
        m_goEquipSlotEmpty[equipType - 1].SetActive(worn == null);

        var icon = anchor.GetComponentInChildren<Icon_Equipment>(includeInactive: true);
        if (icon == null)
            icon = Rent(m_listMountPool, Icon_Equipment.TemplatePath, anchor).GetComponent<Icon_Equipment>()!;
        icon.SetAvailableDecoTypes(AvailableDecoType.New, AvailableDecoType.Enchant, AvailableDecoType.UpArrow);
        Fill(icon, worn);
    }

    void ShowStorage()
    {
        var parts = heroData.GetEquipItemsInStorage();
        var materials = heroData.GetMaterialItemsInStorage();
        emptyHint.SetActive(parts.Count + materials.Count == 0);
        ShowBlock(parts, m_listEquipPool, Icon_Equipment.TemplatePath, top: 0);

        // The division is between whole numbers and drops the remainder. With 7 parts, 7 / 5 = 1
        // gives -250, so the title sits at -250 - 190 = -440 and the materials start at -250 - 380
        // = -630.
        var lastRow = -(parts.Count / Columns) * RowStep;
        m_labelResTitle.SetActive(materials.Count > 0);
        m_labelResTitle.Transform.LocalPosition = new(TitleLeft, lastRow - TitleDrop, 0);
        ShowBlock(materials, m_listItemPool, Icon_Item.TemplatePath, lastRow - MaterialsDrop);
    }

    void ShowBlock(List<IItemDataForUI> items, List<SceneObject> icons, string path, float top)
    {
        // Sorting comes first because an item's index decides its place in the grid.
        RootUI.GetItemSort(m_eSortType, ref items);
        foreach (var (place, item) in items.Index())
        {
            var icon = Rent(icons, path, m_goListRoot).GetComponent<IconMgr>()!;
            // Fills rows from left to right, then downwards: index 7 is column 2 of row 1, so x is
            // 520 and y is 250 below the top.
            icon.Transform.LocalPosition = new(place % Columns * ColumnStep, top - place / Columns * RowStep, 0);
            icon.setSize(listIconSize);
            if (icon is Icon_Equipment partIcon)
                partIcon.SetAvailableDecoTypes(AvailableDecoType.New, AvailableDecoType.Enchant);
            Fill(icon, item);
            icon.SetDragScrollView(m_scrollView);
        }
    }

    /// <summary>
    /// Serves slots and lists alike, so the item is null for an empty slot. Comparing with false
    /// rules out null as well as parts, which leaves the count to materials.
    /// </summary>
    void Fill(IconMgr icon, IItemDataForUI? item)
    {
        icon.Setup(item);
        // A part is always one, and its corner belongs to its enchant level.
        if (item?.IsEquipItem() == false)
            icon.SetCount(item.GetStackCount());
        icon.SetSelectCallback(cbItemSelect);
    }
}
