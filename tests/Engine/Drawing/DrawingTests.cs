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
                var dot = AddSprite("Test/dot", DrawPass.Transparent, new Vector3(i < 100 ? i : 5000, 0, i));
                dot.blend = i % 2 == 0 ? Blend.Additive : Blend.Alpha;
            }
            list.Build(1);
            Assert.Equal(corners + 100 * 4, list.Vertices.Length);

            // Floor, wall, robots, dots and text.
            Assert.Equal(5, list.Calls.Length);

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
            Assert.Null(Resources.Load<Sprite>("../art/Test/dot"));

            var wall = AddSprite("Test/wall", DrawPass.Solid, new Vector3(10, 0, 0));
            wall.SceneObject.SetActive(false);
            Assert.Equal(Bounds.FromMinMax(new(10, 0, 0), new(50, 80, 0)), wall.Bounds);
        });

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
            Assert.True(
                images.Distinct().Count() > Greetings.Lines.SelectMany(line => line.Text).Distinct().Count() * 1.8
            );
            Assert.Equal(60, Font.Get(language: "ja").Measure("機械", 30), 0.5f);
            Assert.True(Font.Get().Measure("iii", 30) < Font.Get().Measure("WWW", 30) / 2);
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
            var alone = shown.SelectMany(one =>
            {
                foreach (var renderer in shown)
                    renderer.SceneObject.SetActive(renderer == one);
                return Painted();
            });
            Assert.Equal(shown.Length, together.Length);
            Assert.Equal(alone.Order(), together.Order());
            Assert.DoesNotContain(together, pixels => pixels.Trim('0') == "");
        });

    [Fact]
    public void ARendererMovedWhileTheFrameIsListedIsDrawnWhereItHasGone() =>
        World.Run(static _ =>
        {
            Screen.Size = new Vector2(640, 1136);
            new SceneObject().AddComponent<Camera>();
            var moved = AddSprite("Test/dot", DrawPass.Transparent, Vector3.Zero).Transform;
            var mover = new SceneObject().AddComponent<Drawer>();
            (mover.pass, mover.Shapes) = (DrawPass.Floor, _ => moved.LocalPosition += new Vector3(40, 0, 0));

            var list = new DrawList();
            list.Build(1);
            var drawn = list.Vertices.ToArray();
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
                var (low, high) = (
                    PackedColor.Premultiplied(bottom, shade.blend),
                    PackedColor.Premultiplied(top, shade.blend)
                );
                Assert.Equal([low, low, high, high], list.Vertices.ToArray().Select(corner => corner.Color));
            }
        );

    [Theory]
    [InlineData("<circle cx='22' cy='22' r='22' fill='url(#glow)'/>", 1, 0, false)]
    [InlineData(
        "<ellipse cx='40' cy='22' rx='34' ry='10' fill='url(#glow)'/><path d='M0 22L30 17V27Z' fill='#fff'/>",
        2.3f,
        37,
        true
    )]
    public void ASoftSpriteIsDrawnWithinWhatItShowsAndLosesNoneOfIt(
        string shape,
        float scale,
        float turn,
        bool mirrored
    ) =>
        World.Run(
            (shape, scale, turn, mirrored),
            static (world, given) =>
            {
                world.AddContent(
                    "art/Glow.svg",
                    $"""
                    <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 80 44">
                      <defs><radialGradient id="glow"><stop offset="0.2" stop-color="#f38" stop-opacity="0.7"/>
                      <stop offset="1" stop-color="#f38" stop-opacity="0"/></radialGradient></defs>{given.shape}
                    </svg>
                    """
                );
                Screen.Size = new Vector2(640, 1136);
                new SceneObject().AddComponent<Camera>();
                var glow = AddSprite("Glow", DrawPass.Transparent, new Vector3(3.3f, 7.6f, 0));
                (glow.Transform.LocalScale, glow.flipX) = (new Vector3(given.scale), given.mirrored);
                glow.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(
                    Vector3.UnitZ,
                    given.turn * Numbers.DegToRad
                );

                // The first frame paints the picture, and draws it whole.
                var list = new DrawList();
                list.Build(1);
                var (page, whole) = (list.Calls[0].Page!, list.Vertices.ToArray());
                var raster = Assert.Single(page.Uploads).Raster;
                list.Build(1);
                var drawn = list.Vertices.ToArray();

                // The shape's corners are the whole sprite's, as if it were drawn whole.
                var (origin, across, up) = (
                    whole[0],
                    whole[1].Position - whole[0].Position,
                    whole[3].Position - whole[0].Position
                );
                var (uvAcross, uvUp) = (whole[1].Uv - origin.Uv, whole[3].Uv - origin.Uv);
                Vector2 Along(Vector3 point)
                {
                    var offset = (point - origin.Position).XY();
                    var determinant = across.X * up.Y - across.Y * up.X;
                    return new Vector2(offset.X * up.Y - offset.Y * up.X, across.X * offset.Y - across.Y * offset.X)
                        / determinant;
                }
                foreach (var corner in drawn)
                {
                    var (s, t) = (Along(corner.Position).X, Along(corner.Position).Y);
                    Assert.InRange(s, -1e-4f, 1 + 1e-4f);
                    Assert.InRange(t, -1e-4f, 1 + 1e-4f);
                    Assert.True(Vector2.Distance(origin.Uv + s * uvAcross + t * uvUp, corner.Uv) < 1e-5f);
                }

                // Every window pixel that samples any shown pixel of the picture is drawn.
                var (width, height) = (raster.Width - 4, raster.Height - 4);
                var (min, max) = (
                    whole.Select(c => c.Position.XY()).Aggregate(Vector2.Min),
                    whole.Select(c => c.Position.XY()).Aggregate(Vector2.Max)
                );
                for (var y = MathF.Floor(min.Y) + 0.5f; y < max.Y; y++)
                for (var x = MathF.Floor(min.X) + 0.5f; x < max.X; x++)
                {
                    var (s, t) = (Along(new(x, y, 0)).X, Along(new(x, y, 0)).Y);
                    if (s is < 0 or > 1 || t is < 0 or > 1 || !Samples(s * width + 2, (1 - t) * height + 2))
                        continue;
                    Assert.True(Covers(drawn, new(x, y)), $"The pixel at ({x}, {y}) is lost.");
                }
                Assert.True(Area(drawn) < 0.85f * Area(whole), "The sprite's blank corners are still drawn.");

                // Whether bilinear sampling at a point of the raster, in pixels from its top left, reads a shown pixel.
                bool Samples(float x, float y)
                {
                    var (left, top) = ((int)MathF.Floor(x - 0.5f), (int)MathF.Floor(y - 0.5f));
                    for (var row = top; row <= top + 1; row++)
                    for (var column = left; column <= left + 1; column++)
                    {
                        var weight = (1 - Math.Abs(x - 0.5f - column)) * (1 - Math.Abs(y - 0.5f - row));
                        var (i, j) = (Math.Clamp(column, 0, raster.Width - 1), Math.Clamp(row, 0, raster.Height - 1));
                        if (weight > 0 && raster.Pixels[j * raster.Width + i].A > 0)
                            return true;
                    }
                    return false;
                }
            }
        );

    /// <summary>Whether a point lies in a quad's triangles, as the graphics card draws them.</summary>
    static bool Covers(ScreenVertex[] quads, Vector2 point)
    {
        for (var q = 0; q < quads.Length; q += 4)
        {
            var (a, b, c, d) = (
                quads[q].Position.XY(),
                quads[q + 1].Position.XY(),
                quads[q + 2].Position.XY(),
                quads[q + 3].Position.XY()
            );
            if (InTriangle(a, b, c) || InTriangle(a, c, d))
                return true;
        }
        return false;

        bool InTriangle(Vector2 a, Vector2 b, Vector2 c)
        {
            var (ab, bc, ca) = (Side(a, b), Side(b, c), Side(c, a));
            return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
        }

        float Side(Vector2 from, Vector2 to) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
    }

    static float Area(ScreenVertex[] quads)
    {
        var area = 0f;
        for (var q = 0; q < quads.Length; q += 4)
        {
            var (a, b, c, d) = (
                quads[q].Position.XY(),
                quads[q + 1].Position.XY(),
                quads[q + 2].Position.XY(),
                quads[q + 3].Position.XY()
            );
            area += Math.Abs((c.X - a.X) * (d.Y - b.Y) - (c.Y - a.Y) * (d.X - b.X)) / 2;
        }
        return area;
    }

    /// <summary>What a new list uploads for one frame, each picture's pixels as text.</summary>
    static string[] Painted()
    {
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

    static SpriteRenderer AddSprite(string path, DrawPass pass, Vector3 position)
    {
        var renderer = new SceneObject().AddComponent<SpriteRenderer>();
        (renderer.sprite, renderer.pass, renderer.Transform.Position) = (Resources.Load<Sprite>(path), pass, position);
        return renderer;
    }

    /// <summary>Draws whatever it is given; it may also change the scene while the frame is listed.</summary>
    public sealed class Drawer : Renderer
    {
        public Action<DrawList>? Shapes;

        public override Bounds LocalBounds => new(Vector3.Zero, new Vector3(10));

        protected override void OnDraw(DrawList list) => Shapes?.Invoke(list);
    }
}
