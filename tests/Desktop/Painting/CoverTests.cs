/*
 * Tests Cover.Find, which gives the call, and the quad within it, that hides everything painted
 * earlier, or null. The constructor fills the OpaqueAreas with one page, half of it solid; the
 * tests of Cover then list quads and calls, and the Find helper turns the quads into corners and
 * asks a new Cover. Calls number their quads by position in that list. The last test leaves Cover
 * out and asks the OpaqueAreas directly.
 */
using Vexlane.Desktop;

namespace Vexlane.Tests;

public sealed class CoverTests
{
    static readonly Vector2 screen = new(640, 1136);
    static readonly Rect whole = new(Vector2.Zero, screen);
    static readonly PackedColor white = new(255, 255, 255, 255);

    /// <summary>A page whose left half is solid and whose right half has a see-through pixel.</summary>
    static readonly TexturePage page = new(64, 32);

    /// <summary>
    /// xUnit makes a new instance for each test case, so a test that changes these areas does not
    /// affect another.
    /// </summary>
    readonly OpaqueAreas solid = new();

    public CoverTests()
    {
        var left = Enumerable.Repeat(white, 32 * 32).ToArray();
        var right = left.ToArray();
        // Counted in rows of 32, index 100 is column 4 of row 3, so x 36 on the page.
        right[100] = new PackedColor(10, 10, 10, 10);
        solid.Note(page, 0, 0, 32, 32, left);
        solid.Note(page, 32, 0, 32, 32, right);
    }

    /// <summary>Backdrops that fall short of hiding what is under them, each beside a plain full one.</summary>
    public static TheoryData<string, Quad, DrawCall> ShortBackdrops =>
        new()
        {
            { "a pixel short of the top", Quad.Full with { Area = new(0, 0, 640, 1135) }, Backdrop() },
            { "a translucent corner", Quad.Full with { Alpha = 254 }, Backdrop() },
            { "turned a little", Quad.Full with { Turned = true }, Backdrop() },
            { "past the camera's depth", Quad.Full with { Depth = 2 }, Backdrop() },
            { "art with a see-through pixel", Quad.Full with { Uv = new(36, 4, 24, 24) }, Backdrop() },
            { "the filter reaching past the solid art", Quad.Full with { Uv = new(8, 4, 24, 24) }, Backdrop() },
            { "clipped", Quad.Full, Backdrop() with { Clip = new(0, 0, 640, 1000) } },
            { "tested against depth", Quad.Full, Backdrop() with { Depth = DepthMode.Test } },
        };

    [Fact]
    public void TheLastSolidFullScreenQuadHidesAllBeforeIt()
    {
        // Call 1 holds quads 1 to 3. The last solid full one, quad 2, is the second of them, hence
        // (1, 1); quad 3 has an alpha of 128 and does not count.
        Quad[] quads = [Quad.Full, Quad.Small, Quad.Full, Quad.Full with { Alpha = 128 }, Quad.Small];
        DrawCall[] calls = [Call(0, 1, DepthMode.CutOut), Backdrop(1, 3), Call(4, 1)];
        Assert.Equal((1, 1), Find(calls, quads));

        // A mesh writes depth, but nothing after the backdrop tests it.
        Assert.Equal((1, 1), Find([new(null, DepthMode.CutOut, whole, 0, 1), Backdrop(1, 3)], quads));

        // Larger than the screen, and stretched, it hides it all the same.
        Quad[] stretched = [Quad.Full with { Area = new(-20, -20, 700, 1200), Uv = new(4, 4, 2, 2) }];
        Assert.Equal((0, 0), Find([Backdrop()], stretched));
    }

    [Theory]
    [MemberData(nameof(ShortBackdrops))]
    public void NothingIsHiddenByABackdropThatMightNotCoverIt(string why, Quad quad, DrawCall call)
    {
        // The plain backdrop must be found first, so that a null for the altered one comes from
        // its one flaw and not from the setup.
        Assert.Equal((0, 0), Find([Backdrop()], [Quad.Full]));
        Assert.True(Find([call], [quad]) == null, why);
    }

    /// <summary>
    /// Earlier calls may be hidden unless one wrote depth that a call after the backdrop tests.
    /// CutOut does both, so the second case is null like the first; the third has no later test,
    /// and the fourth no earlier write.
    /// </summary>
    [Fact]
    public void WhatIsHiddenMustNotHaveWrittenDepthThatLaterCallsTest()
    {
        Quad[] quads = [Quad.Small, Quad.Full, Quad.Small];
        Assert.Null(Find([Call(0, 1, DepthMode.CutOut), Backdrop(1), Call(2, 1, DepthMode.Test)], quads));
        Assert.Null(Find([Call(0, 1, DepthMode.CutOut), Backdrop(1), Call(2, 1, DepthMode.CutOut)], quads));
        Assert.Equal((1, 0), Find([Call(0, 1, DepthMode.CutOut), Backdrop(1), Call(2, 1)], quads));
        Assert.Equal((1, 0), Find([Call(0, 1), Backdrop(1), Call(2, 1, DepthMode.CutOut)], quads));
    }

    [Fact]
    public void ArtCopiedAgainOrDroppedIsSolidNoLonger()
    {
        // The steps build on each other: a small copy with one see-through pixel ends the
        // solidity, a full solid copy restores it, and Drop forgets the page.
        Assert.True(solid.IsSolid(page, new Vector2(4, 4) / 64, new Vector2(28, 28) / 64));
        solid.Note(page, 16, 16, 2, 2, [white, white, white, default]);
        Assert.False(solid.IsSolid(page, new Vector2(4, 4) / 64, new Vector2(28, 28) / 64));

        solid.Note(page, 0, 0, 32, 32, Enumerable.Repeat(white, 32 * 32).ToArray());
        Assert.True(solid.IsSolid(page, new Vector2(4, 4) / 64, new Vector2(28, 28) / 64));
        solid.Drop(page);
        Assert.False(solid.IsSolid(page, new Vector2(4, 4) / 64, new Vector2(28, 28) / 64));
    }

    (int, int)? Find(DrawCall[] calls, Quad[] quads)
    {
        // Each quad gives four corners in list order, so a call's first and count can be given in
        // quads.
        var vertices = quads.SelectMany(quad => quad.Corners(page)).ToArray();
        return new Cover(solid).Find(calls, vertices, screen, depthScale: 1, depthOffset: 0);
    }

    static DrawCall Backdrop(int first = 0, int count = 1) => Call(first, count);

    static DrawCall Call(int first, int count, DepthMode depth = DepthMode.Ignore) =>
        new(page, depth, whole, first, count);

    /// <summary>A quad in logical pixels, reading an area of the page given in its pixels.</summary>
    public sealed record Quad(Rect Area, Rect Uv, byte Alpha = 255, float Depth = 0, bool Turned = false)
    {
        /// <summary>
        /// The art runs from 4 to 28, inside the solid half with a margin of 4; the case that
        /// starts at x 8 ends at 32, where the other half begins.
        /// </summary>
        public static Quad Full { get; } = new(whole, new Rect(4, 4, 24, 24));

        public static Quad Small { get; } = new(new Rect(10, 10, 20, 20), new Rect(4, 4, 24, 24));

        public IEnumerable<ScreenVertex> Corners(TexturePage page)
        {
            var size = new Vector2(page.Width, page.Height);
            var color = new PackedColor(255, 255, 255, Alpha);
            // Moves one corner by a pixel, so that the quad is no longer an upright rectangle.
            var lean = Turned ? 1 : 0;
            return
            [
                new(new Vector3(Area.XMin, Area.YMin, Depth), Uv.Min / size, color),
                new(new Vector3(Area.XMax, Area.YMin + lean, Depth), new Vector2(Uv.XMax, Uv.YMin) / size, color),
                new(new Vector3(Area.XMax, Area.YMax, Depth), Uv.Max / size, color),
                new(new Vector3(Area.XMin, Area.YMax, Depth), new Vector2(Uv.XMin, Uv.YMax) / size, color),
            ];
        }
    }
}
