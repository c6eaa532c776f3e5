namespace Vexlane.Engine;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Trace,
    Info,
    Warning,
    Error,
}
