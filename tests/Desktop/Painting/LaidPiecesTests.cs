/*
 * Checks how LaidPieces cuts an area by two lists of rectangles, smoothed patches and overlaid
 * runs. The theory compares the four resulting lists, pixel by pixel, with a plain test of which
 * rectangles hold the pixel, then checks the pieces' bounds. The fact checks that Cut returns
 * false once the pieces would exceed the given limit.
 */
using Vexlane.Desktop;

namespace Vexlane.Tests;

public sealed class LaidPiecesTests
{
    const int Many = 1024;

    static readonly Rect area = new(10, 20, 60, 50);

    /// <summary>
    /// In the edge layout the patch spans x 15 to 35, y 25 to 45 and the overlay x 25 to 55, y 20
    /// to 30. Their common part, x 25 to 35, y 25 to 30, belongs in Smoothed, the rest of the patch
    /// in SmoothedBare.
    /// </summary>
    public static TheoryData<string, Rect[], Rect[]> Cases =>
        new()
        {
            { "nothing", [], [] },
            { "a patch alone", [new(20, 30, 10, 10)], [] },
            { "an overlay alone, straying past the area", [], [new(0, 60, 100, 20)] },
            { "an overlay over all", [new(20, 30, 10, 10)], [new(0, 0, 100, 100)] },
            { "a patch inside an overlaid area", [new(30, 40, 5, 5)], [new(20, 30, 30, 30)] },
            { "a patch across an overlaid area's edge", [new(15, 25, 20, 20)], [new(25, 20, 30, 10)] },
            {
                "rows of overlaid tiles among patches",
                [new(12, 22, 10, 30), new(40, 50, 25, 15), new(45, 55, 5, 5)],
                [new(10, 20, 20, 10), new(40, 20, 30, 10), new(10, 30, 60, 10), new(30, 60, 10, 10)]
            },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryPixelOfTheAreaIsInOnePieceOfItsKind(string layout, Rect[] patches, Rect[] overlaid)
    {
        var laid = new LaidPieces();
        // Nothing of an earlier cut is kept.
        Assert.True(laid.Cut(new(0, 0, 5, 5), [new(1, 1, 2, 2)], [new(0, 0, 1, 1)], Many));
        Assert.True(laid.Cut(area, patches, overlaid, Many), layout);

        // Samples pixel centres such as 10.5. The layouts have whole-number edges, so no sample
        // lies on an edge, where Holds would deny it to both neighbours.
        for (var y = area.YMin + 0.5f; y < area.YMax; y++)
        for (var x = area.XMin + 0.5f; x < area.XMax; x++)
        {
            var pixel = new Vector2(x, y);
            var smoothed = patches.Any(patch => Holds(patch, pixel));
            var underOverlay = overlaid.Any(run => Holds(run, pixel));
            // Exact counts catch overlapping pieces as well as gaps.
            Assert.True(
                laid.Smoothed.Count(piece => Holds(piece, pixel)) == (smoothed && underOverlay ? 1 : 0)
                    && laid.SmoothedBare.Count(piece => Holds(piece, pixel)) == (smoothed && !underOverlay ? 1 : 0)
                    && laid.Overlaid.Count(piece => Holds(piece, pixel)) == (!smoothed && underOverlay ? 1 : 0)
                    && laid.Bare.Count(piece => Holds(piece, pixel)) == (smoothed || underOverlay ? 0 : 1),
                $"{layout}: the pixel at {pixel} is in the wrong pieces."
            );
        }
        // Sampling would miss an empty piece or one reaching outside the area.
        Assert.All(
            laid.Bare.Concat(laid.Overlaid).Concat(laid.Smoothed).Concat(laid.SmoothedBare),
            piece => Assert.True(piece.Width > 0 && piece.Height > 0 && area.Intersection(piece) == piece, layout)
        );
    }

    [Fact]
    public void TooManyPiecesAreRefused()
    {
        // One wide, at x 10, 12 and so on to 68, so the last still leaves a gap from 69 to 70.
        Rect[] columns = [.. Enumerable.Range(0, 30).Select(i => new Rect(10 + 2 * i, 20, 1, 50))];
        var laid = new LaidPieces();

        // Thirty columns and the thirty gaps right of them.
        Assert.False(laid.Cut(area, [], columns, 59));
        Assert.True(laid.Cut(area, [], columns, 60));
        Assert.Equal(60, laid.Count);
    }

    static bool Holds(Rect rect, Vector2 point) =>
        point.X > rect.XMin && point.X < rect.XMax && point.Y > rect.YMin && point.Y < rect.YMax;
}
