namespace Vexlane.Game.Foundation;

/// <summary>A list of callbacks that all receive the same arguments; null when it is empty.</summary>
public delegate void CustomAction(params object[] args);
