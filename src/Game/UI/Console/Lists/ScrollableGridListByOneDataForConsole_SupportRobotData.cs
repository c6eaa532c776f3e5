namespace Vexlane.Game.UI.Console;

/// <summary>A console list of support robots.</summary>
public sealed class ScrollableGridListByOneDataForConsole_SupportRobotData
    : ScrollableGridListByOneDataForConsole<SupportRobotData>;
