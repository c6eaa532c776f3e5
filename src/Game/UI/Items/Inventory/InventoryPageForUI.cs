namespace Vexlane.Game.UI.Items;

/// <summary>
/// The older inventory: the hero's level and stats, its stored items by tab, the extra stats, and a drop mode in which
/// stored parts are marked and laid on the floor.
/// </summary>
public sealed class InventoryPageForUI : PageForUIWithPauseMenu
{
    public const int NormalMode = 0;
    public const int DropMode = 1;
    const string DropCaptionKey = "ui_inventory_drop";
    const string OkCaptionKey = "ok";

    public EquipItemScrollGridForUI itemScrollGridForUI = null!;
    public ExtraAbilityGridForUI extraAbilityGridForUI = null!;
    public EquipItemListForUI? equipItemListForUI;
    public Label? labelLv;
    public Label? labelArmor;
    public Label? labelPower;
    public Label? labelMental;
    public Label? labelShield;
    public Label? labelMoble;
    public Label? labelCritical;
    public Label? labelSensor;
    public Label? labelCurMaxCount;
    public Label? labelDropBtn;
    public Slider? sliderExp;
    public Button btnEquipment = null!;
    public Button btnMaterial = null!;
    public Button btnEtc = null!;
    public SceneObject goContents01 = null!;
    public SceneObject goContents02 = null!;

    /// <summary>The tab, which is also the grid's type: 0 parts, 1 materials, 2 others.</summary>
    public int iCurrentInventory = -1;
    public CurrentEquipItemPopUpForUI currentEquipPopUp = null!;
    public ChangeEquipItemPopUpForUI changeEquipPopUp = null!;
    public int mode;

    // The drop button's caption follows the drop button, not the mode, which a tab's Init resets alone.
    string dropCaptionKey = DropCaptionKey;

    // The items marked in drop mode, in the order marked. The grid makes a row anew each time it comes into sight, so
    // a mark lives here and is put back on whichever row shows its item.
    readonly List<ItemData> markedToDrop = [];

    Button[] tabs => [btnEquipment, btnMaterial, btnEtc];

    /// <summary>Shows the stored items from the first.</summary>
    public override void Open()
    {
        itemScrollGridForUI.ScrollToStart();
        base.Open();
    }

    public override void Init()
    {
        if (iCurrentInventory == -1)
            iCurrentInventory = EquipItemScrollGridForUI.AllParts;
        mode = NormalMode;
        itemScrollGridForUI.PartClicked -= OnPartClicked;
        itemScrollGridForUI.PartClicked += OnPartClicked;
        itemScrollGridForUI.BlockFilled -= ShowDropMark;
        itemScrollGridForUI.BlockFilled += ShowDropMark;
        foreach (var worn in GetComponentsInChildren<ItemIconEquipForEquipmentUI>(includeInactive: true))
        {
            var icon = worn;
            var button = icon.GetComponent<Button>();
            if (button != null)
                button.onClick.Set(() => OpenWorn(icon));
            icon.itemData = hero!.heroData.GetEquipItemByID(icon.equipType);
        }
        ShowStore();
        extraAbilityGridForUI.Init();
        ShowDropCaption();
    }

    // Written each frame too, so that it follows a change of language.
    void ShowDropCaption()
    {
        if (labelDropBtn != null)
            labelDropBtn.Text = dropCaptionKey.AsKey();
    }

    /// <summary>Fills the rows and the count of the shown tab.</summary>
    public void ShowStore()
    {
        itemScrollGridForUI.SetInitValue(iCurrentInventory);
        itemScrollGridForUI.Init(null);

        var data = hero!.heroData;
        shownChanges = StoreChanges(data);
        var (count, capacity) = iCurrentInventory switch
        {
            EquipItemScrollGridForUI.AllParts => (
                data.equipItemStoreData.itemDataList.Count,
                data.equipItemStoreData.maxCount
            ),
            EquipItemScrollGridForUI.Materials => (
                data.materialItemStoreData.itemDataList.Count,
                data.materialItemStoreData.maxCount
            ),
            EquipItemScrollGridForUI.Consumables => data.consumeItemStoreData != null
                ? (data.consumeItemStoreData.itemDataList.Count, data.consumeItemStoreData.maxCount)
                : (0, 0),
            _ => (-1, -1),
        };
        if (labelCurMaxCount != null && count >= 0)
            labelCurMaxCount.Text = $"{count}/{capacity}";
    }

    public void Inventory_EquipmentButton() => Tab(EquipItemScrollGridForUI.AllParts);

    public void Inventory_MaterialButton() => Tab(EquipItemScrollGridForUI.Materials);

    public void Inventory_EtcButton() => Tab(EquipItemScrollGridForUI.Consumables);

    public void Inventory_Button_Content01()
    {
        goContents01.SetActive(true);
        goContents02.SetActive(false);
    }

    public void Inventory_Button_Content02()
    {
        goContents01.SetActive(false);
        goContents02.SetActive(true);
        extraAbilityGridForUI.Init();
    }

    public void Inventory_DropButton()
    {
        if (mode == DropMode)
            DropCheckedItems();
        else
            ChangeInvenModeToDrop();
    }

    public void ChangeInvenModeToDrop()
    {
        if (mode != NormalMode)
            return;

        dropCaptionKey = OkCaptionKey;
        ShowDropCaption();
        for (var tab = 0; tab < tabs.Length; tab++)
            tabs[tab].IsEnabled = tab == iCurrentInventory;
        markedToDrop.Clear();
        mode = DropMode;
        foreach (var icon in ShownIcons())
            ShowDropMark(icon);
    }

    /// <summary>Takes note of the mark that the icon's popup has just set or cleared.</summary>
    public void NoteDropMark(ItemIconInvenBase icon)
    {
        if (mode != DropMode || icon.itemData is not { } item)
            return;

        markedToDrop.Remove(item);
        if (icon.isDropChecked)
            markedToDrop.Add(item);
    }

    public void DropCheckedItems()
    {
        if (mode != DropMode)
            return;

        // The rows in sight say best what is marked on them.
        foreach (var icon in ShownIcons())
            NoteDropMark(icon);
        foreach (var item in markedToDrop)
            hero!.DropItem(item);
        markedToDrop.Clear();
        ChangeInvenModeToNormal();
        Init();
    }

    public void ChangeInvenModeToNormal()
    {
        if (mode != DropMode)
            return;

        dropCaptionKey = DropCaptionKey;
        ShowDropCaption();
        foreach (var tab in tabs)
            tab.IsEnabled = true;
        foreach (var icon in ShownIcons())
            icon.DropToNormal();
        mode = NormalMode;
    }

    /// <summary>The action of a worn part's icon.</summary>
    public void OpenWorn(ItemIconEquipForEquipmentUI icon)
    {
        if (
            mode != DropMode
            && !currentEquipPopUp.body.ActiveSelf
            && hero!.heroData.GetEquipItemByID(icon.equipType) is { } part
        )
            currentEquipPopUp.Open(part);
    }

    (Label? Label, string Key)[]? stats;

    int shownChanges;

    // A purchase or a combine may fill or empty the stores under the open page.
    static int StoreChanges(HeroData data) =>
        data.equipItemStoreData.ChangeCount
        + data.materialItemStoreData.ChangeCount
        + (data.consumeItemStoreData != null ? data.consumeItemStoreData.ChangeCount : 0);

    protected override void OnFrame()
    {
        if (!body.ActiveSelf || hero == null)
            return;

        var data = hero.heroData;
        if (StoreChanges(data) != shownChanges && mode == NormalMode)
            ShowStore();
        ShowDropCaption();
        if (labelLv != null)
            labelLv.Text = $"Lv.{data.level}";
        // The labels are the template's, so the list is made once, at the first frame.
        stats ??=
        [
            (labelArmor, StatKey.Armour),
            (labelPower, StatKey.Power),
            (labelMental, StatKey.Mental),
            (labelShield, StatKey.Shield),
            (labelMoble, StatKey.Mobile),
            (labelCritical, StatKey.Critical),
            (labelSensor, StatKey.Sensor),
        ];
        HeroBasicStatesForUI.WriteStats(data, stats);
        if (sliderExp != null)
            sliderExp.Value = (float)data.exp / data.expToLvUp;
    }

    void Tab(int tab)
    {
        iCurrentInventory = tab;
        Init();
    }

    void OnPartClicked(ItemIconInven icon, bool isDropMode) => changeEquipPopUp.Open(icon, isDropMode);

    // In drop mode every row with an item has its overlay, checked when its item is marked.
    void ShowDropMark(ItemIcon icon)
    {
        if (mode != DropMode || icon is not ItemIconInvenBase inven || inven.itemData is not { } item)
            return;

        inven.NormalToDrop();
        if (markedToDrop.Contains(item))
            inven.SelectButton();
    }

    // A recycled grid holds only the icons in sight, and the marks are only on them.
    IEnumerable<ItemIconInvenBase> ShownIcons() =>
        itemScrollGridForUI.GetComponentsInChildren<ItemIconInvenBase>(includeInactive: false);
}
