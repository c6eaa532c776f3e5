using Raylib_cs;

namespace Vexlane.Desktop;

/// <summary>Paints a frame's runs of quads, and keeps its texture pages on the graphics card.</summary>
sealed unsafe class QuadPainter
{
    /// <summary>As many as 16-bit indices reach.</summary>
    const int QuadsPerBuffer = 16384;

    /// <summary>Enough for a layer's runs of tiles, which are seldom more than a few dozen.</summary>
    const int SheetQuads = 256;

    const PixelFormat PageFormat = PixelFormat.UncompressedR8G8B8A8;

    /// <summary>Four shared pages of the art cache.</summary>
    internal const long ManyPagesOfPixels = 4L << 20;

    /// <summary>Also that of the edge smoother, which lays quads in the same way.</summary>
    internal const string VertexShader = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 pagePosition;
        layout(location = 2) in vec4 color;
        uniform vec4 u[2];
        noperspective out vec2 uv;
        noperspective centroid out vec2 coveredUv;
        noperspective out vec4 tint;
        void main() {
            uv = coveredUv = pagePosition;
            tint = color;
            gl_Position = vec4(position * u[0].xyz + u[1].xyz, 1.0);
        }
        """;

    const string FragmentShader = """
        uniform sampler2D page;
        noperspective in vec2 uv;
        noperspective centroid in vec2 coveredUv;
        noperspective in vec4 tint;
        out vec4 pixel;
        void main() {
        #ifdef MULTISAMPLED
            // The centre of an edge pixel can lie outside a squashed sprite, past its gutter and in its neighbour.
            vec2 reach = 1.5 / vec2(textureSize(page, 0));
            vec4 texel = texture(page, clamp(uv, coveredUv - reach, coveredUv + reach));
        #else
            vec4 texel = texture(page, uv);
        #endif
        #ifdef CUT_OUT
            if (texel.a < 0.4) discard;
        #endif
        #ifdef UNTINTED
            // In software every input is worked out for every pixel; most quads are white, and need no tint.
            pixel = texel;
        #else
            pixel = texel * tint;
        #endif
        }
        """;

    readonly ShaderProgram blended;
    readonly ShaderProgram untinted;
    readonly ShaderProgram cutOut;
    readonly Dictionary<TexturePage, uint> textures = [];
    readonly Geometry<ScreenVertex> geometry;
    readonly Geometry<ScreenVertex> sheet = new(
        new ScreenVertex[SheetQuads * 4],
        QuadIndices(SheetQuads),
        changes: true,
        3,
        2
    );
    readonly ScreenVertex[] sheetCorners = new ScreenVertex[SheetQuads * 4];
    readonly ListedFrame frame;
    int loadedBuffer;

    /// <summary>Of the quads of the call being painted.</summary>
    QuadKind[] kinds = [];

    /// <summary>Where the pages' art is solid, as of the last <see cref="BeginFrame"/>.</summary>
    public OpaqueAreas Solid { get; } = new();

    public QuadPainter(ListedFrame frame, bool multisampled)
    {
        var fragmentShader = multisampled ? $"#define MULTISAMPLED\n{FragmentShader}" : FragmentShader;
        blended = new(VertexShader, fragmentShader);
        untinted = new(VertexShader, $"#define UNTINTED\n{fragmentShader}");
        cutOut = new(VertexShader, $"#define CUT_OUT\n{fragmentShader}");
        this.frame = frame;

        geometry = new(new ScreenVertex[QuadsPerBuffer * 4], QuadIndices(QuadsPerBuffer), changes: true, 3, 2);
    }

    /// <summary>Two triangles for each quad of four corners.</summary>
    internal static ushort[] QuadIndices(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[quads * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + corners[i % 6]);
        return indices;
    }

    /// <summary>Frees the pages that were dropped, and copies the frame's new art to the others.</summary>
    public void BeginFrame()
    {
        loadedBuffer = -1;
        long freedPixels = 0;
        foreach (var page in frame.Dropped)
        {
            Solid.Drop(page);
            if (!textures.Remove(page, out var id))
                continue;

            Rlgl.UnloadTexture(id);
            freedPixels += (long)page.Width * page.Height;
        }
        frame.Dropped.Clear();

        // A large picture's page comes and goes alone, and its memory is soon wanted again; many pages at once are not.
        if (freedPixels >= ManyPagesOfPixels)
            NativeHeap.HandBackFreedMemory();

        // Each is disposed as it is copied, so none may stay listed if one fails.
        try
        {
            foreach (var (page, x, y, raster) in frame.Uploads)
                using (raster)
                {
                    Solid.Note(page, x, y, raster.Width, raster.Height, raster.Pixels);
                    fixed (PackedColor* pixels = raster.Pixels)
                        Rlgl.UpdateTexture(Texture(page), x, y, raster.Width, raster.Height, PageFormat, pixels);
                }
        }
        finally
        {
            frame.Uploads.Clear();
        }
    }

    public void Paint(in Engine.DrawCall call, Projection projection)
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableTexture(Texture(call.Page!));
        if (call.Depth == DepthMode.CutOut)
        {
            cutOut.Use([projection.Scale, projection.Offset]);
            Paint(call.First, call.First + call.Count);
            return;
        }

        if (kinds.Length < call.Count)
            kinds = new QuadKind[Math.Max(call.Count, 2 * kinds.Length)];
        var kindsOfCall = kinds.AsSpan(0, call.Count);
        for (var i = 0; i < kindsOfCall.Length; i++)
            kindsOfCall[i] = KindOf(call.Page!, call.First + i);

        // A solid quad comes out the same unblended, and the rasteriser then need not read what lies under it: so
        // the floor's tiles are painted, most of the window.
        for (var next = 0; next < kindsOfCall.Length; )
        {
            var last = StretchEnd(kindsOfCall, next, out var kind);
            var solid = kind.HasFlag(QuadKind.Solid);
            (kind.HasFlag(QuadKind.White) ? untinted : blended).Use([projection.Scale, projection.Offset]);
            if (solid)
                Rlgl.DisableColorBlend();
            Paint(call.First + next, call.First + last);
            if (solid)
                Rlgl.EnableColorBlend();
            next = last;
        }
    }

    /// <summary>
    /// The fewest white quads in a row that are painted apart, untinted, wherever they lie. In software a tinted quad
    /// works out its tint for every pixel, but a draw of its own costs more than that for a few small quads, such as a
    /// line of text in white beside its tinted outline.
    /// </summary>
    internal const int LongWhiteStretch = 16;

    /// <summary>
    /// Where the quads that one draw paints from <paramref name="next"/> on end, and how that draw paints them: quads
    /// that differ only in whether they are white share a draw, tinted, but for long stretches of white ones, which are
    /// painted alone and untinted. Solid quads never share a draw with quads that are not.
    /// </summary>
    internal static int StretchEnd(ReadOnlySpan<QuadKind> kinds, int next, out QuadKind painted)
    {
        var solid = kinds[next] & QuadKind.Solid;
        var white = WhiteRun(kinds, next, solid);
        if (white >= LongWhiteStretch)
        {
            painted = solid | QuadKind.White;
            return next + white;
        }

        var last = next + Math.Max(white, 1);
        while (last < kinds.Length && (kinds[last] & QuadKind.Solid) == solid)
        {
            var run = WhiteRun(kinds, last, solid);
            if (run >= LongWhiteStretch)
                break;
            last += Math.Max(run, 1);
        }
        painted = solid | (white == last - next ? QuadKind.White : QuadKind.None);
        return last;
    }

    static int WhiteRun(ReadOnlySpan<QuadKind> kinds, int from, QuadKind solid)
    {
        var end = from;
        while (end < kinds.Length && kinds[end] == (solid | QuadKind.White))
            end++;
        return end - from;
    }

    /// <summary>What a quad needs of the painting.</summary>
    [Flags]
    internal enum QuadKind
    {
        None = 0,

        /// <summary>It hides what lies under it, and needs no blending.</summary>
        Solid = 1,

        /// <summary>Its corners are all white and opaque, so its pixels are the page's own.</summary>
        White = 2,
    }

    QuadKind KindOf(TexturePage page, int quad) =>
        (IsSolid(page, quad) ? QuadKind.Solid : QuadKind.None) | (IsWhite(quad) ? QuadKind.White : QuadKind.None);

    bool IsWhite(int quad)
    {
        foreach (ref readonly var corner in frame.Vertices.Slice(quad * 4, 4))
            if (corner.Color != White)
                return false;
        return true;
    }

    static readonly PackedColor White = new(byte.MaxValue, byte.MaxValue, byte.MaxValue, byte.MaxValue);

    /// <summary>Whether the quad shows only solid pixels, untinted by any transparency, so that it hides what is under it.</summary>
    bool IsSolid(TexturePage page, int quad)
    {
        var corners = frame.Vertices.Slice(quad * 4, 4);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in corners)
        {
            if (corner.Color.A != byte.MaxValue)
                return false;
            (min, max) = (Vector2.Min(min, corner.Uv), Vector2.Max(max, corner.Uv));
        }
        return Solid.IsSolid(page, min, max);
    }

    /// <summary>Draws the frame's quads from <paramref name="start"/> up to <paramref name="end"/>.</summary>
    void Paint(int start, int end)
    {
        for (var next = start; next < end; )
        {
            var (buffer, first) = Math.DivRem(next, QuadsPerBuffer);
            if (buffer != loadedBuffer)
            {
                var rest = frame.Vertices[(buffer * QuadsPerBuffer * 4)..];
                geometry.Replace(rest[..Math.Min(rest.Length, QuadsPerBuffer * 4)]);
                loadedBuffer = buffer;
            }

            var count = Math.Min(end - next, QuadsPerBuffer - first);
            geometry.Draw(first * 6, count * 6);
            next += count;
        }
    }

    /// <summary>
    /// Lays areas of a layer, given in logical pixels, over the window's pixels, pixel for pixel, with the viewport on
    /// the whole window.
    /// </summary>
    public void Paint(Layer layer, ReadOnlySpan<Rect> areas, Letterbox letterbox)
    {
        var size = layer.Size;
        for (var first = 0; first < areas.Length; first += SheetQuads)
        {
            var count = Math.Min(SheetQuads, areas.Length - first);
            for (var i = 0; i < count; i++)
            {
                var area = letterbox.ToWindow(areas[first + i]);
                sheetCorners[i * 4] = Corner(area.XMin, area.YMin);
                sheetCorners[i * 4 + 1] = Corner(area.XMax, area.YMin);
                sheetCorners[i * 4 + 2] = Corner(area.XMax, area.YMax);
                sheetCorners[i * 4 + 3] = Corner(area.XMin, area.YMax);
            }

            sheet.Replace(sheetCorners.AsSpan(0, count * 4));
            Rlgl.DisableBackfaceCulling();
            Rlgl.EnableTexture(layer.Texture);
            untinted.Use([new(2 / size.X, 2 / size.Y, 0, 0), new(-1, -1, 0, 0)]);
            sheet.Draw(0, count * 6);
        }

        ScreenVertex Corner(float x, float y) => new(new Vector3(x, y, 0), new Vector2(x, y) / size, White);
    }

    uint Texture(TexturePage page)
    {
        if (!textures.TryGetValue(page, out var id))
        {
            textures[page] = id = Rlgl.LoadTexture(null, page.Width, page.Height, PageFormat, 1);
            var texture = new Texture2D { Id = id, Mipmaps = 1 };
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        }
        return id;
    }
}
