namespace Vexlane.Game.UI.Framework;

/// <summary>Fills the icon buttons of a grid of items.</summary>
public sealed class ScrollableItemDataGridListByOneDataEx_ItemIconInit : ScrollableGridListByOneData_Extend<ItemData>
{
    /// <summary>A slot that holds an item was clicked.</summary>
    public event Action<ItemData>? ItemClicked;

    public override void ApplyToOneBlock(SceneObject block, ItemData? data) =>
        block.GetComponent<ItemIconWithButton>()!.Init(data, MakeClickAction(data));

    Action? MakeClickAction(ItemData? item) => item == null ? null : () => ItemClicked?.Invoke(item);
}
