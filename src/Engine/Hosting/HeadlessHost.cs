using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Vexlane.Engine;

/// <summary>Runs the engine without a window, on a virtual clock, as fast as the processor allows.</summary>
public sealed class HeadlessHost
{
    const double FrameSeconds = 1.0 / GameLoop.FramesPerSecond;

    public HeadlessHost(EngineSetup setup)
    {
        Clock = setup.Clock as VirtualClock ?? new VirtualClock();
        GameLoop.Start(setup with { Clock = Clock });
    }

    /// <summary>Called after each frame with the time that the machine took for it.</summary>
    public event Action<TimeSpan>? FrameTimed;

    public VirtualClock Clock { get; }

    /// <summary>Called where a window would draw.</summary>
    public Action? Draw { get; set; }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            var start = Stopwatch.GetTimestamp();
            GameLoop.Frame(FrameSeconds, Draw);
            Collector.KeepBackgroundThreadAlive();
            FrameTimed?.Invoke(Stopwatch.GetElapsedTime(start));
        }
    }

    /// <summary>Runs frames until that many fixed steps have run.</summary>
    public void Steps(int count = 1)
    {
        for (var last = Time.StepCount + count; Time.StepCount < last; )
        {
            if (Time.Scale == 0)
                throw new InvalidOperationException("No step runs while the time scale is 0.");
            Frames();
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, and throws if it does not within the real seconds.</summary>
    public void Until(
        Func<bool> condition,
        double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var left = seconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0)
                throw new TimeoutException($"Not within {seconds} s: {what}");
            Frames();
        }
    }

    /// <summary>Presses and releases a key, and runs until the game has seen both.</summary>
    public void Tap(Key key)
    {
        Keyboard.Report(key, true);
        Keyboard.Report(key, false);
        Until(() => Keyboard.WentDownEvenIfCaptured(key));
        Until(() => Keyboard.WentUp(key));
    }

    public void Click(Vector2 position) => Drag(position, position, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Pointer.ReportPosition(from);
        Pointer.ReportButton(true);
        Until(() => Pointer.IsDown);
        for (var i = 1; i <= frames; i++)
        {
            Pointer.ReportPosition(Vector2.Lerp(from, to, (float)i / frames));
            Frames();
        }
        Pointer.ReportButton(false);
        Until(() => !Pointer.IsDown);
    }
}
