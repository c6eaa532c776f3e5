namespace Vexlane.Game.UI.Console;

/// <summary>
/// The printer's decomposition menu: the hero's stored parts on four tabs by kind, which confirm ticks and untick;
/// Y asks whether to break the ticked ones.
/// </summary>
public sealed class Printer_Decomposition : PrinterStoreMenu
{
    /// <summary>The tab to select at the next opening or return.</summary>
    public int reservedTabID;

    public CheckerboardSelectableMenuItemHolder_Tabs? tabHolder =>
        childItemList is [CheckerboardSelectableMenuItemHolder_Tabs tabs, ..] ? tabs : null;

    public ScrollableGridListByOneDataForConsoleWrapper_EquipItemData? listHolder =>
        childItemList is [_, ScrollableGridListByOneDataForConsoleWrapper_EquipItemData list, ..] ? list : null;

    public int selectedTab => tabHolder is { } tabs ? (int)tabs.selectPostion.X : 0;

    /// <summary>Whether a part of that kind is listed on that tab.</summary>
    public static bool IsOnTab(int tab, int partKind) =>
        tab switch
        {
            0 => true,
            1 => partKind == 1,
            2 => partKind is >= 2 and <= 4,
            _ => partKind >= 5,
        };

    public void UpdateBySelectedTab() => listHolder?.InitIfParentNotNull();

    public override void Init()
    {
        if (!this.IsFirstInited())
        {
            new CheckerboardSelectableMenuItemHolder_Tabs().AddTo(this);
            new ScrollableGridListByOneDataForConsoleWrapper_EquipItemData().AddTo(this);
        }
        if (listHolder is { } list)
            this.Select(list);
        // Every entry is unselected before the chosen one is selected, so its tab rebuilds the list also in place.
        if (tabHolder is { } tabs)
            tabs.selectPostion = new Vector2(reservedTabID, 0);
        listHolder?.ReselectSelectedChiIdIfExist();
    }

    protected override void Open_To_CloseStart()
    {
        base.Open_To_CloseStart();
        reservedTabID = selectedTab;
    }

    protected override void OpenAndActive_To_OpenButInactiveStart()
    {
        base.OpenAndActive_To_OpenButInactiveStart();
        reservedTabID = selectedTab;
    }

    protected override void OnFrame()
    {
        if (state != (int)State.OpenAndActive || tabHolder is not { } tabs)
            return;
        if (VInput.GetButtonPressed(VirtualButtonTag.ConsoleY) && UIRootSwitch.confirm is { } box)
        {
            var ticked = listHolder is { } list ? list.GetCheckedList() : [];
            InactiveAndOpenAnotherActivableMenu(box);
            box.InitToUseThisAsDecompositionConfirm(ticked);
        }
        tabs.TurnByShoulderButtons();
    }

    /// <summary>The four tabs of the part kinds; choosing one lists its parts, none ticked.</summary>
    public sealed class CheckerboardSelectableMenuItemHolder_Tabs
        : PrinterTabHolder<CheckerboardSelectableMenuItemHolder_Tabs.Item>
    {
        public const int Count = 4;

        public override int TabCount => Count;

        public override void OnTabSelected()
        {
            if (parentContainer is Printer_Decomposition decomposition)
                decomposition.UpdateBySelectedTab();
        }

        /// <summary>One kind's tab.</summary>
        public sealed class Item : Tab;
    }

    /// <summary>The stored parts of the selected tab, in store order.</summary>
    public sealed class ScrollableGridListByOneDataForConsoleWrapper_EquipItemData
        : ScrollableGridListByOneDataForConsoleWrapper<EquipItemData>
    {
        public override List<EquipItemData> GetTotalListFunc()
        {
            var hero = HeroManager.GetFirstHero();
            if (hero == null || parentContainer is not Printer_Decomposition menu)
                return [];
            var tab = menu.selectedTab;
            return hero.heroData.equipItemStoreData.itemDataList.FindAll(part =>
                IsOnTab(tab, part.dataItemPart.m_PartKind)
            );
        }

        public override void ApplyToOneBlockAction(SceneObject block, EquipItemData? part) =>
            block.GetOrAddComponent<Item>().Init(part!);

        public override void OnSelected() { }

        public override void OnUnselected() { }

        /// <summary>The parts whose rows are ticked, in list order.</summary>
        public List<EquipItemData> GetCheckedList() =>
            [
                .. (scrollableGridListByOneDataForConsole?.blockList ?? [])
                    .Select(block => block.GetComponent<Item>())
                    .Where(row => row != null && row.isChecked && row.itemData != null)
                    .Select(row => row!.itemData!),
            ];

        /// <summary>One part's row, with its name, its stats on one line and its tick.</summary>
        public sealed class Item : ScrollableGridListByOneDataForConsoleItem<EquipItemData>
        {
            public EquipItemData? itemData;

            public bool isChecked
            {
                get;
                set
                {
                    field = value;
                    Transform.Find("Checkmark")!.SetActive(value);
                }
            }

            public override void Init(EquipItemData part)
            {
                itemData = part;
                Transform.Find("Label")!.GetComponent<Label>()!.Text = part == null ? "" : part.GetName();
                Transform.Find("LabelInfo")!.GetComponent<Label>()!.Text =
                    part == null ? "" : part.GetConsoleAbilityString()?.Replace('\n', ' ') ?? "";
                isChecked = false;
            }

            public override void OnAButtonPressedWhenOpenAndActiveAndSelected() => isChecked = !isChecked;
        }
    }
}
