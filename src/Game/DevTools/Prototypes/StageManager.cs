namespace Vexlane.Game.DevTools;

/// <summary>The name of the first stage builder, which the current one replaced; it holds and does nothing.</summary>
public sealed class StageManager : Behaviour;
