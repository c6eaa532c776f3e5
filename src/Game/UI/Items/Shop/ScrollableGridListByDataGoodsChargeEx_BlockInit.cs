namespace Vexlane.Game.UI.Items;

/// <summary>Fills each block of a charge list with its offer.</summary>
public sealed class ScrollableGridListByDataGoodsChargeEx_BlockInit
    : ScrollableGridListByOneData_Extend<Data_GoodsChargeRow>
{
    public override void ApplyToOneBlock(SceneObject block, Data_GoodsChargeRow? data)
    {
        if (data != null)
            block.GetComponent<GoodsChargeBlockForUI>()!.Init(data);
    }
}
