namespace Vexlane.Game.UI.Console;

/// <summary>
/// The printer's craft menu: four tabs of recipes, turned with the shoulder buttons, and a panel beside the list that
/// shows the highlighted recipe's price and makes it on a second confirm.
/// </summary>
public sealed class Printer_Craft : ActivableMenu
{
    /// <summary>Which side takes input.</summary>
    public enum OpenState
    {
        /// <summary>The recipe list.</summary>
        Normal,

        /// <summary>The panel of the confirmed recipe; the list stands still.</summary>
        Dual,
    }

    /// <summary>The recipe category of each tab, from the left.</summary>
    public static readonly int[] tabCategories = [1, 2, 3, Data_Item_CraftRow.MaterialCategory];

    OpenState _openState;

    /// <summary>The first holder: the tabs.</summary>
    public CheckerboardSelectableMenuItemHolder_Tabs? tabHolder =>
        childItemList is [CheckerboardSelectableMenuItemHolder_Tabs tabs, ..] ? tabs : null;

    /// <summary>The second holder: the recipes of the selected tab.</summary>
    public ScrollableGridListByOneDataForConsoleWrapper_Data_Item_CraftRow? listHolder =>
        childItemList is [_, ScrollableGridListByOneDataForConsoleWrapper_Data_Item_CraftRow list, ..] ? list : null;

    public Printer_Craft_Rightside rightside => GetComponentInChildren<Printer_Craft_Rightside>(includeInactive: true)!;

    /// <summary>Writing it shows or hides the panel and moves the focus.</summary>
    public OpenState openState
    {
        get => _openState;
        set
        {
            _openState = value;
            if (value == OpenState.Normal)
            {
                rightside.SceneObject.SetActive(false);
                if (listHolder is { } list)
                    this.Select(list);
                return;
            }

            if (
                listHolder?.FindItemBySelectPostion()
                is ScrollableGridListByOneDataForConsoleWrapper_Data_Item_CraftRow.Item { dataItemCraft: { } recipe }
            )
                rightside.Init(recipe);
            this.UnselectSelected();
        }
    }

    /// <summary>The category of the selected tab.</summary>
    public int selectedCategory => tabCategories[tabHolder is { } tabs ? (int)tabs.selectPostion.X : 0];

    public void UpdateAfterSelectTab()
    {
        if (listHolder is { } list && openState == OpenState.Normal)
            list.InitIfParentNotNull();
    }

    public void Init()
    {
        if (!this.IsFirstInited())
        {
            new CheckerboardSelectableMenuItemHolder_Tabs().AddTo(this);
            new ScrollableGridListByOneDataForConsoleWrapper_Data_Item_CraftRow().AddTo(this);
        }
        openState = OpenState.Normal;
        UpdateAfterSelectTab();
    }

    protected override void Close_To_OpenAndActiveStart()
    {
        base.Close_To_OpenAndActiveStart();
        Init();
    }

    // Back after a message closes the panel first, as it did before the message.
    protected override void OpenAndActiveStart()
    {
        base.OpenAndActiveStart();
        if (openState == OpenState.Dual && rightside.SceneObject.ActiveSelf)
            rightside.Regist();
    }

    protected override void OnFrame()
    {
        if (state == (int)State.OpenAndActive && openState == OpenState.Normal && tabHolder is { } tabs)
            tabs.TurnByShoulderButtons();
    }

    /// <summary>The four tabs of the recipe categories.</summary>
    public sealed class CheckerboardSelectableMenuItemHolder_Tabs
        : PrinterTabHolder<CheckerboardSelectableMenuItemHolder_Tabs.Item>
    {
        public override int TabCount => tabCategories.Length;

        public override void OnTabSelected()
        {
            if (parentContainer is Printer_Craft craft)
                craft.UpdateAfterSelectTab();
        }

        /// <summary>One category's tab.</summary>
        public sealed class Item : Tab;
    }

    /// <summary>The recipes of the selected tab, in their list order.</summary>
    public sealed class ScrollableGridListByOneDataForConsoleWrapper_Data_Item_CraftRow
        : ScrollableGridListByOneDataForConsoleWrapper<Data_Item_CraftRow>
    {
        public override List<Data_Item_CraftRow> GetTotalListFunc() =>
            parentContainer is Printer_Craft craft
                ? TableManager._DATA_ITEM_CRAFT.GetSortedListByCategoryID(craft.selectedCategory)
                : [];

        public override void ApplyToOneBlockAction(SceneObject block, Data_Item_CraftRow? recipe) =>
            block.GetOrAddComponent<Item>().Init(recipe!);

        public override void OnSelected() { }

        public override void OnUnselected() { }

        /// <summary>One recipe's row; confirming it opens the panel.</summary>
        public sealed class Item : ScrollableGridListByOneDataForConsoleItem<Data_Item_CraftRow>
        {
            /// <summary>The word on each row's button, as it stands in every language.</summary>
            public const string MakeCaption = "제조";

            public Data_Item_CraftRow? dataItemCraft;

            public override void Init(Data_Item_CraftRow recipe)
            {
                dataItemCraft = recipe;
                Transform.Find("Label")!.GetComponent<Label>()!.Text =
                    recipe == null ? "" : recipe.m_StringName.AsKey();
                Transform.FindDeepChild("Craft/Label")!.GetComponent<Label>()!.Text = MakeCaption;
            }

            public override void OnAButtonPressedWhenOpenAndActiveAndSelected()
            {
                if (menu is Printer_Craft craft && dataItemCraft != null)
                    craft.openState = OpenState.Dual;
            }
        }
    }
}
