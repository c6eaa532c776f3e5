namespace Vexlane.Game.UI.Console;

/// <summary>A console list of materials.</summary>
public sealed class ScrollableGridListByOneDataForConsole_MaterialItem
    : ScrollableGridListByOneDataForConsole<MaterialItemData>;
