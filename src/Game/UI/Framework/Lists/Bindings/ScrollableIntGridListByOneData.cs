namespace Vexlane.Game.UI.Framework;

/// <summary>A scrollable grid with a block for each number.</summary>
public sealed class ScrollableIntGridListByOneData : ScrollableGridListByOneData<int>;
