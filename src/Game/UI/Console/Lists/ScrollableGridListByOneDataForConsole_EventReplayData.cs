namespace Vexlane.Game.UI.Console;

/// <summary>A console list of replayable story events.</summary>
public sealed class ScrollableGridListByOneDataForConsole_EventReplayData
    : ScrollableGridListByOneDataForConsole<EventReplayData>;
