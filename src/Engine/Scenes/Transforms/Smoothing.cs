namespace Vexlane.Engine;

/// <summary>Counts the steps for the active smooth objects, which keep their poses around the latest step.</summary>
/// <remarks>
/// A smooth object notes its pose as it first changes in a step, and as it first changes after one, so that a step
/// costs nothing for the objects that it leaves alone and needs no walk over all of them.
/// </remarks>
static class Smoothing
{
    /// <summary>Blended poses are cached until this changes.</summary>
    public static int Version { get; private set; }

    /// <summary>The steps begun so far; the latest is the one that drawing blends over.</summary>
    public static int Steps { get; private set; }

    public static bool IsStepping { get; private set; }

    public static void Invalidate() => Version++;

    public static void Track(Transform transform, bool on)
    {
        if (on == transform.IsTracked)
            return;

        transform.IsTracked = on;
        if (on)
            transform.Snap();
    }

    public static void BeforeStep()
    {
        Steps++;
        IsStepping = true;
    }

    public static void AfterStep() => IsStepping = false;
}
