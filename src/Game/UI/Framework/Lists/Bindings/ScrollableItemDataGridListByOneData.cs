namespace Vexlane.Game.UI.Framework;

/// <summary>A grid of items.</summary>
public sealed class ScrollableItemDataGridListByOneData : ScrollableGridListByOneData<ItemData>;
