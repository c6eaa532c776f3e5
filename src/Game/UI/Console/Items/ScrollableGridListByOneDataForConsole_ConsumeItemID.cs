namespace Vexlane.Game.UI.Console;

/// <summary>A console list of consumable ids.</summary>
public sealed class ScrollableGridListByOneDataForConsole_ConsumeItemID : ScrollableGridListByOneDataForConsole<int>;
