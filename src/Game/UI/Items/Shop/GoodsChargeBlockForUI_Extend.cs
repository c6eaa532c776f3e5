namespace Vexlane.Game.UI.Items;

/// <summary>Adds to a charge offer's block on its object.</summary>
public abstract class GoodsChargeBlockForUI_Extend : ObjectForUI
{
    public Data_GoodsChargeRow? dataGoodsCharge;

    public virtual void Init(Data_GoodsChargeRow row) => dataGoodsCharge = row;
}
