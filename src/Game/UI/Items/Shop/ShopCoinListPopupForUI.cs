namespace Vexlane.Game.UI.Items;

/// <summary>The offers of bolts for Ruvi.</summary>
public sealed class ShopCoinListPopupForUI : GoodsChargeListPopupForUI
{
    public const int CoinCharge = 2;

    protected override int chargeType => CoinCharge;
}
