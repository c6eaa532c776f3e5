using System.Globalization;

namespace Vexlane.Game.UI.Console;

/// <summary>
/// The shop's count panel: three digits, each dialled with up and down and chosen with left and right, never more
/// than the hero can pay for or holds; confirm makes the deal and tells it.
/// </summary>
public abstract class Printer_Shop_ItemBuyOrSellInfo : Behaviour, IBackButtonEventWaiter
{
    /// <summary>The largest count that three digits can show.</summary>
    public const int LargestCount = 999;

    string _itemCount = "000";

    /// <summary>A consumable's id to buy, or a material's item index to sell.</summary>
    public int id;
    public bool isInited;
    CheckerboardSelectableMenuItemHolder_Slot? _checkerboardSelectableMenuItemHolder;

    /// <summary>The count, as three decimal digits.</summary>
    public string itemCount
    {
        get => _itemCount;
        set => _itemCount = value;
    }

    public int count => int.Parse(itemCount, CultureInfo.InvariantCulture);

    public CheckerboardSelectableMenuItemHolder_Slot checkerboardSelectableMenuItemHolder =>
        _checkerboardSelectableMenuItemHolder ??= new CheckerboardSelectableMenuItemHolder_Slot
        {
            parentAsBlock = this,
        };

    Popup_PrinterShop? _shop;

    /// <summary>The shop that the panel belongs to.</summary>
    protected Popup_PrinterShop shop => this.Parent(ref _shop);

    public virtual void OnCalledAsBackButtonEventTarget() => GoBack(shop);

    public abstract void InitAssert();

    /// <summary>Coins for one piece.</summary>
    public abstract int PricePerOne();

    public abstract string GetName();

    /// <summary>The most that the hero can deal in, before the three digits' limit.</summary>
    public abstract int GetMaxSetableValue();

    public abstract string GetResultString();

    /// <summary>Makes the deal for the count.</summary>
    public abstract void OnAPressed(int count);

    public void init(int id)
    {
        InitAssert();
        this.id = id;
        var menu = shop;
        if (!isInited)
        {
            checkerboardSelectableMenuItemHolder.AddTo(menu);

            // Added while the shop takes input already, which starts the others' navigation only as it opens.
            if (menu.state == (int)ActivableMenu.State.OpenAndActive)
                checkerboardSelectableMenuItemHolder.DoEventForParentOpenAndBackButtonRegist();
        }
        Text("01 Name/Label", GetName());
        Text("03 Price/Label02", $"({"price_per_item".AsKey()} {PricePerOne()})");
        itemCount = "001";
        TrimMaxItemCount();
        UpdateAfterSetItemCount();
        checkerboardSelectableMenuItemHolder.selectPostion = Vector2.Zero;
        this.Regist();
        isInited = true;
    }

    /// <summary>Replaces the digit at the text index, then keeps the count within reach.</summary>
    public void SetItemCount(int toSetIndex, char digit)
    {
        var digits = itemCount.ToCharArray();
        digits[toSetIndex] = digit;
        itemCount = new string(digits);
        TrimMaxItemCount();
        UpdateAfterSetItemCount();
    }

    public void SetItemCount(string count)
    {
        itemCount = count;
        TrimMaxItemCount();
        UpdateAfterSetItemCount();
    }

    public void TrimMaxItemCount()
    {
        var most = Math.Clamp(GetMaxSetableValue(), 0, LargestCount);
        if (count > most)
            itemCount = most.ToString("D3", CultureInfo.InvariantCulture);
    }

    public void UpdateAfterSetItemCount()
    {
        for (var entry = 1; entry <= 3; entry++)
            Text($"02 ItemNum/{entry:00}/Label", itemCount[3 - entry].ToString());
        Text("03 Price/Label01", ((long)count * PricePerOne()).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Returns the shop to the list of the side that it is on.</summary>
    public static void GoBack(Popup_PrinterShop menu)
    {
        if (menu.openState == Popup_PrinterShop.OpenState.Buy)
            menu.openState = Popup_PrinterShop.OpenState.Normal_Buy;
        else if (menu.openState == Popup_PrinterShop.OpenState.Sell)
            menu.openState = Popup_PrinterShop.OpenState.Normal_Sell;
    }

    protected override void OnDisable() => this.Unregist();

    protected override void OnFrame()
    {
        var menu = shop;
        if (
            menu.state != (int)ActivableMenu.State.OpenAndActive
            || !VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Next)
        )
            return;

        OnAPressed(count);
        var result = GetResultString();
        GoBack(menu);
        if (UIRootSwitch.confirm is { } box)
        {
            menu.InactiveAndOpenAnotherActivableMenu(box);
            box.InitToUseThisAsInformation(result);
        }
    }

    protected string ResultString(string key) =>
        key.AsKey()
            .Replace("#1", GetName(), StringComparison.Ordinal)
            .Replace("#2", $"{count}", StringComparison.Ordinal);

    void Text(string path, string text) => Transform.FindDeepChild(path)!.GetComponent<Label>()!.Text = text;

    /// <summary>The three digits, hundreds on the left, which are highlighted first.</summary>
    public sealed class CheckerboardSelectableMenuItemHolder_Slot : CheckerboardSelectableMenuItemHolder
    {
        public Printer_Shop_ItemBuyOrSellInfo parentAsBlock = null!;

        public override void FillChildItemList()
        {
            // The hundreds ("03") stand on the left, so that left and right move the way the digits read.
            for (var entry = 3; entry >= 1; entry--)
            {
                var slot = parentAsBlock
                    .Transform.FindDeepChild($"02 ItemNum/{entry:00}")!
                    .SceneObject.GetOrAddComponent<Slot>();
                slot.AddTo(this);
                slot.toSetIndex = 3 - entry;
            }
        }

        public override int GetWidth() => 3;

        public override Vector2 GetStartSelectPosition() => Vector2.Zero;

        public override void OnSelected() { }

        public override void OnUnselected() { }

        /// <summary>One digit: up adds one and down takes one, from 0 to 9 without carrying.</summary>
        public sealed class Slot : SelectableMenuItem
        {
            /// <summary>The index in the count's text of the digit that this entry sets.</summary>
            public int toSetIndex;

            Printer_Shop_ItemBuyOrSellInfo panel =>
                ((CheckerboardSelectableMenuItemHolder_Slot)parentContainer!).parentAsBlock;

            protected override void SelectStart() => Transform.Find("Select")!.SetActive(true);

            protected override void UnselectStart() => Transform.Find("Select")!.SetActive(false);

            protected override void SelectUpdateWhenOpenAndActiveAndSelected()
            {
                var before = panel.itemCount[toSetIndex] - '0';
                var digit = before;
                if (VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Up))
                    digit++;
                if (VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Down))
                    digit--;
                digit = Math.Clamp(digit, 0, 9);
                if (digit != before)
                    panel.SetItemCount(toSetIndex, (char)('0' + digit));
            }
        }
    }
}
