namespace Vexlane.Game.DevTools;

/// <summary>The name of the first room runtime, which the current one replaced; it holds and does nothing.</summary>
public sealed class RoomBehaviorCommander : Behaviour;
