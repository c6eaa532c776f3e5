namespace Vexlane.Engine;

/// <summary>A fault in a content file. The message names the file, and the line where there is one.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
