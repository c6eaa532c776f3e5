namespace Vexlane.Playtest;

/// <summary>
/// Tells where a window's frame went: the listing, the wait for the painter and the painter's work on the frame before,
/// and the pictures painted as it was listed; with BENCH_THREAD_WAITS=1 also how the threads ran and waited meanwhile.
/// </summary>
sealed class FrameWork(GameWindow window)
{
    readonly ThreadWaits? waits = Environment.GetEnvironmentVariable("BENCH_THREAD_WAITS") == "1" ? new() : null;

    /// <summary>Starts the span of the threads' figures that <see cref="OfLastFrame"/> tells.</summary>
    public void Begin() => waits?.Note();

    /// <summary>What the last frame's time went to, and the threads' figures since <see cref="Begin"/>.</summary>
    public string OfLastFrame()
    {
        var threads = waits?.Note() is { } note ? $"; threads: {note}" : "";
        return $"{window.LastTimes}; painted {Painted(window.DrawList.Rasters)} as listed{threads}";
    }

    /// <summary>The painter's work on the frame before the last, which the last one's start waited for.</summary>
    public string OfPainting() =>
        $"{window.LastTimes.Painting.TotalMilliseconds:0.#} ms with {window.LastTimes.NewPixels} new pixels: {window.LastTimes.Work}";

    public static string Painted(RasterCache rasters) =>
        rasters.LastPainted is var (count, pixels, time)
            ? $"{count} pictures of {pixels} pixels in {time.TotalMilliseconds:0.#} ms"
            : "";
}
