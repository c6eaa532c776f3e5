namespace Vexlane.Game.UI.Framework;

/// <summary>A grid of recipes.</summary>
public sealed class ScrollableGridListByDataItemCraft : ScrollableGridListByOneData<Data_Item_CraftRow>;
