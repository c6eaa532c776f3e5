using System.ComponentModel;
using System.Diagnostics;

namespace Vexlane.Tests;

/// <summary>A theory that is skipped where a process cannot have mounts of its own, as in most containers.</summary>
public sealed class OwnMountsTheoryAttribute : TheoryAttribute
{
    public OwnMountsTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux() || Run("mount", "-t", "tmpfs", "tmpfs", Path.GetTempPath()).ExitCode != 0)
            Skip = "This machine does not let a process mount a disk of its own.";
    }

    /// <summary>Nothing that the command mounts is seen outside it, or outlives it.</summary>
    public static (int ExitCode, string Errors) Run(params string[] command)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo("unshare", ["--map-root-user", "--mount", .. command])
                {
                    RedirectStandardError = true,
                }
            )!;
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return (process.ExitCode, errors);
        }
        catch (Win32Exception error)
        {
            return (-1, error.Message);
        }
    }
}
