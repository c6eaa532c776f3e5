namespace Vexlane.Game.UI.Framework;

/// <summary>A grid of support robots.</summary>
public sealed class ScrollableGridListBySupportRobotData : ScrollableGridListByOneData<SupportRobotData>;
