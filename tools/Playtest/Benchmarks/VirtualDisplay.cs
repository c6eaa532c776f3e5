/*
 * Starts an Xvfb server on Linux when DISPLAY is unset or empty, and points DISPLAY at it for
 * child processes to inherit. Where none is needed the factory gives null, which a using statement
 * accepts, and disposing the object kills the server.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Vexlane.Playtest;

/// <summary>An Xvfb of our own, which the processes started from this one draw on.</summary>
sealed class VirtualDisplay : IDisposable
{
    const string Missing = "There is no display, and Xvfb could not be started.";

    readonly Process server;

    VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x1280x24", "-noreset"];
        try
        {
            server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        }
        catch (Win32Exception error)
        {
            throw new StartException(Missing, error);
        }
        // With -displayfd 1 the server writes the number it chose to its output once it is ready,
        // so this read also waits for it. Null means that the output closed without a number.
        var number = server.StandardOutput.ReadLine() ?? throw new StartException(Missing);
        Environment.SetEnvironmentVariable("DISPLAY", $":{number}");
    }

    public static VirtualDisplay? StartIfThereIsNone() =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? new() : null;

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
