/*
 * Checks that Patchwork cuts an area into pieces inside the given patches and pieces outside them,
 * without gaps or overlaps. The theory cuts twice with one instance, then compares the pieces at
 * each pixel centre with a direct test against the patches, and last checks that the pieces have a
 * size and stay within the area.
 */
using Vexlane.Desktop;

namespace Vexlane.Tests;

public sealed class PatchworkTests
{
    static readonly Rect area = new(10, 20, 60, 50);

    /// <summary>
    /// Where patches overlap, a pixel must still be in a single inside piece: with the two
    /// overlapping ones, x 30 to 40, y 40 to 50 lies in both.
    /// </summary>
    public static TheoryData<string, Rect[]> Cases =>
        new()
        {
            { "none", [] },
            { "one inside", [new(20, 30, 10, 10)] },
            { "one straying past the area's corner", [new(0, 0, 30, 30)] },
            { "one outside", [new(100, 100, 5, 5)] },
            { "one covering it all", [new(0, 0, 100, 100)] },
            { "two overlapping", [new(20, 30, 20, 20), new(30, 40, 20, 20)] },
            { "two apart in the same rows", [new(15, 30, 10, 10), new(50, 35, 10, 10)] },
            { "one inside another", [new(20, 30, 30, 30), new(25, 35, 5, 5)] },
            { "two touching", [new(20, 30, 10, 10), new(30, 30, 10, 20)] },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryPixelOfTheAreaIsInOnePieceOfItsKind(string layout, Rect[] patches)
    {
        var patchwork = new Patchwork();
        // Nothing of an earlier cut is kept.
        patchwork.Cut(new(0, 0, 5, 5), [new(1, 1, 2, 2)]);
        patchwork.Cut(area, patches);

        // The half keeps samples off the whole-number edges, which Holds counts as outside.
        for (var y = area.YMin + 0.5f; y < area.YMax; y++)
        for (var x = area.XMin + 0.5f; x < area.XMax; x++)
        {
            var pixel = new Vector2(x, y);
            var inside = patches.Any(patch => Holds(patch, pixel));
            Assert.True(
                patchwork.Inside.Count(piece => Holds(piece, pixel)) == (inside ? 1 : 0)
                    && patchwork.Outside.Count(piece => Holds(piece, pixel)) == (inside ? 0 : 1),
                $"{layout}: the pixel at {pixel} is in the wrong pieces."
            );
        }
        // A piece that the area clips would differ from its intersection with it, and an empty one
        // would hold no sample.
        Assert.All(
            patchwork.Inside.Concat(patchwork.Outside),
            piece => Assert.True(piece.Width > 0 && piece.Height > 0 && area.Intersection(piece) == piece, layout)
        );
    }

    static bool Holds(Rect rect, Vector2 point) =>
        point.X > rect.XMin && point.X < rect.XMax && point.Y > rect.YMin && point.Y < rect.YMax;
}
