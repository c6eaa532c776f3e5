using Vexlane.Desktop;

namespace Vexlane.Tests;

public sealed class CoverageTests
{
    static readonly Vector2 tall = new(640, 1136);
    static readonly Rect whole = new(Vector2.Zero, tall);

    /// <summary>Quads as (x, y, width, height), each drawn within the clip; the runs that must be laid on.</summary>
    public static TheoryData<Rect[], Rect, Rect[]> Cases =>
        new()
        {
            // One small quad, and one that grazes a tile's edge, which reaches into the next.
            { [new(40, 40, 10, 10)], whole, [new(32, 32, 32, 32)] },
            { [new(20, 10, 12, 5)], whole, [new(0, 0, 64, 32)] },
            // Two quads in a row leave a gap between their runs; one over a row's end reaches to the screen's edge.
            { [new(0, 0, 10, 10), new(200, 0, 10, 10)], whole, [new(0, 0, 32, 32), new(192, 0, 32, 32)] },
            { [new(600, 1121, 100, 100)], whole, [new(576, 1120, 64, 16)] },
            // The clip cuts a quad down, and a quad outside it reaches nothing.
            { [new(0, 0, 640, 40)], new(0, 0, 30, 30), [new(0, 0, 32, 32)] },
            { [new(100, 100, 10, 10)], new(0, 0, 30, 30), [] },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void RunsCoverEveryPixelThatTheQuadsPaint(Rect[] quads, Rect clip, Rect[] expected)
    {
        var coverage = new Coverage();
        coverage.Clear(tall);
        var vertices = quads.SelectMany(Corners).ToArray();
        coverage.Add(new DrawCall(null, DepthMode.Ignore, clip, 0, quads.Length), vertices);
        coverage.Gather();
        Assert.Equal(expected, coverage.Runs.ToArray());
    }

    [Fact]
    public void TheGridFollowsTheLogicalScreenAndStartsEmptyEachFrame()
    {
        var coverage = new Coverage();
        coverage.Clear(new Vector2(100, 100));
        coverage.Add(new Rect(0, 0, 100, 100));
        coverage.Clear(tall);
        coverage.Add(new Rect(0, 1100, 640, 36));
        coverage.Gather();
        Assert.Equal([new Rect(0, 1088, 640, 32), new Rect(0, 1120, 640, 16)], coverage.Runs.ToArray());
    }

    static IEnumerable<ScreenVertex> Corners(Rect quad) =>
        [
            new(new Vector3(quad.XMin, quad.YMin, 0), Vector2.Zero, default),
            new(new Vector3(quad.XMax, quad.YMin, 0), Vector2.Zero, default),
            new(new Vector3(quad.XMax, quad.YMax, 0), Vector2.Zero, default),
            new(new Vector3(quad.XMin, quad.YMax, 0), Vector2.Zero, default),
        ];
}
