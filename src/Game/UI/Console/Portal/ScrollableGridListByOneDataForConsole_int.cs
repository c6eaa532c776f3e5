namespace Vexlane.Game.UI.Console;

/// <summary>A console list of floor numbers.</summary>
public sealed class ScrollableGridListByOneDataForConsole_int : ScrollableGridListByOneDataForConsole<int>;
