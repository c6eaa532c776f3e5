namespace Vexlane.Game.UI.Framework;

/// <summary>A scrollable grid with a block for each scene that can be watched again.</summary>
public sealed class ScrollableGridListByEventReplayData : ScrollableGridListByOneData<EventReplayData>;
