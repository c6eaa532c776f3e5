namespace Vexlane.Engine;

/// <summary>Records the poses of the active smooth objects around each step.</summary>
static class Smoothing
{
    static readonly List<Transform> tracked = [];

    /// <summary>Blended poses are cached until this changes.</summary>
    public static int Version { get; private set; }

    public static void Invalidate() => Version++;

    public static void Track(Transform transform, bool on)
    {
        if (on == transform.SmoothSlot >= 0)
            return;

        if (on)
        {
            transform.SmoothSlot = tracked.Count;
            transform.Snap();
            tracked.Add(transform);
            return;
        }

        var last = tracked[^1];
        tracked[last.SmoothSlot = transform.SmoothSlot] = last;
        tracked.RemoveAt(tracked.Count - 1);
        transform.SmoothSlot = -1;
    }

    public static void BeforeStep()
    {
        foreach (var transform in tracked)
            transform.BeforeStep();
    }

    public static void AfterStep()
    {
        foreach (var transform in tracked)
            transform.AfterStep();
    }
}
