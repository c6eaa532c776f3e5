namespace Vexlane.Game.UI.Framework;

/// <summary>A scrollable grid with a block for each NPC.</summary>
public sealed class ScrollableNPCDataGridListByOneData : ScrollableGridListByOneData<NPCData>;
