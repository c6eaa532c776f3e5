namespace Vexlane.Desktop;

/// <summary>Where the time of a window's frame went, to tell what a slow frame did.</summary>
/// <param name="Listing">Listing what the cameras see, with the new art rasterised for it.</param>
/// <param name="Waiting">Waiting until the painter was done with the frame before.</param>
/// <param name="Painting">Handing the frame before to the graphics driver, on the painter's thread.</param>
/// <param name="NewPixels">The pixels of new art that the frame before copied to the graphics card.</param>
/// <param name="Work">What the painting of the frame before was made of.</param>
public readonly record struct PaintTimes(
    TimeSpan Listing,
    TimeSpan Waiting,
    TimeSpan Painting,
    long NewPixels,
    PainterWork Work = default
)
{
    public override string ToString() =>
        $"{Listing.TotalMilliseconds:0.#} ms listing, {Waiting.TotalMilliseconds:0.#} ms waiting for the painter, "
        + $"which took {Painting.TotalMilliseconds:0.#} ms over the frame before and its {NewPixels} new pixels: {Work}";
}

/// <summary>The painter's work on one frame.</summary>
/// <param name="Showing">Showing the frame before it, which in software waits for the rasteriser to finish that.</param>
/// <param name="Uploading">Copying the new art to the pages' textures.</param>
/// <param name="Draws">The calls that draw.</param>
/// <param name="Drawing">The time in those calls.</param>
/// <param name="SlowestDraw">The longest of them.</param>
/// <param name="NewMeshes">Meshes first copied to the graphics card.</param>
public readonly record struct PainterWork(
    TimeSpan Showing,
    TimeSpan Uploading,
    int Draws,
    TimeSpan Drawing,
    TimeSpan SlowestDraw,
    int NewMeshes
)
{
    public override string ToString() =>
        $"{Showing.TotalMilliseconds:0.#} ms showing the frame before, {Uploading.TotalMilliseconds:0.#} ms copying art, "
        + $"{Draws} draws in {Drawing.TotalMilliseconds:0.#} ms (the slowest {SlowestDraw.TotalMilliseconds:0.#} ms), "
        + $"{NewMeshes} new meshes";
}
