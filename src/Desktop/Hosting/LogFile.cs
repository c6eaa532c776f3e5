using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Vexlane.Desktop;

/// <summary>Writes the log to a few small files in the data folder, and errors to the terminal too.</summary>
public sealed class LogFile : IDisposable
{
    const long LargestFile = 1 << 20;

    const long RepeatPauseMilliseconds = 10_000;

    readonly Logger logger;
    readonly HashSet<string> recentErrors = [];
    long forgetErrorsAt;

    public LogFile(string dataFolder)
    {
        var folder = Path.Combine(dataFolder, "logs");
        logger = new LoggerConfiguration()
            .MinimumLevel.Verbose()
            .WriteTo.File(
                Path.Combine(folder, "vexlane.log"),
                fileSizeLimitBytes: LargestFile,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 3
            )
            .CreateLogger();
        Engine.Log.Written += Write;

        // The file sink would fail at every line without a word.
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (FileStorage.IsFailure(error))
        {
            Engine.Log.Error($"No log is kept, for the folder {folder} cannot be made: {error.Message}");
        }
    }

    public void Dispose()
    {
        Engine.Log.Written -= Write;
        try
        {
            logger.Dispose();
        }
        catch (Exception error) when (FileStorage.IsFailure(error))
        {
            Console.Error.WriteLine($"The end of the log is lost: {error.Message}");
        }
    }

    void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error && IsRepeat(message))
            return;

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

    /// <summary>A hook that fails in every frame would flood the terminal, and roll its cause out of the files.</summary>
    bool IsRepeat(string error)
    {
        lock (recentErrors)
        {
            if (Environment.TickCount64 >= forgetErrorsAt)
            {
                recentErrors.Clear();
                forgetErrorsAt = Environment.TickCount64 + RepeatPauseMilliseconds;
            }
            return !recentErrors.Add(error);
        }
    }
}
