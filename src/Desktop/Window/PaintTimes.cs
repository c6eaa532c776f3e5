namespace Vexlane.Desktop;

/// <summary>Where the time of a window's frame went, to tell what a slow frame did.</summary>
/// <param name="Listing">Listing what the cameras see, with the new art rasterised for it.</param>
/// <param name="Waiting">Waiting until the painter was done with the frame before.</param>
/// <param name="Painting">Handing the frame before to the graphics driver, on the painter's thread.</param>
/// <param name="NewPixels">The pixels of new art that the frame before copied to the graphics card.</param>
public readonly record struct PaintTimes(TimeSpan Listing, TimeSpan Waiting, TimeSpan Painting, long NewPixels)
{
    public override string ToString() =>
        $"{Listing.TotalMilliseconds:0.#} ms listing, {Waiting.TotalMilliseconds:0.#} ms waiting for the painter, "
        + $"which took {Painting.TotalMilliseconds:0.#} ms over the frame before and its {NewPixels} new pixels";
}
