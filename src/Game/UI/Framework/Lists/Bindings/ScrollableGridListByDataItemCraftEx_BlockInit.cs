namespace Vexlane.Game.UI.Framework;

/// <summary>Fills the blocks of a grid of recipes.</summary>
public sealed class ScrollableGridListByDataItemCraftEx_BlockInit
    : ScrollableGridListByOneData_Extend<Data_Item_CraftRow>
{
    public override void ApplyToOneBlock(SceneObject block, Data_Item_CraftRow? data) =>
        block.GetComponent<DataItemCraftBlockForUI>()!.Init(data);
}
