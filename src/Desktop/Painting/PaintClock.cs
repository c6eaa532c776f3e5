using System.Diagnostics;

namespace Vexlane.Desktop;

/// <summary>
/// Where the painter's time went in the frame that it paints now: its calls into the graphics driver that draw, and the
/// meshes that it first copied to the graphics card. Only the painter's thread writes it.
/// </summary>
static class PaintClock
{
    static long drawTicks;
    static long slowestTicks;

    public static int Draws { get; private set; }

    public static int NewMeshes { get; private set; }

    public static TimeSpan Drawing => Stopwatch.GetElapsedTime(0, drawTicks);

    public static TimeSpan SlowestDraw => Stopwatch.GetElapsedTime(0, slowestTicks);

    public static void Reset() => (drawTicks, slowestTicks, Draws, NewMeshes) = (0, 0, 0, 0);

    public static long Start() => Stopwatch.GetTimestamp();

    /// <summary>Counts a draw that began at <paramref name="start"/>.</summary>
    public static void Drew(long start)
    {
        var ticks = Stopwatch.GetTimestamp() - start;
        drawTicks += ticks;
        slowestTicks = Math.Max(slowestTicks, ticks);
        Draws++;
    }

    public static void LoadedMesh() => NewMeshes++;
}
