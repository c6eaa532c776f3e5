namespace Vexlane.Engine;

/// <summary>The log. The host decides where its lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static LogLevel Threshold { get; set; } = LogLevel.Info;

    /// <summary>Test this before building the text of a trace on a hot path.</summary>
    public static bool IsTracing => Threshold == LogLevel.Trace;

    public static void Trace(string message) => Write(LogLevel.Trace, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(string context, Exception exception) => Error($"{context}: {exception}");

    static void Write(LogLevel level, string message)
    {
        if (level >= Threshold)
            Written?.Invoke(level, message);
    }
}
