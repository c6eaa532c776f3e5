/*
 * Checks that SmoothedArea.Around names enough of a frame to paint again after a change. A small
 * model stands for the painter: Picture makes the pixels, and Frame smooths those in its patches
 * from their neighbours. The theory smooths the old frame whole, pastes the new frame over it
 * within the area only, and expects the same pixels as from smoothing the new frame whole. The
 * area must also be less than the whole picture, or repainting everything would pass.
 */
using Vexlane.Desktop;

namespace Vexlane.Tests;

public sealed class SmoothedAreaTests
{
    const int Size = 40;
    const int Reach = 2;

    /// <summary>
    /// A frame of a small picture: its pixels before smoothing, a number each, and its patches, in which each pixel
    /// becomes the sum of those around it within the reach, as a blend across an edge reads them.
    /// </summary>
    sealed record Frame(int[,] Painted, Rect[] Patches)
    {
        public int[,] Smoothed(Rect? within = null)
        {
            var shown = (int[,])Painted.Clone();
            for (var x = 0; x < Size; x++)
            for (var y = 0; y < Size; y++)
                if (IsIn(x, y, within) && Patches.Any(patch => IsIn(x, y, patch)))
                    shown[x, y] = Blend(x, y);
            return shown;
        }

        int Blend(int x, int y)
        {
            var sum = 0;
            for (var dx = -Reach; dx <= Reach; dx++)
            for (var dy = -Reach; dy <= Reach; dy++)
                sum = sum * 31 + Painted[Math.Clamp(x + dx, 0, Size - 1), Math.Clamp(y + dy, 0, Size - 1)];
            return sum;
        }
    }

    /// <summary>
    /// Null means no limit here, so every pixel is in it.
    /// </summary>
    static bool IsIn(int x, int y, Rect? area) =>
        area is not { } some || some.Contains(new Vector2(x + 0.5f, y + 0.5f));

    /// <summary>A picture with a figure, a square of its own numbers, at each of the given places.</summary>
    static int[,] Picture(params Rect[] figures)
    {
        var pixels = new int[Size, Size];
        for (var x = 0; x < Size; x++)
        for (var y = 0; y < Size; y++)
            pixels[x, y] = x * 3 + y * 7 % 5;
        // Later figures cover earlier ones. The number depends on the figure's index and the
        // pixel's own place, so a figure standing still must keep its index before and now, or its
        // pixels would change. Moving the first figure from x 10 to 11 changes columns 10 and 16
        // only; pixel (10, 10) goes from 1020 to 30.
        foreach (var (figure, number) in figures.Select((figure, i) => (figure, i)))
            for (var x = 0; x < Size; x++)
            for (var y = 0; y < Size; y++)
                if (IsIn(x, y, figure))
                    pixels[x, y] = 1000 + number * 100 + x + y;
        return pixels;
    }

    static readonly Rect figure = new(10, 10, 6, 6);
    static readonly Rect moved = new(11, 10, 6, 6);
    static readonly Rect still = new(20, 12, 5, 5);
    static readonly Rect far = new(30, 30, 5, 5);
    static readonly Rect dot = new(18, 13, 1, 1);

    /// <summary>
    /// A null change means that the pictures are equal before smoothing, and only the patches may
    /// differ. The dot shows why the reach counts: it lies in column 18, the patch starts at column
    /// 19, and with a reach of 2 the blends in columns 19 and 20 read it.
    /// </summary>
    public static TheoryData<string, Rect?, Rect[], Rect[], Rect[], Rect[]> Cases =>
        new()
        {
            // What changed, the figures and patches before, and the figures and patches now.
            { "a figure moves alone", Grow(figure, moved), [figure], [Grow(figure)], [moved], [Grow(moved)] },
            {
                "a figure moves beside one standing still, whose patch its own reaches",
                Grow(figure, moved),
                [figure, still],
                [Grow(figure), Grow(still)],
                [moved, still],
                [Grow(moved), Grow(still)]
            },
            {
                "two patches were merged and no longer are",
                Grow(figure, moved),
                [figure, far],
                [Rect.FromMinMax(figure.Min, far.Max)],
                [moved, far],
                [Grow(moved), Grow(far)]
            },
            {
                "a quad changes just outside a patch standing still, whose smoothing reads it",
                dot,
                [still],
                [Grow(still)],
                [still, dot],
                [Grow(still)]
            },
            { "a patch is smoothed no longer", null, [still], [Grow(still)], [still], [] },
            { "a patch is smoothed newly", null, [still], [], [still], [Grow(still)] },
        };

    static Rect Grow(Rect figure) => Rect.FromMinMax(figure.Min - Vector2.One, figure.Max + Vector2.One);

    static Rect Grow(Rect a, Rect b) => Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    [Theory]
    [MemberData(nameof(Cases))]
    public void PaintingTheAreaAgainOverTheFrameBeforeShowsWhatPaintingAllWould(
        string change,
        Rect? changed,
        Rect[] figuresBefore,
        Rect[] patchesBefore,
        Rect[] figuresNow,
        Rect[] patchesNow
    )
    {
        var before = new Frame(Picture(figuresBefore), patchesBefore);
        var now = new Frame(Picture(figuresNow), patchesNow);
        var area = SmoothedArea.Around(changed, patchesBefore, patchesNow, Reach);

        // Where the pictures differ before smoothing, the change must have said so.
        for (var x = 0; x < Size; x++)
        for (var y = 0; y < Size; y++)
            if (before.Painted[x, y] != now.Painted[x, y])
                Assert.True(IsIn(x, y, changed) && changed != null, change);

        var shown = before.Smoothed();
        // Pixels outside the area stay unsmoothed in this copy, so only those inside may be
        // pasted.
        var again = now.Smoothed(area);
        for (var x = 0; x < Size; x++)
        for (var y = 0; y < Size; y++)
            if (IsIn(x, y, area))
                shown[x, y] = again[x, y];
        Assert.Equal(now.Smoothed(), shown);
        Assert.True(area.Width * area.Height < Size * Size, $"{change}: the area {area} is all");
    }

    [Fact]
    public void NothingChangedNeedsNothingPainted() =>
        Assert.Equal(0, SmoothedArea.Around(null, [Grow(figure)], [Grow(figure)], Reach).Width);
}
