namespace Vexlane.Game.UI.Framework;

/// <summary>A scrollable grid with a block for each number of a list.</summary>
public sealed class ScrollableIntGridListByOneData : ScrollableGridListByOneData<int>;
