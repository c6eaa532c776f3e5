namespace Vexlane.Game.UI.Framework;

/// <summary>Fills each block of the quick portal's grid with its floor.</summary>
public sealed class ScrollableIntGridListByOneDataEx_QuickPortal : ScrollableGridListByOneData_Extend<int>
{
    public override void ApplyToOneBlock(SceneObject block, int floor) =>
        block.GetComponent<QuickItemPortalBlockForUI>()!.Init(floor);
}
