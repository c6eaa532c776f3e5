namespace Vexlane.Game.Stage;

/// <summary>The data of a built room.</summary>
public sealed class RoomBehaviorData;
