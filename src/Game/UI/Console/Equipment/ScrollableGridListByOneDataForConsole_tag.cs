namespace Vexlane.Game.UI.Console;

/// <summary>A console list of equipment slots.</summary>
public sealed class ScrollableGridListByOneDataForConsole_tag : ScrollableGridListByOneDataForConsole<EquipMent.Tag>;
