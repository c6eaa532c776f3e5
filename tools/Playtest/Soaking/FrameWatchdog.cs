namespace Vexlane.Playtest;

/// <summary>
/// Watches from a timer thread for a frame of the soak that does not end, which no check inside the frame can see.
/// A frame is reported when it is still the same at two checks in a row.
/// </summary>
public sealed class FrameWatchdog : IDisposable
{
    readonly Soak soak;
    readonly Action<string> hung;
    readonly Timer timer;
    int frame = -1;

    /// <param name="hung">Given what the soak did before the frame, on the timer's thread.</param>
    public FrameWatchdog(Soak soak, TimeSpan period, Action<string> hung)
    {
        this.soak = soak;
        this.hung = hung;
        timer = new Timer(Check, null, period, period);
    }

    public void Dispose() => timer.Dispose();

    void Check(object? _)
    {
        var now = Time.FrameCount;
        if (Interlocked.Exchange(ref frame, now) == now)
            hung($"Frame {now} does not end. Before it:\n{soak.Trail}");
    }
}
