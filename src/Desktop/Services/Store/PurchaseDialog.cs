namespace Vexlane.Desktop;

/// <summary>Asks whether to buy a product, and says that nothing is charged. Enter, or the pad's confirm button, buys.</summary>
public sealed class PurchaseDialog : SystemDialog
{
    public Label productName = null!;
    public Label listPrice = null!;

    public static void Show(string name, StoreProduct product, Action<bool> onClosed)
    {
        var dialog = Open<PurchaseDialog>("Services/PurchaseDialog", onClosed);
        dialog.productName.Text = name;
        dialog.listPrice.Text = string.Format(
            "Local_ListPrice".AsKey(),
            $"{product.LocalizedPrice:0.00} {product.IsoCurrencyCode}"
        );
    }
}
