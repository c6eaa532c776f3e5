namespace Vexlane.Game.DevTools;

/// <summary>A scratch component of the older stage work; it holds and does nothing.</summary>
public sealed class Temp : Behaviour;
