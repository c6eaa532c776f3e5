namespace Vexlane.Game.UI.Framework;

/// <summary>A grid of counted items, such as rewards.</summary>
public sealed class ScrollableGridListByOneData_ItemIDAndCount : ScrollableGridListByOneData<ItemIDAndCount>;
