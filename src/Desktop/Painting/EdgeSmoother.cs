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

    /// <summary>In logical pixels: the outline's swell around a mesh's bounds, and a little over.</summary>
    const float OutlineMargin = 8;

    /// <summary>In window pixels: how far the search along an edge reaches past a patch, so the copy must too.</summary>
    const int Reach = 24;

    const int Texture2D = 0x0DE1;

    // Finds where an edge runs through the pixel, follows it both ways to its ends, and, from how far the pixel lies
    // from the nearer end, takes its colour that share of a pixel across the edge. Nothing is taken from more than half a
    // pixel across, so that outlines, about a pixel thin, keep most of their ink.
    const string FragmentShader = """
        uniform sampler2D page;
        out vec4 pixel;
        const int Steps = 10;
        const float Stride[10] = float[](1.0, 1.0, 1.0, 1.0, 1.5, 2.0, 2.0, 2.0, 4.0, 8.0);
        vec2 texel;
        vec2 uv;
        float brightness(vec2 at) { return dot(texture(page, at).rgb, vec3(0.299, 0.587, 0.114)); }
        float near(float x, float y) { return brightness(uv + vec2(x, y) * texel); }
        void main() {
            texel = 1.0 / vec2(textureSize(page, 0));
            uv = gl_FragCoord.xy * texel;
            vec4 middle = texture(page, uv);
            float m = near(0.0, 0.0);
            float n = near(0.0, 1.0), s = near(0.0, -1.0), e = near(1.0, 0.0), w = near(-1.0, 0.0);
            float least = min(m, min(min(n, s), min(e, w)));
            float most = max(m, max(max(n, s), max(e, w)));
            float range = most - least;
            if (range < max(0.0312, most * 0.125)) {
                pixel = vec4(middle.rgb, 1.0);
                return;
            }

            float nw = near(-1.0, 1.0), ne = near(1.0, 1.0), sw = near(-1.0, -1.0), se = near(1.0, -1.0);
            float across = abs(n + s - 2.0 * m) * 2.0 + abs(ne + se - 2.0 * e) + abs(nw + sw - 2.0 * w);
            float down = abs(e + w - 2.0 * m) * 2.0 + abs(ne + nw - 2.0 * n) + abs(se + sw - 2.0 * s);
            bool isHorizontal = across >= down;

            float one = isHorizontal ? n : e;
            float other = isHorizontal ? s : w;
            float gradientOne = abs(one - m), gradientOther = abs(other - m);
            float step = isHorizontal ? texel.y : texel.x;
            float sideLuma;
            if (gradientOne >= gradientOther) {
                sideLuma = one;
            } else {
                sideLuma = other;
                step = -step;
            }
            float edgeLuma = 0.5 * (m + sideLuma);
            float gradient = 0.25 * max(gradientOne, gradientOther);

            vec2 start = uv + (isHorizontal ? vec2(0.0, step * 0.5) : vec2(step * 0.5, 0.0));
            vec2 along = isHorizontal ? vec2(texel.x, 0.0) : vec2(0.0, texel.y);
            vec2 forth = start + along, back = start - along;
            float endForth = brightness(forth) - edgeLuma, endBack = brightness(back) - edgeLuma;
            bool doneForth = abs(endForth) >= gradient, doneBack = abs(endBack) >= gradient;
            for (int i = 1; i < Steps && !(doneForth && doneBack); i++) {
                if (!doneForth) {
                    forth += along * Stride[i];
                    endForth = brightness(forth) - edgeLuma;
                    doneForth = abs(endForth) >= gradient;
                }
                if (!doneBack) {
                    back -= along * Stride[i];
                    endBack = brightness(back) - edgeLuma;
                    doneBack = abs(endBack) >= gradient;
                }
            }

            float toForth = isHorizontal ? forth.x - uv.x : forth.y - uv.y;
            float toBack = isHorizontal ? uv.x - back.x : uv.y - back.y;
            bool forthIsNearer = toForth < toBack;
            float nearest = min(toForth, toBack);
            bool isDarker = m < edgeLuma;
            bool endsRight = ((forthIsNearer ? endForth : endBack) < 0.0) != isDarker;
            float offset = endsRight ? 0.5 - nearest / (toForth + toBack) : 0.0;

            vec2 at = uv + (isHorizontal ? vec2(0.0, offset * step) : vec2(offset * step, 0.0));
            pixel = vec4(texture(page, at).rgb, 1.0);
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
    readonly List<Rect> patches = [];
    uint copy;
    Vector2 copySize;

    /// <summary>Notes where a mesh shows, in window pixels, before <see cref="Smooth"/>.</summary>
    public void Include(in MeshInstance instance, Letterbox letterbox, Rect view)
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

        var margin = new Vector2(OutlineMargin);
        var area = letterbox.ToWindow(Rect.FromMinMax(min - margin, max + margin));
        if (Clip(area, view) is { } patch)
            Add(patch);
    }

    /// <summary>Smooths the patches noted since the last call, in the picture painted so far.</summary>
    public void Smooth(Letterbox letterbox)
    {
        if (patches.Count == 0)
            return;

        var window = letterbox.Window;
        if (window != copySize)
            MakeCopy(window);
        if (patches.Count > MostPatches)
            Gather();

        var whole = new Rect(Vector2.Zero, window);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableTexture(copy);
        for (var i = 0; i < patches.Count; i++)
        {
            if (Clip(Grown(patches[i]), whole) is not { } around)
                continue;

            var (x, y) = ((int)around.X, (int)around.Y);
            CopyTexSubImage2D(Texture2D, 0, x, y, x, y, (int)around.Width, (int)around.Height);
            Corners(i, patches[i], window);
        }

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

    /// <summary>Merges the patch into one that it overlaps, so that overlapping limbs are smoothed once.</summary>
    void Add(Rect patch)
    {
        for (var i = 0; i < patches.Count; i++)
        {
            if (!patches[i].Overlaps(patch))
                continue;

            patches[i] = Rect.FromMinMax(
                Vector2.Min(patches[i].Min, patch.Min),
                Vector2.Max(patches[i].Max, patch.Max)
            );
            return;
        }
        patches.Add(patch);
    }

    void Gather()
    {
        var all = patches[0];
        foreach (var patch in patches)
            all = Rect.FromMinMax(Vector2.Min(all.Min, patch.Min), Vector2.Max(all.Max, patch.Max));
        patches.Clear();
        patches.Add(all);
    }

    void Corners(int index, Rect patch, Vector2 window)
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
