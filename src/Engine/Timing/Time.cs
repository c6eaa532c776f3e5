namespace Vexlane.Engine;

/// <summary>The game's clocks, in seconds since the start.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>The most that one frame advances the game, so that a stall is not followed by a rush.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Absorbs rounding where a sum of frames should land exactly on a deadline.</summary>
    internal const double Tolerance = 1e-6;

    const double ExactStep = 0.02;

    static float frameDelta;

    /// <summary>Changes how many steps run, never their length. At 0 there are none.</summary>
    public static float Scale
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    /// <summary>The scaled length of this frame or, inside a step, of the step.</summary>
    public static float Delta => InFixedStep ? FixedStep : frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>The scaled time of this frame or, inside a step, of the step.</summary>
    public static float Now => (float)Scaled;

    public static float RealNow => (float)Real;

    public static int FrameCount { get; private set; }

    public static long StepCount { get; private set; }

    public static bool InFixedStep { get; private set; }

    /// <summary>How far, from 0 to 1, this frame lies past the last step.</summary>
    public static float StepBlend => (float)Math.Clamp((FrameTime - StepTime) / ExactStep, 0, 1);

    internal static double Scaled => InFixedStep ? StepTime : FrameTime;

    internal static double Real { get; private set; }

    static double FrameTime { get; set; }

    static double StepTime => StepCount * ExactStep;

    internal static void BeginFrame(double realSeconds)
    {
        var capped = Math.Clamp(realSeconds, 0, LongestFrame);
        FrameCount++;
        Real += capped;
        RealDelta = (float)capped;
        FrameTime += capped * Scale;
        frameDelta = (float)(capped * Scale);
    }

    internal static bool TryBeginStep()
    {
        if (Scale == 0 || StepTime + ExactStep > FrameTime + Tolerance)
            return false;

        StepCount++;
        InFixedStep = true;
        return true;
    }

    internal static void EndStep() => InFixedStep = false;
}
