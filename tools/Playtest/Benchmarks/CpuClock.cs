using System.Runtime.InteropServices;

namespace Vexlane.Playtest;

/// <summary>
/// The processor time of the calling thread, in milliseconds. On a machine that others load, a frame's time on the
/// clock grows with their work, but the processor time that the game's own thread spends on it hardly does.
/// </summary>
static class CpuClock
{
    const int ThreadClock = 3;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int GetTime(int clock, out TimeSpec time);

    /// <summary>NaN where the system has no such clock.</summary>
    public static double ThreadMs =>
        OperatingSystem.IsLinux() && GetTime(ThreadClock, out var time) == 0
            ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
            : double.NaN;
}
