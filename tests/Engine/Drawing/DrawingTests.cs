/*
 * Tests how a scene becomes vertices and draw calls, and how the pictures behind them are loaded,
 * painted and let go. The tests run inside World.Run; those about drawing set up a screen, a
 * camera and renderers, call Build on a DrawList once for each frame, and then read its Vertices,
 * Calls and texture pages. Drawer lets a test run its own code in the middle of a Build. A list
 * keeps its pages from one Build to the next, so the order of builds, fresh starts and scene
 * changes matters.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vexlane.Tests;

public sealed class DrawingTests
{
    [Fact]
    public void TheBattleCameraSpansTheLogicalScreen() =>
        World.Run(static _ =>
        {
            Scene.Load("showcase");
            var camera = Camera.Main!;
            // From the middle of the screen at 320, 568, an x of 320 reaches the right edge at
            // 640. A depth of 803.3 must rise by 568 to reach the top at 1136, which is 803.3
            // times 0.7071, the sine of 45 degrees.
            var corner = camera.WorldToScreenPoint(new Vector3(320, 0, 803.3f));
            Assert.Equal(640, corner.X, 0.05f);
            Assert.Equal(1136, corner.Y, 0.05f);
            Assert.Equal(803.3f, camera.ScreenToWorldPoint(corner).Z, 0.05f);
            Assert.True(camera.WorldToScreenPoint(new Vector3(0, 100, -803.3f)).Z > camera.near);
        });

    [Fact]
    public void AFrameIsCulledBatchedAndAllocatesNothing() =>
        World.Run(static _ =>
        {
            Scene.Load("showcase");
            var list = new DrawList();
            list.Build(1);
            var corners = list.Vertices.Length;

            for (var i = 0; i < 200; i++)
            {
                // Dots 0 to 99 stand in view and the other hundred at x 5000, far outside it, so
                // only 100 quads of four vertices may be added.
                var dot = AddSprite("Test/dot", DrawPass.Transparent, new Vector3(i < 100 ? i : 5000, 0, i));
                // The blend changes from dot to dot to show that additive and alpha sprites share
                // one call; a call for each change would give far more than five.
                dot.blend = i % 2 == 0 ? Blend.Additive : Blend.Alpha;
            }
            list.Build(1);
            Assert.Equal(corners + 100 * 4, list.Vertices.Length);

            // Floor, wall, robots, dots and text.
            Assert.Equal(5, list.Calls.Length);

            // The build above has already grown the list's buffers to this scene's size, so the
            // same frame again must fit in them. The counter covers this thread alone.
            var before = GC.GetAllocatedBytesForCurrentThread();
            list.Build(1);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });

    [Fact]
    public void ADoorMaskPaintsNothingAndCutsOnlyDoors() =>
        World.Run(static _ =>
        {
            Screen.Size = new Vector2(640, 1136);
            new SceneObject().AddComponent<Camera>();
            AddSprite("Test/floor", DrawPass.Solid, Vector3.Zero);
            AddSprite("Test/floor", DrawPass.Door, Vector3.Zero);
            AddSprite("Test/floor", DrawPass.DoorMask, new Vector3(30, 0, 0));

            var list = new DrawList();
            list.Build(1);
            Assert.Equal(8, list.Vertices.Length);
            // The eight vertices are the quads of floor and door, as the mask adds none. The first
            // call is cut to x from 320, the middle of the screen, to 350, which is the mask's
            // position of 30 further right; the other keeps the whole screen.
            Assert.Equal(
                [new Rect(320, 568, 30, 80), new Rect(0, 0, 640, 1136)],
                list.Calls.ToArray().Select(call => call.Clip)
            );
        });

    [Fact]
    public void ASheetGivesNamedSpritesWithTheirOwnOrTheRootsSettings() =>
        World.Run(static _ =>
        {
            var dot = Resources.Load<Sprite>("Test/dot")!;
            Assert.Same(dot, Resources.Load<Atlas>("Test")!.Find("dot"));
            Assert.Equal((new Rect(-4, -4, 8, 8), new Border(1, 2, 3, 4)), (dot.Area, dot.Border));
            Assert.Null(Resources.Load<Sprite>("Test/none"));
            // A path that climbs out of the art folder finds nothing, even though it leads back to
            // a sprite that exists.
            Assert.Null(Resources.Load<Sprite>("../art/Test/dot"));

            var wall = AddSprite("Test/wall", DrawPass.Solid, new Vector3(10, 0, 0));
            // Bounds come from the sprite and the transform, so an inactive object still has them:
            // the wall is 40 by 80 and starts at its position, which gives x from 10 to 50.
            wall.SceneObject.SetActive(false);
            Assert.Equal(Bounds.FromMinMax(new(10, 0, 0), new(50, 80, 0)), wall.Bounds);
        });

    /// <summary>
    /// Each drawing has its root on the first line and its fault on the second, hence the 2 in the
    /// expected prefix. The faults are an element left open, a symbol without a view box, a fill
    /// that refers to a missing id and an image from outside the drawing.
    /// </summary>
    [Theory]
    [InlineData("<svg viewBox='0 0 4 4'>\n<rect></svg>")]
    [InlineData("<svg>\n<symbol id='a'/></svg>")]
    [InlineData("<svg viewBox='0 0 4 4'>\n<rect fill='url(#gone)'/></svg>")]
    [InlineData("<svg viewBox='0 0 4 4'>\n<image href='/etc/passwd'/></svg>")]
    public void ABrokenDrawingIsReportedWithItsFileAndLine(string svg) =>
        World.Run(
            svg,
            static (world, text) =>
            {
                world.AddContent("art/Broken.svg", text);
                var error = Assert.Throws<ContentException>(() => Resources.Load<Texture>("Broken")!.Check());
                Assert.StartsWith("art/Broken.svg:2:", error.Message);
            }
        );

    [Fact]
    public void ArtThatIsAboutToShowIsInterpretedBeforeTheRest() =>
        World.Run(static world =>
        {
            world.AddContent("art/zz_soon.svg", "<svg viewBox='0 0 4 4'><circle cx='2' cy='2' r='2'/></svg>");
            var piece = new SceneObject();
            piece.SetActive(false);
            var renderer = piece.AddComponent<SpriteRenderer>();
            renderer.sprite = Resources.Load<Sprite>("zz_soon");
            var soon = renderer.sprite!.Texture;
            var later = Resources.Load<Atlas>("SpritePack/Storm")!.Sprites.Select(sprite => sprite.Texture).ToArray();

            // The art is read in the order of its files, and this one comes last.
            var preloader = new Preloader(templates: "None", sounds: "None", rehearsal: () => { });
            // The preloader was made while the piece was inactive, so it must notice the sprite
            // when its object is switched on, not only at its own start.
            piece.SetActive(true);
            // The loop ends when the texture is ready or after 20 seconds, so a picture that is
            // never reached fails the assertion below instead of hanging the run.
            for (
                var start = Stopwatch.GetTimestamp();
                !soon.IsReady && Stopwatch.GetElapsedTime(start).TotalSeconds < 20;

            )
            {
                preloader.LoadNext();
                Thread.Sleep(1);
            }

            Assert.True(soon.IsReady);
            Assert.Contains(later, texture => !texture.IsReady);
        });

    [Fact]
    public void EveryLanguageHasItsOwnLettersAndMeasuresWithoutAWindow() =>
        World.Run(static _ =>
        {
            Screen.Size = new Vector2(2000);
            new SceneObject().AddComponent<Camera>();
            new SceneObject().AddComponent<Greetings>();
            var list = new DrawList();
            list.Build(1);

            // Missing letters would all be the same box.
            var images = list.Calls[0]
                .Page!.Uploads.Select(image => string.Concat(image.Raster.Pixels.ToArray().Select(pixel => pixel.A)));
            // Images are compared by alpha alone, so colour cannot make two of them differ. The
            // bound asks for nearly two different images per letter: 100 distinct letters need
            // more than 180.
            Assert.True(
                images.Distinct().Count() > Greetings.Lines.SelectMany(line => line.Text).Distinct().Count() * 1.8
            );
            Assert.Equal(60, Font.Get(language: "ja").Measure("機械", 30), 0.5f);
            Assert.True(Font.Get().Measure("iii", 30) < Font.Get().Measure("WWW", 30) / 2);
        });

    [Fact]
    public void AChangeOfLanguageFindsItsEastAsianFaceBeforeItsFirstLetterAsks() =>
        World.Run(static _ =>
        {
            foreach (var language in (string[])["ja", "zh-Hant", "ko"])
            {
                Font.Language = language;
                // The counter is read after the language has changed, so what the change itself
                // matches is not counted; measuring Han and Hangul text from here on must add
                // nothing.
                var stalls = Font.FacesMatchedOnCaller;
                Font.Get().Measure("機械", 30);
                Font.Get(FontWeight.Regular).Measure("기계", 30);
                Assert.Equal(stalls, Font.FacesMatchedOnCaller);
            }
        });

    [Fact]
    public void PicturesFirstShownInOneFrameArePaintedAsEachWouldBeAlone() =>
        World.Run(static _ =>
        {
            Screen.Size = new Vector2(640, 1136);
            new SceneObject().AddComponent<Camera>();
            SpriteRenderer[] shown =
            [
                .. new[] { "Test/floor", "Test/wall", "Test/dot" }.Select(
                    (path, i) => AddSprite(path, DrawPass.Transparent, new Vector3(i * 100 - 100, 0, 0))
                ),
            ];

            var together = Painted();
            // The query is lazy and runs once, when it is sorted below. Each step leaves a single
            // sprite active and paints it with a new list.
            var alone = shown.SelectMany(one =>
            {
                foreach (var renderer in shown)
                    renderer.SceneObject.SetActive(renderer == one);
                return Painted();
            });
            Assert.Equal(shown.Length, together.Length);
            Assert.Equal(alone.Order(), together.Order());
            // Text of nothing but zeros would be an empty picture, and empty pictures on both
            // sides would match without proving anything.
            Assert.DoesNotContain(together, pixels => pixels.Trim('0') == "");
        });

    [Fact]
    public void AFreshStartKeepsWhatTheNextFrameShowsAndLetsTheRestGoBeforeThatFrameIsPainted() =>
        World.Run(static _ =>
        {
            var (dot, list, dropped) = ListedDot();
            var first = list.Calls[^1].Page!;
            var painted = first.Uploads.Select(upload => upload.Raster.Pixels.ToArray()).Single();
            // With the uploads emptied by hand, anything found in them later must have been
            // painted again.
            first.Uploads.Clear();

            // Shown on through the fresh start, it is neither painted again nor let go.
            RasterCache.StartAfresh();
            for (var i = 0; i < 2 * GameLoop.FramesPerSecond; i++)
                list.Build(1);
            Assert.Empty(dropped);
            Assert.Same(first, list.Calls[^1].Page);
            Assert.Empty(first.Uploads);

            // Unseen in the frame of the fresh start, its page goes as that frame is listed, so that the pages of what
            // it shows anew are never kept beside it, and it is painted anew when shown.
            RasterCache.StartAfresh();
            dot.SceneObject.SetActive(false);
            list.Build(1);
            Assert.Equal([first], dropped);
            Assert.Equal((0, 0), list.Rasters.Pages);

            dot.SceneObject.SetActive(true);
            list.Build(1);
            var again = list.Calls[^1].Page!;
            Assert.NotSame(first, again);
            Assert.Equal(painted, again.Uploads.Select(upload => upload.Raster.Pixels.ToArray()).Single());
        });

    [Fact]
    public void ASharedPageIsLetGoTenSecondsAfterItsPicturesWereLastShown() =>
        World.Run(static _ =>
        {
            var (dot, list, dropped) = ListedDot();
            var page = list.Calls[^1].Page!;
            Assert.True(page.IsShared);

            // However long it shows, its page stays.
            for (var i = 0; i < 12 * GameLoop.FramesPerSecond; i++)
                list.Build(1);
            Assert.Empty(dropped);

            dot.SceneObject.SetActive(false);
            // After 9 hidden seconds the page must still be there, and 3 more bring it to 12, so
            // the limit of ten lies between the two checks.
            for (var i = 0; i < 9 * GameLoop.FramesPerSecond; i++)
                list.Build(1);
            Assert.Empty(dropped);
            for (var i = 0; i < 3 * GameLoop.FramesPerSecond; i++)
                list.Build(1);
            Assert.Equal([page], dropped);
            Assert.Equal((0, 0), list.Rasters.Pages);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFreshStartKeepsThePageOfLettersOrOfPixelsThatTheNextFrameShows(bool letters) =>
        World.Run(
            letters,
            static (_, letters) =>
            {
                Screen.Size = new Vector2(640, 1136);
                new SceneObject().AddComponent<Camera>();
                var drawer = new SceneObject().AddComponent<Drawer>();
                drawer.Shapes = letters
                    ? list => list.Text(Font.Get(), "Ab", 30, Vector2.Zero, Color.White)
                    : list => list.Sprite(Sprite.White, new Rect(0, 0, 20, 20), Color.White);
                var list = new DrawList();
                List<TexturePage> dropped = [];
                list.Rasters.PageDropped += dropped.Add;
                list.Build(1);
                var page = list.Calls[^1].Page!;

                RasterCache.StartAfresh();
                list.Build(1);
                // The first build after the fresh start settles what is kept; the second shows
                // that nothing is dropped a frame late.
                list.Build(1);
                Assert.Empty(dropped);
                Assert.Same(page, list.Calls[^1].Page);
            }
        );

    [Fact]
    public void ARendererMovedWhileTheFrameIsListedIsDrawnWhereItHasGone() =>
        World.Run(static _ =>
        {
            Screen.Size = new Vector2(640, 1136);
            new SceneObject().AddComponent<Camera>();
            var moved = AddSprite("Test/dot", DrawPass.Transparent, Vector3.Zero).Transform;
            // The mover draws in the floor pass, ahead of the transparent one, so its Shapes
            // shifts the dot by 40 before the dot is listed in the same build.
            var mover = new SceneObject().AddComponent<Drawer>();
            (mover.pass, mover.Shapes) = (DrawPass.Floor, _ => moved.LocalPosition += new Vector3(40, 0, 0));

            var list = new DrawList();
            list.Build(1);
            var drawn = list.Vertices.ToArray();
            // With the mover off the dot stays at 40; left on, it would go to 80 and the two
            // frames could not match.
            mover.enabled = false;
            list.Build(1);
            Assert.Equal(new Vector3(40, 0, 0), moved.Position);
            Assert.Equal(list.Vertices.ToArray(), drawn);
        });

    [Theory]
    [InlineData(Blend.Alpha, false)]
    [InlineData(Blend.Additive, false)]
    [InlineData(Blend.Additive, true)]
    public void AQuadShadesFromItsBottomColourToItsTop(Blend blend, bool isPlain) =>
        World.Run(
            (blend: (int)blend, isPlain),
            static (_, given) =>
            {
                Screen.Size = new Vector2(640, 1136);
                new SceneObject().AddComponent<Camera>();
                var (bottom, top) = (
                    new Color(1, 0.5f, 0, 0.5f),
                    given.isPlain ? new Color(1, 0.5f, 0, 0.5f) : new Color(0, 0, 1)
                );
                var shade = new SceneObject().AddComponent<Drawer>();
                (shade.blend, shade.Shapes) = (
                    (Blend)given.blend,
                    list =>
                        list.Quad(
                            list.Brush(Sprite.White, new Vector2(10)),
                            new Rect(0, 0, 10, 10),
                            new Rect(0, 0, 1, 1),
                            bottom,
                            top
                        )
                );

                var list = new DrawList();
                list.Build(1);
                // The expected colours are packed with the same blend as the quad, so the test
                // checks which corner gets which colour, not the packing itself.
                var (low, high) = (
                    PackedColor.Premultiplied(bottom, shade.blend),
                    PackedColor.Premultiplied(top, shade.blend)
                );
                Assert.Equal([low, low, high, high], list.Vertices.ToArray().Select(corner => corner.Color));
            }
        );

    /// <summary>What a new list uploads for one frame, each picture's pixels as text.</summary>
    static string[] Painted()
    {
        // A new list has no pages yet, so it must upload the pictures in view. Several calls may
        // use one page, so pages are made distinct before their uploads are read, or a picture
        // would be counted twice. Hex text lets pixels be sorted and compared by value.
        var list = new DrawList();
        list.Build(1);
        return
        [
            .. list
                .Calls.ToArray()
                .Select(call => call.Page!)
                .Distinct()
                .SelectMany(page => page.Uploads)
                .Select(upload => Convert.ToHexString(MemoryMarshal.AsBytes(upload.Raster.Pixels))),
        ];
    }

    /// <summary>A dot in a window's view, listed once, and the pages that its list lets go from then on.</summary>
    static (SpriteRenderer Dot, DrawList List, List<TexturePage> Dropped) ListedDot()
    {
        Screen.Size = new Vector2(640, 1136);
        new SceneObject().AddComponent<Camera>();
        var dot = AddSprite("Test/dot", DrawPass.Transparent, Vector3.Zero);
        var list = new DrawList();
        List<TexturePage> dropped = [];
        list.Rasters.PageDropped += dropped.Add;
        list.Build(1);
        return (dot, list, dropped);
    }

    static SpriteRenderer AddSprite(string path, DrawPass pass, Vector3 position)
    {
        var renderer = new SceneObject().AddComponent<SpriteRenderer>();
        (renderer.sprite, renderer.pass, renderer.Transform.Position) = (Resources.Load<Sprite>(path), pass, position);
        return renderer;
    }

    /// <summary>Draws whatever it is given; it may also change the scene while the frame is listed.</summary>
    public sealed class Drawer : Renderer
    {
        /// <summary>
        /// Runs inside Build with the list that is being filled; null draws nothing.
        /// </summary>
        public Action<DrawList>? Shapes;

        /// <summary>
        /// Fixed bounds that do not follow what Shapes draws, so a drawer should stay near the
        /// middle of the view.
        /// </summary>
        public override Bounds LocalBounds => new(Vector3.Zero, new Vector3(10));

        protected override void OnDraw(DrawList list) => Shapes?.Invoke(list);
    }
}
