using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Vexlane.Desktop;

/// <summary>Writes the log to a few small files in the data folder, and errors to the terminal too.</summary>
public sealed class LogFile : IDisposable
{
    const long LargestFile = 1 << 20;

    const long RepeatPauseMilliseconds = 10_000;

    readonly HashSet<string> recentErrors = [];
    readonly object gate = new();
    readonly List<(LogEventLevel Severity, string Text)> early = [];
    readonly Task opening;
    Logger? logger;
    bool isClosed;
    long forgetErrorsAt;

    public LogFile(string dataFolder)
    {
        var folder = Path.Combine(dataFolder, "logs");
        Engine.Log.Written += Write;

        // The writer takes a while to set up, which the start spends on another core; lines wait for it meanwhile.
        opening = Task.Run(() => Open(Path.Combine(folder, "vexlane.log")));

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
            opening.GetAwaiter().GetResult();
            lock (gate)
            {
                isClosed = true;
                logger?.Dispose();
                logger = null;
            }
        }
        catch (Exception error) when (FileStorage.IsFailure(error))
        {
            Console.Error.WriteLine($"The end of the log is lost: {error.Message}");
        }
    }

    void Open(string path)
    {
        Logger opened;
        try
        {
            opened = new LoggerConfiguration()
                .MinimumLevel.Verbose()
                .WriteTo.File(
                    path,
                    fileSizeLimitBytes: LargestFile,
                    rollOnFileSizeLimit: true,
                    retainedFileCountLimit: 3
                )
                .CreateLogger();
        }
        catch
        {
            // The lines would wait for ever; the fault is thrown when the log is closed.
            lock (gate)
            {
                isClosed = true;
                early.Clear();
            }
            throw;
        }
        lock (gate)
        {
            foreach (var (severity, text) in early)
                opened.Write(severity, "{Text:l}", text);
            early.Clear();
            logger = opened;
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
        lock (gate)
        {
            if (logger != null)
                logger.Write(severity, "{Text:l}", message);
            else if (!isClosed)
                early.Add((severity, message));
        }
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
