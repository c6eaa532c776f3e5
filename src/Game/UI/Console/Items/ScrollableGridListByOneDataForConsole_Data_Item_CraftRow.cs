namespace Vexlane.Game.UI.Console;

/// <summary>A console list of craft rows.</summary>
public sealed class ScrollableGridListByOneDataForConsole_Data_Item_CraftRow
    : ScrollableGridListByOneDataForConsole<Data_Item_CraftRow>;
