namespace Vexlane.Game.UI.Items;

/// <summary>The Ruvi offers. Nothing is charged from here.</summary>
public sealed class ShopRuviListPopupForUI : GoodsChargeListPopupForUI
{
    public const int RuviCharge = 1;

    protected override int chargeType => RuviCharge;

    /// <summary>Without a country, whose currency the prices need, it says so and stays closed.</summary>
    public override void Open()
    {
        if (CountrySetting.dataCountry != null)
        {
            base.Open();
            return;
        }

        if (!isShopOpen)
            Time.Scale = 0;
        commander.commonMsgPopUpBox.Open_OK(
            "ACCOUNT_NOT_LINKED".AsKey(),
            () =>
            {
                if (!isShopOpen)
                    RootUI.ResumeTimeUnlessHeld();
            }
        );
    }

    public bool IsPurchaseAvailableVersion() => true;

    // Ruvi is not charged from this list, so the store is never asked.
    public void AsyncQueryPurchases() { }

    public void ItemSearchAPI() { }

    public void PaymentConsumableAPI() { }
}
