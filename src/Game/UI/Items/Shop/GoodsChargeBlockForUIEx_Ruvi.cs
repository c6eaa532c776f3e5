namespace Vexlane.Game.UI.Items;

/// <summary>Makes a Ruvi offer's block open the charge check, which charges nothing.</summary>
public sealed class GoodsChargeBlockForUIEx_Ruvi : GoodsChargeBlockForUI_Extend
{
    public Button? button;

    public override void Init(Data_GoodsChargeRow row)
    {
        base.Init(row);
        if (button == null)
            button = GetComponentInChildren<Button>(includeInactive: true);
        if (button != null)
            button.onClick.Set(Click);
    }

    public void Click() => commander.shopChargeCheckPopUp.Open(dataGoodsCharge!);
}
