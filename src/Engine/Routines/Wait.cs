namespace Vexlane.Engine;

/// <summary>
/// What a routine yields to wait. It may also yield null for a frame, another routine's body to run it nested, or a
/// started <see cref="Routine"/>. Waits hold no state, so one can be kept and yielded many times.
/// </summary>
public sealed class Wait
{
    Wait(WaitKind kind, float duration = 0) => (Kind, Duration) = (kind, duration);

    internal enum WaitKind
    {
        Frame,
        EndOfFrame,
        FixedStep,
        Seconds,
        RealSeconds,
    }

    public static Wait Frame { get; } = new(WaitKind.Frame);

    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    public static Wait FixedStep { get; } = new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tests at once and then every frame.</summary>
    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }

    public static IEnumerator While(Func<bool> condition) => Until(() => !condition());
}
