namespace Vexlane.Desktop;

/// <summary>Why the game cannot start on this machine, in one line for the player.</summary>
public sealed class StartException(string message, Exception? cause = null) : Exception(message, cause);
