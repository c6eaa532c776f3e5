/*
 * Runs the shop as a small state machine whose changes of state go through the openState setter,
 * which shows the right side, rewrites the coins and gives the selection to a list or a count
 * panel. Init adds both lists at the first opening and then enters reservedOpenState. The shoulder
 * buttons choose the two Normal states, while confirming a row chooses Buy or Sell, for which the
 * setter finds the highlighted row and hands its item id to the count panel. Closing reserves the
 * current side for the next opening.
 */
using System.Globalization;

namespace Vexlane.Game.UI.Console;

/// <summary>
/// The printer's shop: consumables to buy with the run's coins and the hero's materials to sell, on two sides that
/// the shoulder buttons switch. Confirming a row opens a panel where the count is dialled digit by digit.
/// </summary>
public sealed class Popup_PrinterShop : ActivableMenu
{
    /// <summary>The side and whether its list or its count panel takes input.</summary>
    public enum OpenState
    {
        /// <summary>
        /// As the first member this is 0, the value of both state fields before they are set, so a
        /// first opening with nothing reserved starts on the buying list.
        /// </summary>
        Normal_Buy,
        Normal_Sell,
        Buy,
        Sell,
    }

    /// <summary>The consumables on sale, in their order.</summary>
    public static readonly int[] buyList = [StuffKind.RefillHp, StuffKind.RefillMp, StuffKind.Portal, StuffKind.Drone];

    /// <summary>The state to take at the next opening.</summary>
    public OpenState reservedOpenState;
    /// <summary>
    /// Written by the openState setter alone; assigning it directly would leave the panels and the
    /// selection in the old state.
    /// </summary>
    OpenState _openState;

    /// <summary>
    /// Found by type, not by position, so the order in which Init adds the two lists does not
    /// matter here. Null until they are added.
    /// </summary>
    public ScrollableGridListByOneDataForConsoleWrapper_int? buyHolder =>
        childItemList?.OfType<ScrollableGridListByOneDataForConsoleWrapper_int>().FirstOrDefault();

    public ScrollableGridListByOneDataForConsoleWrapper_MaterialItemData? sellHolder =>
        childItemList?.OfType<ScrollableGridListByOneDataForConsoleWrapper_MaterialItemData>().FirstOrDefault();

    public Printer_Shop_ItemBuyInfo buyInfo =>
        Transform.FindDeepChild("ItemBuyInfo")!.SceneObject.GetOrAddComponent<Printer_Shop_ItemBuyInfo>();

    public Printer_Shop_ItemSellInfo sellInfo =>
        Transform.FindDeepChild("ItemSellInfo")!.SceneObject.GetOrAddComponent<Printer_Shop_ItemSellInfo>();

    /// <summary>
    /// Setting the value it already has is not skipped: the coins are rewritten and the list or
    /// counter is set up again. For example, Sell shows Con_Sell and the second tab, hides buyInfo,
    /// shows sellInfo and starts its counter on the highlighted material.
    /// </summary>
    public OpenState openState
    {
        get => _openState;
        set
        {
            _openState = value;
            var buying = value is OpenState.Normal_Buy or OpenState.Buy;
            Transform.FindDeepChild("Con_Buy")!.SetActive(buying);
            Transform.FindDeepChild("Con_Sell")!.SetActive(!buying);
            // The tab is set from here because the state also changes by shoulder button or
            // confirm, without the tab being touched.
            if (Transform.FindDeepChild(buying ? "Frame/Btn_01" : "Frame/Btn_02")!.GetComponent<Toggle>() is { } tab)
                tab.Set(true);
            if (HeroManager.GetFirstHero() is { } hero)
                Transform.FindDeepChild("Coins/Label")!.GetComponent<Label>()!.Text = hero.heroData.money.ToString(
                    CultureInfo.InvariantCulture
                );
            // Both panels are set on each change, so at most one shows, and neither does in the
            // Normal states.
            buyInfo.SceneObject.SetActive(value == OpenState.Buy);
            sellInfo.SceneObject.SetActive(value == OpenState.Sell);
            switch (value)
            {
                case OpenState.Normal_Buy:
                    buyHolder?.InitIfParentNotNull();
                    UseList(buyHolder);
                    break;
                case OpenState.Normal_Sell:
                    // Refreshed on each return to this side, since the hero's materials and their
                    // counts may have changed in the meantime.
                    sellHolder?.InitIfParentNotNull();
                    UseList(sellHolder);
                    break;
                case OpenState.Buy:
                    // The confirmed row does not pass itself along; it is found again as the
                    // highlighted one, and its id goes to the counter.
                    if (
                        buyHolder?.FindItemBySelectPostion()
                        is ScrollableGridListByOneDataForConsoleWrapper_int.MainItem_int row
                    )
                        UseCounter(buyInfo, row.id);
                    break;
                case OpenState.Sell:
                    // The pattern also requires the row to hold a material, so the counter is
                    // never started from an empty row.
                    if (
                        sellHolder?.FindItemBySelectPostion()
                        is ScrollableGridListByOneDataForConsoleWrapper_MaterialItemData.MainItem_Item
                        {
                            materialItemData: { } material
                        }
                    )
                        UseCounter(sellInfo, material.dataItem.m_UniqueIndex);
                    break;
            }
        }
    }

    public void Init()
    {
        // The lists have to be added before the state is set below, because the setter passes over
        // a list that is still null.
        if (!this.IsFirstInited())
        {
            new ScrollableGridListByOneDataForConsoleWrapper_int().AddTo(this);
            new ScrollableGridListByOneDataForConsoleWrapper_MaterialItemData().AddTo(this);
        }
        openState = reservedOpenState;
    }

    protected override void Close_To_OpenAndActiveStart()
    {
        base.Close_To_OpenAndActiveStart();
        Init();
    }

    protected override void Open_To_CloseStart()
    {
        base.Open_To_CloseStart();
        // Keeps the side but drops the count panel: closing in Sell reserves Normal_Sell, so the
        // next opening starts on the list. This overwrites any earlier reservation, so a caller
        // that wants a certain side has to set it after the close and before the next opening.
        reservedOpenState = openState is OpenState.Normal_Sell or OpenState.Sell
            ? OpenState.Normal_Sell
            : OpenState.Normal_Buy;
    }

    protected override void OnFrame()
    {
        if (state != (int)State.OpenAndActive)
            return;
        // These also work from a count panel: the left button in Buy or Sell leads to the buying
        // list and hides the counter. If both are pressed in one frame, left wins.
        if (VInput.GetButtonPressed(VirtualButtonTag.ConsoleL))
            openState = OpenState.Normal_Buy;
        else if (VInput.GetButtonPressed(VirtualButtonTag.ConsoleR))
            openState = OpenState.Normal_Sell;
    }

    /// <summary>
    /// Makes the list the menu's selected child, then restores the highlight on the row last
    /// selected in it.
    /// </summary>
    void UseList(CheckerboardSelectableMenuItemHolder? list)
    {
        if (list == null)
            return;
        this.Select(list);
        list.ReselectSelectedChiIdIfExist();
    }

    /// <summary>
    /// The panel is given its item before it is given the selection, so it is already set to the
    /// right id when it starts to be used.
    /// </summary>
    void UseCounter(Printer_Shop_ItemBuyOrSellInfo panel, int id)
    {
        panel.init(id);
        this.Select(panel.checkerboardSelectableMenuItemHolder);
    }

    /// <summary>The consumables on sale.</summary>
    public sealed class ScrollableGridListByOneDataForConsoleWrapper_int
        : ScrollableGridListByOneDataForConsoleWrapper<int>
    {
        public override List<int> GetTotalListFunc() => [.. buyList];

        public override void ApplyToOneBlockAction(SceneObject block, int id) =>
            block.GetOrAddComponent<MainItem_int>().Init(id);

        public override void OnSelected() { }

        public override void OnUnselected() { }

        /// <summary>A consumable's row, with its name and what it does; confirm asks how many to buy.</summary>
        public sealed class MainItem_int : ScrollableGridListByOneDataForConsoleItem<int>
        {
            /// <summary>The word on each row's button, as it stands in every language.</summary>
            public const string BuyCaption = "구매";

            public int id;

            public override void Init(int element)
            {
                id = element;
                var row = TableManager._DATA_ITEM_STUFF.GetRow(element);
                // An id without a table row gives an empty label; otherwise the name and the
                // description are joined by a colon.
                Transform.Find("Label")!.GetComponent<Label>()!.Text =
                    row == null ? "" : $"{row.m_NameKey.AsKey()} : {row.m_DiscriptionKey.AsKey()}";
                Transform.FindDeepChild("Action/Label")!.GetComponent<Label>()!.Text = BuyCaption;
            }

            public override void OnAButtonPressedWhenOpenAndActiveAndSelected()
            {
                // Only the state changes here; the setter then reads this row's id through the
                // list's select position.
                if (menu is Popup_PrinterShop shop)
                    shop.openState = OpenState.Buy;
            }
        }
    }

    /// <summary>The hero's materials, in store order.</summary>
    public sealed class ScrollableGridListByOneDataForConsoleWrapper_MaterialItemData
        : ScrollableGridListByOneDataForConsoleWrapper<MaterialItemData>
    {
        /// <summary>
        /// Copies the hero's store at each call, so the list reflects what is held at that moment;
        /// without a hero it is empty.
        /// </summary>
        public override List<MaterialItemData> GetTotalListFunc()
        {
            var hero = HeroManager.GetFirstHero();
            return hero == null ? [] : [.. hero.heroData.materialItemStoreData.itemDataList];
        }

        public override void ApplyToOneBlockAction(SceneObject block, MaterialItemData? material) =>
            block.GetOrAddComponent<MainItem_Item>().Init(material!);

        public override void OnSelected() { }

        public override void OnUnselected() { }

        /// <summary>A material's row, with the count held; confirm asks how many to sell.</summary>
        public sealed class MainItem_Item : ScrollableGridListByOneDataForConsoleItem<MaterialItemData>
        {
            /// <summary>The word on each row's button, as it stands in every language.</summary>
            public const string SellCaption = "판매";

            public MaterialItemData? materialItemData;

            public override void Init(MaterialItemData element)
            {
                materialItemData = element;
                var hero = HeroManager.GetFirstHero();
                // The count is asked of the store by item id when the row is filled, and is 0
                // without a hero or a material. It does not follow later changes until Init runs
                // again.
                var held =
                    hero == null || element == null
                        ? 0
                        : hero.heroData.materialItemStoreData.GetCountById(element.dataItem.m_UniqueIndex);
                Transform.Find("Label")!.GetComponent<Label>()!.Text =
                    element == null ? "" : $"{element.GetName()} : {held} {"possesion".AsKey()}";
                Transform.FindDeepChild("Action/Label")!.GetComponent<Label>()!.Text = SellCaption;
            }

            public override void OnAButtonPressedWhenOpenAndActiveAndSelected()
            {
                // The same demand for a material as in the setter's Sell case, so the state does
                // not change for an empty row.
                if (menu is Popup_PrinterShop shop && materialItemData != null)
                    shop.openState = OpenState.Sell;
            }
        }
    }
}
