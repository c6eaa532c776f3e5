using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vexlane.Desktop;

/// <summary>
/// Smooths the stair-stepped edges of the figures where the window is not multisampled: it copies the pixels around
/// each figure aside and paints them back blended across their edges, so that the rest of the picture costs nothing.
/// </summary>
sealed unsafe class EdgeSmoother
{
    /// <summary>More patches than this are painted as the one that holds them all.</summary>
    const int MostPatches = 64;

    /// <summary>More pieces of a laid picture than this are cut again around the one patch that holds them all.</summary>
    const int MostPieces = 1024;

    /// <summary>
    /// In logical pixels, past the outline's swell around a mesh's bounds: the pixels just outside its ink, which the
    /// blend across its edge changes, and one more for rounding.
    /// </summary>
    const float OutlineMargin = 2;

    /// <summary>In window pixels: how far the blend along an edge reads past a patch, so the copy must too.</summary>
    const int Reach = 4;

    /// <summary>
    /// Two overlapping patches are painted as one only while the one holds little more than the two: so the limbs of a
    /// figure become one patch, while neighbouring figures keep the floor between them out.
    /// </summary>
    const float MostGrowthOfAMerge = 1.25f;

    const int Texture2D = 0x0DE1;

    // Four samples between the corners' pixels tell whether an edge runs through the pixel and which way it runs; then
    // four samples along it, near and farther, blend the steps of its stair. The farther blend is dropped where it
    // would come out brighter or darker than the pixel's neighbours, which keeps outlines, about a pixel thin, inked.
    const string FragmentShader = """
        uniform sampler2D page;
        out vec4 pixel;
        float brightness(vec3 colour) { return dot(colour, vec3(0.299, 0.587, 0.114)); }
        vec3 smoothed(vec2 uv, vec2 texel, vec3 middle) {
            float m = brightness(middle);
            float nw = brightness(texture(page, uv + vec2(-0.5, 0.5) * texel).rgb);
            float ne = brightness(texture(page, uv + vec2(0.5, 0.5) * texel).rgb);
            float sw = brightness(texture(page, uv + vec2(-0.5, -0.5) * texel).rgb);
            float se = brightness(texture(page, uv + vec2(0.5, -0.5) * texel).rgb);
            float least = min(m, min(min(nw, ne), min(sw, se)));
            float most = max(m, max(max(nw, ne), max(sw, se)));
            if (most - least < max(0.0312, most * 0.125))
                return middle;

            vec2 along = vec2(sw + se - nw - ne, nw + sw - ne - se);
            float bias = max((nw + ne + sw + se) * 0.03125, 0.0078125);
            along = clamp(along / (min(abs(along.x), abs(along.y)) + bias), vec2(-4.0), vec2(4.0)) * texel;
            vec3 near = 0.5 * (texture(page, uv - along / 6.0).rgb + texture(page, uv + along / 6.0).rgb);
            vec3 far = 0.5 * near + 0.25 * (texture(page, uv - along * 0.5).rgb + texture(page, uv + along * 0.5).rgb);
            float f = brightness(far);
            return f < least || f > most ? near : far;
        }
        #ifdef OVERLAY
        uniform sampler2D overlay;
        #endif
        void main() {
            // A pixel's own texel is fetched as it is, which spares the sampler's arithmetic.
            ivec2 at = ivec2(gl_FragCoord.xy);
            vec3 colour = texelFetch(page, at, 0).rgb;
        #ifndef PLAIN
            vec2 texel = 1.0 / vec2(textureSize(page, 0));
            colour = smoothed(gl_FragCoord.xy * texel, texel, colour);
        #endif
        #ifdef OVERLAY
            // Laid on as the blending of premultiplied colours would lay it.
            vec4 over = texelFetch(overlay, at, 0);
            colour = over.rgb + colour * (1.0 - over.a);
        #endif
            pixel = vec4(colour, 1.0);
        }
        """;

    static readonly PackedColor white = new(byte.MaxValue, byte.MaxValue, byte.MaxValue, byte.MaxValue);

    readonly ShaderProgram program = new(QuadPainter.VertexShader, FragmentShader);
    readonly Geometry<ScreenVertex> sheets = new(
        new ScreenVertex[MostPatches * 4],
        QuadPainter.QuadIndices(MostPatches),
        changes: true,
        3,
        2
    );
    readonly ScreenVertex[] corners = new ScreenVertex[MostPatches * 4];
    readonly ShaderProgram plainWithOverlay = new(
        QuadPainter.VertexShader,
        $"#define PLAIN\n#define OVERLAY\n{FragmentShader}",
        "overlay"
    );
    readonly ShaderProgram plainAlone = new(QuadPainter.VertexShader, $"#define PLAIN\n{FragmentShader}");
    readonly ShaderProgram smoothedWithOverlay = new(
        QuadPainter.VertexShader,
        $"#define OVERLAY\n{FragmentShader}",
        "overlay"
    );
    readonly Geometry<ScreenVertex> pieces = new(
        new ScreenVertex[MostPieces * 4],
        QuadPainter.QuadIndices(MostPieces),
        changes: true,
        3,
        2
    );
    readonly ScreenVertex[] pieceCorners = new ScreenVertex[MostPieces * 4];
    readonly LaidPieces laid = new();
    readonly List<Rect> overlaidAreas = [];
    readonly List<Rect> patches = [];
    readonly List<Rect> smoothedLast = [];
    uint copy;
    Vector2 copySize;

    /// <summary>Notes where a mesh shows, in window pixels, before <see cref="Smooth"/>.</summary>
    public void Include(in MeshInstance instance, Letterbox letterbox, Rect view)
    {
        if (PatchOf(instance, letterbox, view) is { } patch)
            Add(patch);
    }

    /// <summary>In window pixels, the patch that <see cref="Include"/> notes for a mesh; null if none shows.</summary>
    public static Rect? PatchOf(in MeshInstance instance, Letterbox letterbox, Rect view)
    {
        var bounds = instance.Mesh.Bounds;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
            );
            var onScreen = Vector3.Transform(local, instance.ToScreen);
            (min, max) = (Vector2.Min(min, new(onScreen.X, onScreen.Y)), Vector2.Max(max, new(onScreen.X, onScreen.Y)));
        }

        var margin = new Vector2(OutlineMargin + instance.Outline * instance.Mesh.MostOutline);
        var area = letterbox.ToWindow(Rect.FromMinMax(min - margin, max + margin));
        return Clip(area, view);
    }

    /// <summary>In window pixels, how far the smoothing of a patch reads past it.</summary>
    public static float PatchReach => Reach;

    /// <summary>The patches noted since the last smoothing, as the next will smooth them.</summary>
    public ReadOnlySpan<Rect> Noted
    {
        get
        {
            if (patches.Count > MostPatches)
                Gather();
            return CollectionsMarshal.AsSpan(patches);
        }
    }

    /// <summary>The patches that the last smoothing smoothed, in window pixels, whether or not all of them were painted.</summary>
    public ReadOnlySpan<Rect> LastSmoothed => CollectionsMarshal.AsSpan(smoothedLast);

    /// <summary>
    /// Smooths the patches noted since the last call, in the picture painted so far. It copies them aside first, which
    /// waits until the rasteriser has painted everything before.
    /// </summary>
    /// <param name="within">In window pixels, the only area to smooth; null for all of the patches.</param>
    public void Smooth(Letterbox letterbox, Rect? within = null)
    {
        if (patches.Count > MostPatches)
            Gather();
        Remember();
        if (within is { } area)
            KeepWithin(area);
        if (patches.Count == 0)
            return;

        var window = letterbox.Window;
        if (window != copySize)
            MakeCopy(window);

        var whole = new Rect(Vector2.Zero, window);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableTexture(copy);
        foreach (var patch in patches)
        {
            if (Clip(Grown(patch), whole) is not { } around)
                continue;

            var (x, y) = ((int)around.X, (int)around.Y);
            CopyTexSubImage2D(Texture2D, 0, x, y, x, y, (int)around.Width, (int)around.Height);
        }
        Paint(copy, letterbox);
    }

    /// <summary>
    /// Paints the patches noted since the last call, smoothed, from a picture of the window's size that holds what was
    /// painted so far, which the rasteriser then need not finish first.
    /// </summary>
    /// <param name="within">In window pixels, the only area to smooth; null for all of the patches.</param>
    public void Smooth(Letterbox letterbox, uint picture, Rect? within = null)
    {
        if (patches.Count > MostPatches)
            Gather();
        Remember();
        if (within is { } area)
            KeepWithin(area);
        if (patches.Count > 0)
            Paint(picture, letterbox);
    }

    /// <summary>
    /// Lays a picture of the window's size on the letterbox with the patches noted since the last call smoothed, and
    /// an overlay of that size over it all, in one pass that paints each pixel once and blends nothing.
    /// </summary>
    /// <param name="overlaid">In logical pixels, the areas outside which the overlay holds nothing.</param>
    public void Lay(Letterbox letterbox, uint picture, uint overlay, ReadOnlySpan<Rect> overlaid)
    {
        var window = letterbox.Window;
        var area = letterbox.Area;
        overlaidAreas.Clear();
        foreach (var run in overlaid)
            overlaidAreas.Add(letterbox.ToWindow(run));
        if (!laid.Cut(area, patches, overlaidAreas, MostPieces))
        {
            // The overlay is then read everywhere; only if that still leaves too many are the patches made one, which
            // smooths what lies between the figures too.
            overlaidAreas.Clear();
            overlaidAreas.Add(area);
            if (!laid.Cut(area, patches, overlaidAreas, MostPieces))
            {
                Gather();
                laid.Cut(area, patches, overlaidAreas, MostPieces);
            }
        }
        Remember();
        patches.Clear();

        var count = 0;
        foreach (var piece in laid.Bare)
            Corners(pieceCorners, count++, piece, window);
        var bare = count;
        foreach (var piece in laid.Overlaid)
            Corners(pieceCorners, count++, piece, window);
        var plain = count;
        foreach (var piece in laid.SmoothedBare)
            Corners(pieceCorners, count++, piece, window);
        var smoothedBare = count;
        foreach (var piece in laid.Smoothed)
            Corners(pieceCorners, count++, piece, window);

        Rlgl.Viewport(0, 0, (int)window.X, (int)window.Y);
        Rlgl.DisableScissorTest();
        Rlgl.DisableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        Rlgl.ActiveTextureSlot(1);
        Rlgl.EnableTexture(overlay);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(picture);
        pieces.Replace(pieceCorners.AsSpan(0, count * 4));
        ReadOnlySpan<Vector4> toWindow = [new(2 / window.X, 2 / window.Y, 0, 0), new(-1, -1, 0, 0)];
        if (bare > 0)
        {
            plainAlone.Use(toWindow);
            pieces.Draw(0, bare * 6);
        }
        if (plain > bare)
        {
            plainWithOverlay.Use(toWindow);
            pieces.Draw(bare * 6, (plain - bare) * 6);
        }
        if (smoothedBare > plain)
        {
            program.Use(toWindow);
            pieces.Draw(plain * 6, (smoothedBare - plain) * 6);
        }
        if (count > smoothedBare)
        {
            smoothedWithOverlay.Use(toWindow);
            pieces.Draw(smoothedBare * 6, (count - smoothedBare) * 6);
        }

        // The overlay is painted into next, and must then not be read.
        Rlgl.ActiveTextureSlot(1);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableColorBlend();
        Rlgl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
    }

    void Paint(uint picture, Letterbox letterbox)
    {
        if (patches.Count > MostPatches)
            Gather();
        var window = letterbox.Window;
        for (var i = 0; i < patches.Count; i++)
            Corners(corners, i, patches[i], window);

        Rlgl.EnableTexture(picture);
        Rlgl.Viewport(0, 0, (int)window.X, (int)window.Y);
        Rlgl.DisableScissorTest();
        Rlgl.DisableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        sheets.Replace(corners.AsSpan(0, patches.Count * 4));
        program.Use([new(2 / window.X, 2 / window.Y, 0, 0), new(-1, -1, 0, 0)]);
        sheets.Draw(0, patches.Count * 6);
        patches.Clear();

        var area = letterbox.Area;
        Rlgl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
    }

    /// <summary>Cuts the patches to the area, which smooths just the pixels of theirs inside it.</summary>
    void KeepWithin(Rect area)
    {
        for (var i = patches.Count - 1; i >= 0; i--)
        {
            if (Clip(patches[i], area) is { } inside)
                patches[i] = inside;
            else
                patches.RemoveAt(i);
        }
    }

    void Remember()
    {
        smoothedLast.Clear();
        smoothedLast.AddRange(patches);
    }

    static Rect Grown(Rect patch) => Rect.FromMinMax(patch.Min - new Vector2(Reach), patch.Max + new Vector2(Reach));

    /// <summary>On whole pixels; null if nothing is left.</summary>
    static Rect? Clip(Rect area, Rect within)
    {
        var (low, high) = (Vector2.Max(area.Min, within.Min), Vector2.Min(area.Max, within.Max));
        var (min, max) = (
            new Vector2(MathF.Floor(low.X), MathF.Floor(low.Y)),
            new Vector2(MathF.Ceiling(high.X), MathF.Ceiling(high.Y))
        );
        return max.X > min.X && max.Y > min.Y ? Rect.FromMinMax(min, max) : null;
    }

    /// <summary>Merges the patch into one that it mostly overlaps, so that overlapping limbs are smoothed once.</summary>
    void Add(Rect patch)
    {
        for (var i = 0; i < patches.Count; i++)
        {
            if (!patches[i].Overlaps(patch))
                continue;

            var union = Rect.FromMinMax(Vector2.Min(patches[i].Min, patch.Min), Vector2.Max(patches[i].Max, patch.Max));
            if (Area(union) > MostGrowthOfAMerge * (Area(patches[i]) + Area(patch)))
                continue;

            patches[i] = union;
            return;
        }
        patches.Add(patch);
    }

    static float Area(Rect rect) => rect.Width * rect.Height;

    void Gather()
    {
        var all = patches[0];
        foreach (var patch in patches)
            all = Rect.FromMinMax(Vector2.Min(all.Min, patch.Min), Vector2.Max(all.Max, patch.Max));
        patches.Clear();
        patches.Add(all);
    }

    static void Corners(ScreenVertex[] corners, int index, Rect patch, Vector2 window)
    {
        var first = index * 4;
        corners[first] = Corner(patch.XMin, patch.YMin);
        corners[first + 1] = Corner(patch.XMax, patch.YMin);
        corners[first + 2] = Corner(patch.XMax, patch.YMax);
        corners[first + 3] = Corner(patch.XMin, patch.YMax);

        ScreenVertex Corner(float x, float y) => new(new Vector3(x, y, 0), new Vector2(x, y) / window, white);
    }

    void MakeCopy(Vector2 window)
    {
        if (copy != 0)
            Rlgl.UnloadTexture(copy);
        copy = Rlgl.LoadTexture(null, (int)window.X, (int)window.Y, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D { Id = copy, Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        copySize = window;
    }

    /// <summary>Copies pixels of the picture being painted into the bound texture, at the same place.</summary>
    [DllImport("libGL.so.1", EntryPoint = "glCopyTexSubImage2D")]
    static extern void CopyTexSubImage2D(
        int target,
        int level,
        int xOffset,
        int yOffset,
        int x,
        int y,
        int width,
        int height
    );
}
