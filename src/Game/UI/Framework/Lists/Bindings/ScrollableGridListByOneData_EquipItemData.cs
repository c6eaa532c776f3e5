namespace Vexlane.Game.UI.Framework;

/// <summary>A scrollable grid with a block for each equipment part.</summary>
public sealed class ScrollableGridListByOneData_EquipItemData : ScrollableGridListByOneData<EquipItemData>;
