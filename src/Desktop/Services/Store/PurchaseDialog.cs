namespace Vexlane.Desktop;

/// <summary>Asks whether to buy a product, and says that nothing is charged. Enter, or the pad's confirm button, buys.</summary>
public sealed class PurchaseDialog : SystemDialog
{
    public Label productName = null!;
    public Label listPrice = null!;

    bool shown;

    public static void Show(string name, StoreProduct product, Action<bool> onClosed)
    {
        var dialog = Open<PurchaseDialog>("Services/PurchaseDialog", onClosed);
        dialog.productName.Text = name;
        dialog.listPrice.Text = string.Format(
            "Local_ListPrice".AsKey(),
            $"{product.LocalizedPrice:0.00} {product.IsoCurrencyCode}"
        );
    }

    protected override void OnFrame()
    {
        // Not on the frame it opened in, whose press may be the one that asked to buy.
        if (shown && (Keyboard.WentDownEvenIfCaptured(Key.Enter) || Pad.WentDownEvenIfCaptured(PadButton.South)))
        {
            Accept();
            return;
        }
        shown = true;
        base.OnFrame();
    }
}
