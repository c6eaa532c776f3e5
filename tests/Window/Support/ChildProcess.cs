using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vexlane.Tests;

/// <summary>A program that a test started on a display. It is ended with the test.</summary>
public sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly ConcurrentQueue<string> lines = new();

    public ChildProcess(string display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        process = Process.Start(start)!;
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>What it has printed so far, on either stream.</summary>
    public string[] Lines => [.. lines];

    public bool HasExited => process.HasExited;

    /// <summary>Writes a line to its standard input.</summary>
    public void Send(string line)
    {
        process.StandardInput.WriteLine(line);
        process.StandardInput.Flush();
    }

    /// <summary>Starts one of our executables, such as "Desktop".</summary>
    public static ChildProcess Ours(string display, string project, params string[] arguments) =>
        new(display, "dotnet", [Path.Combine(AppContext.BaseDirectory, $"Vexlane.{project}.dll"), .. arguments]);

    public int WaitForExit(TimeSpan? patience = null)
    {
        Assert.True(process.WaitForExit(patience ?? Patience), $"{process.StartInfo.FileName} did not end: {this}");

        // Only this overload waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Asks it to end, as a shutdown does, and returns its exit code.</summary>
    public int Terminate()
    {
        using var kill = new ChildProcess("", "sh", "-c", $"kill {process.Id}");
        kill.WaitForExit();
        return WaitForExit();
    }

    public override string ToString() => string.Join('\n', lines);

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    void Keep(object sender, DataReceivedEventArgs line)
    {
        if (!string.IsNullOrEmpty(line.Data))
            lines.Enqueue(line.Data);
    }
}
