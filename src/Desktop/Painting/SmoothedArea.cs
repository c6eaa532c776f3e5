namespace Vexlane.Desktop;

/// <summary>
/// Where a picture whose figures are smoothed in patches must be laid on and smoothed again when only some of it
/// changed, so that all outside comes out as laying and smoothing the whole would: what changed, and each patch that
/// the frame before smoothed and this one does not, or the other way round, with the pixels whose smoothing reads them.
/// The smoothing reads the whole picture as painted now, not what the window shows.
/// </summary>
public static class SmoothedArea
{
    /// <param name="changed">In window pixels, where the picture changed.</param>
    /// <param name="before">The patches that the frame before smoothed.</param>
    /// <param name="now">The patches that this frame smooths.</param>
    /// <param name="reach">How far the smoothing of a pixel reads around it.</param>
    /// <returns>On whole pixels; empty if nothing changed.</returns>
    public static Rect Around(Rect? changed, ReadOnlySpan<Rect> before, ReadOnlySpan<Rect> now, float reach)
    {
        var area = WithPatchesOnlyIn(WithPatchesOnlyIn(changed, before, now), now, before);
        if (area is not { } some)
            return default;

        var grown = Rect.FromMinMax(some.Min - new Vector2(reach), some.Max + new Vector2(reach));
        return Rect.FromMinMax(
            new Vector2(MathF.Floor(grown.XMin), MathF.Floor(grown.YMin)),
            new Vector2(MathF.Ceiling(grown.XMax), MathF.Ceiling(grown.YMax))
        );
    }

    static Rect? WithPatchesOnlyIn(Rect? area, ReadOnlySpan<Rect> these, ReadOnlySpan<Rect> others)
    {
        foreach (var patch in these)
            if (!others.Contains(patch))
                area = area?.Union(patch) ?? patch;
        return area;
    }
}
