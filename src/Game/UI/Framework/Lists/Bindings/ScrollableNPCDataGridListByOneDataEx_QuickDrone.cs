namespace Vexlane.Game.UI.Framework;

/// <summary>Fills each block of the drone's grid with its debris.</summary>
public sealed class ScrollableNPCDataGridListByOneDataEx_QuickDrone : ScrollableGridListByOneData_Extend<NPCData>
{
    public override void ApplyToOneBlock(SceneObject block, NPCData? debris)
    {
        if (debris != null)
            block.GetComponent<QuickItemDroneListBlockForUI>()!.Init(debris);
    }
}
