namespace Vexlane.Game.UI.Framework;

/// <summary>Tabs of item grids.</summary>
public sealed class MultiScrollableItemGridListByOneData : MultiScrollableGridListByOneData<ItemData>;
