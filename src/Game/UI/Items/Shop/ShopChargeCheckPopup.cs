namespace Vexlane.Game.UI.Items;

/// <summary>The check of a charge, which this game does not make: it never shows.</summary>
public sealed class ShopChargeCheckPopup : PopUpForUI
{
    public Data_GoodsChargeRow? dataGoodsCharge;
    public SceneObject? goRuvi;
    public GoodsChargeBlockForUI? ruvi_block;
    public SceneObject? goCoin;
    public GoodsChargeBlockForUI? coin_block;
    public MoneyChangeForUI? coin_price;
    public Button? btnCharge;
    public Button? btnCancle;

    /// <summary>Keeps the offer and shows nothing.</summary>
    public void Open(Data_GoodsChargeRow row) => dataGoodsCharge = row;

    /// <summary>Never shown, so never filled.</summary>
    public override void Init() { }

    /// <summary>No charge is made in this game.</summary>
    public void Charge() { }

    /// <summary>The popup never shows, so its buttons are left as they are.</summary>
    public void isEnabledAllButton(bool isEnabled) { }
}
