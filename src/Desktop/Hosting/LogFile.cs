using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Vexlane.Desktop;

/// <summary>Writes the log to a few small files in the data folder, and errors to the terminal too.</summary>
sealed class LogFile : IDisposable
{
    const long LargestFile = 1 << 20;

    readonly Logger logger;

    public LogFile(string dataFolder)
    {
        logger = new LoggerConfiguration()
            .MinimumLevel.Verbose()
            .WriteTo.File(
                Path.Combine(dataFolder, "logs", "vexlane.log"),
                fileSizeLimitBytes: LargestFile,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 3
            )
            .CreateLogger();
        Engine.Log.Written += Write;
    }

    public void Dispose()
    {
        Engine.Log.Written -= Write;
        logger.Dispose();
    }

    void Write(LogLevel level, string message)
    {
        var severity = level switch
        {
            LogLevel.Trace => LogEventLevel.Verbose,
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        logger.Write(severity, "{Text:l}", message);
        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);
    }
}
