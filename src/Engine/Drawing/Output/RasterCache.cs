using SkiaSharp;
using Svg.Skia;

namespace Vexlane.Engine;

/// <summary>Rasterises drawings and glyphs at the sizes at which they are shown, and packs them on shared pages.</summary>
public sealed class RasterCache
{
    const int PageSize = 1024;
    const int LargestPicture = 4088;
    const long PixelBudget = 24L * PageSize * PageSize;

    /// <summary>A picture of more pixels can take longer than a frame should wait.</summary>
    const int MostPixelsAtOnce = 210 * 210;

    /// <summary>A picture with a longer side has a page to itself.</summary>
    const int LargestShared = 400;

    /// <summary>
    /// A page none of whose pictures has shown for this long is dropped, a shared one too: through a chapter the
    /// shared pages filled with the art of floors and pages left behind, some 4 MB a page.
    /// </summary>
    const int FramesKeptUnseen = 10 * GameLoop.FramesPerSecond;

    /// <summary>
    /// After a fresh start, the frames that show what the screens that follow need before the pages that none of them
    /// showed are let go. One is enough, since the frame that changes the screens lists them whole. They go as the
    /// last of these frames is listed, before its new pictures are painted: kept for one frame more, beside the pages
    /// made anew, they raised the memory's peak as a run went home.
    /// </summary>
    const int FramesToSettle = 1;

    // Small art is rasterised finer than the window, which keeps it crisp while it moves between pixels.
    const float SpriteOversampling = 1.1f;
    const float GlyphOversampling = 1.45f;
    const float LargestOversampled = 400;

    /// <summary>
    /// A larger one is painted at the first step of size at or above this share of the size it is shown at. Shown a
    /// twentieth larger than painted, its pixels blur no more than the eye can tell, and a picture shown just past a
    /// step would otherwise take the next, with twice the pixels: the rays behind a popup's banner, shown 760 pixels
    /// wide, took a page of 1024² to themselves for 724².
    /// </summary>
    const float LargeUndersampling = 0.95f;

    const string GlyphName = "a glyph";

    /// <summary>
    /// A drawing is rasterised at the first of these steps of size at or above the size it is shown at. In whole
    /// octaves, a glow shown 520 pixels wide took a page of 1024 to itself, four times the pixels that it needed.
    /// </summary>
    const int LevelsPerOctave = 2;

    readonly List<TexturePage> pages = [];
    readonly Dictionary<(Texture, int Level), Brush> drawings = [];
    readonly Dictionary<Texture, (Brush Brush, int X, int Y, int Version)> bitmaps = [];
    readonly Dictionary<(Glyph, int Level, int Outline), (Brush, Rect)> glyphs = [];
    readonly Dictionary<(Texture, int Level), Task<(Raster Raster, Exception? Failure)>> underWay = [];
    readonly List<(Raster Raster, Action<SKCanvas> Paint, string Name)> unpainted = [];
    static int freshStarts;

    long pixelLimit = PixelBudget;
    long pixelCount;
    int frame;
    bool wasEmptied;
    int freshStartsMade = freshStarts;

    /// <summary>The frame of the last fresh start whose unseen pages are still to be let go, or -1.</summary>
    int settlingSince = -1;

    /// <summary>The host frees its copy of the page.</summary>
    public event Action<TexturePage>? PageDropped;

    /// <summary>The pages, and the pixels that they hold in all, for a report of memory.</summary>
    public (int Count, long Pixels) Pages => (pages.Count, pixelCount);

    /// <summary>Large pictures are rasterised on other threads, and shown coarser until they are done.</summary>
    public bool WorksInBackground { get; set; }

    /// <summary>Loads and compiles the rasteriser. A host calls it on another thread while it starts.</summary>
    public static void WarmUp()
    {
        SKTypeface.FromFamilyName(Font.LatinFamily);
        using var svg = new SKSvg();
        lock (SvgDrawing.Interpreter)
            svg.FromSvg(
                $"""
                <svg xmlns="{SvgDrawing.Namespace}" width="8" height="8">
                  <defs><linearGradient id="a"><stop offset="0" stop-color="#fff"/></linearGradient></defs>
                  <g transform="scale(1)" stroke="#000"><rect width="8" height="8" rx="1" fill="url(#a)"/></g>
                  <path d="M0 0l4 4q1 1 2 0z" opacity=".5"/><circle r="2"/>
                </svg>
                """
            );
    }

    /// <summary>
    /// Has every cache keep, of all its pages, only those that it shows in its next frame: for a moment when what shows
    /// changes wholesale, such as going home from a run, so that the pages hold what the screens that follow show and
    /// not all that the ones before did. What they show stays where it was painted, so the frame that changes the
    /// screens paints again only what is new to them.
    /// </summary>
    public static void StartAfresh() => Interlocked.Increment(ref freshStarts);

    internal void BeginFrame()
    {
        if (++frame % GameLoop.FramesPerSecond == 0 && frame > FramesKeptUnseen)
            DropPagesUnseenSince(frame - FramesKeptUnseen);
        if (freshStartsMade != freshStarts)
        {
            freshStartsMade = freshStarts;
            settlingSince = frame;
        }
        Trim();
        foreach (var (key, task) in underWay)
        {
            if (!task.IsCompleted)
                continue;

            underWay.Remove(key);
            var (raster, failure) = task.Result;
            if (failure != null)
                Log.Error($"Painting {key.Item1.Name}", failure);
            if (drawings.ContainsKey(key))
                raster.Dispose();
            else
                drawings[key] = Place(raster).Brush;
        }
    }

    void DropPagesUnseenSince(int since)
    {
        var unseen = pages.Where(page => page.LastShown < since).ToHashSet();
        if (unseen.Count == 0)
            return;

        foreach (var (key, brush) in drawings)
            if (unseen.Contains(brush.Page))
                drawings.Remove(key);
        foreach (var (key, entry) in bitmaps)
            if (unseen.Contains(entry.Brush.Page))
                bitmaps.Remove(key);
        foreach (var (key, (brush, _)) in glyphs)
            if (unseen.Contains(brush.Page))
                glyphs.Remove(key);
        foreach (var page in unseen)
        {
            pages.Remove(page);
            pixelCount -= page.Width * page.Height;
            PageDropped?.Invoke(page);
        }
    }

    /// <summary>Starts afresh when too much has piled up; what is still shown comes back as it is drawn.</summary>
    void Trim()
    {
        // One frame's own needs may exceed the budget, and must not be rasterised anew for ever.
        if (wasEmptied)
            pixelLimit = Math.Max(PixelBudget, pixelCount * 2);
        wasEmptied = pixelCount > pixelLimit;
        if (wasEmptied)
            Empty();
    }

    void Empty()
    {
        foreach (var page in pages)
            PageDropped?.Invoke(page);
        pages.Clear();
        drawings.Clear();
        bitmaps.Clear();
        glyphs.Clear();
        pixelCount = 0;
    }

    /// <summary>
    /// Paints the pictures and glyphs that were placed in this frame, side by side on the processor's cores, since a
    /// frame that first shows a floor or a page places dozens. Their places on the pages were fixed as they were wanted.
    /// First, once a fresh start has settled, it lets go of the pages that the frames since did not show.
    /// </summary>
    /// <remarks>A picture whose painting fails is logged here, on the calling thread, and comes out blank.</remarks>
    internal void PaintPlaced()
    {
        if (settlingSince >= 0 && frame - settlingSince >= FramesToSettle - 1)
        {
            DropPagesUnseenSince(settlingSince);
            settlingSince = -1;
        }
        LastPainted = default;
        if (unpainted.Count > 0)
            PaintAll();
    }

    /// <summary>The pictures and glyphs that the last frame painted as it was listed, to tell what a slow one did.</summary>
    public (int Count, long Pixels, TimeSpan Time) LastPainted { get; private set; }

    // Apart, so that a frame with nothing to paint builds no closure.
    void PaintAll()
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        long pixels = 0;
        foreach (var (raster, _, _) in unpainted)
            pixels += (long)raster.Width * raster.Height;
        var failures = new Exception?[unpainted.Count];
        if (unpainted.Count == 1)
            PaintOne(0);
        else
            Parallel.For(0, unpainted.Count, PaintOne);
        for (var i = 0; i < failures.Length; i++)
        {
            if (failures[i] is { } failure)
                Log.Error($"Painting {unpainted[i].Name}", failure);
        }
        LastPainted = (unpainted.Count, pixels, System.Diagnostics.Stopwatch.GetElapsedTime(start));
        unpainted.Clear();

        void PaintOne(int i) => failures[i] = TryPaint(unpainted[i].Raster, unpainted[i].Paint);
    }

    /// <param name="density">Window pixels to a pixel of the texture.</param>
    internal Brush Get(Texture texture, float density)
    {
        if (texture.Pixels != null)
            return GetBitmap(texture, texture.Pixels);

        var longest = Math.Max(texture.Size.X, texture.Size.Y);
        var wanted =
            longest * density <= LargestOversampled ? density * SpriteOversampling : density * LargeUndersampling;
        var level = (int)
            MathF.Ceiling(LevelsPerOctave * MathF.Log2(Math.Clamp(wanted * longest, 8, LargestPicture) / longest));
        var brush = AtLevel(texture, level);
        brush.Page.LastShown = frame;
        return brush;
    }

    /// <summary>The glyph and what it covers around the pen. That area and the outline are for a size of 1.</summary>
    internal (Brush Brush, Rect Area) Get(Glyph glyph, float pixelSize, float outline)
    {
        var level = (int)MathF.Ceiling(2 * MathF.Log2(Math.Clamp(pixelSize * GlyphOversampling, 8, Glyph.ShapeSize)));
        var width = (int)MathF.Round(outline * Glyph.ShapeSize / 2) * 2;
        if (!glyphs.TryGetValue((glyph, level, width), out var image))
            image = glyphs[(glyph, level, width)] = Rasterise(glyph, MathF.Pow(2, level / 2f), width);
        image.Item1.Page.LastShown = frame;
        return image;
    }

    Brush GetBitmap(Texture texture, PackedColor[] pixels)
    {
        var isPlaced = bitmaps.TryGetValue(texture, out var entry);
        if (isPlaced && entry.Version == texture.Version)
        {
            entry.Brush.Page.LastShown = frame;
            return entry.Brush;
        }

        var raster = new Raster(texture.Width, texture.Height, pixels);
        if (isPlaced)
            entry.Brush.Page.Uploads.Enqueue((entry.X, entry.Y, raster));
        else
            (entry.Brush, entry.X, entry.Y) = Place(raster);
        bitmaps[texture] = entry with { Version = texture.Version };
        entry.Brush.Page.LastShown = frame;
        return entry.Brush;
    }

    /// <param name="level">The drawing is rasterised at two to this power, over <see cref="LevelsPerOctave"/>, times its own size.</param>
    Brush AtLevel(Texture texture, int level)
    {
        if (drawings.TryGetValue((texture, level), out var brush))
            return brush;

        if (!WorksInBackground || IsQuick(texture, level))
        {
            var (width, height, paint) = Recipe(texture, level);
            var raster = new Raster(width, height);
            unpainted.Add((raster, paint, texture.Name));
            return drawings[(texture, level)] = Place(raster).Brush;
        }

        if (!underWay.ContainsKey((texture, level)))
        {
            var (width, height, paint) = Recipe(texture, level);
            underWay[(texture, level)] = Task.Run(() => PaintApart(width, height, paint));
        }

        var standIn = level + 1;
        while (!drawings.ContainsKey((texture, standIn)) && !IsQuick(texture, standIn))
            standIn--;
        return AtLevel(texture, standIn);
    }

    /// <summary>Its failure is logged by the frame's thread, once it has the result.</summary>
    static (Raster, Exception?) PaintApart(int width, int height, Action<SKCanvas> paint)
    {
        var raster = new Raster(width, height);
        return (raster, TryPaint(raster, paint));
    }

    /// <summary>A picture whose painting fails comes out blank.</summary>
    static Exception? TryPaint(Raster raster, Action<SKCanvas> paint)
    {
        try
        {
            raster.Paint(paint);
            return null;
        }
        catch (Exception exception)
        {
            raster.Pixels.Clear();
            return exception;
        }
    }

    static Vector2 SizeAt(Texture texture, int level)
    {
        var scale = Math.Min(
            MathF.Pow(2, (float)level / LevelsPerOctave),
            LargestPicture / Math.Max(texture.Size.X, texture.Size.Y)
        );
        return Vector2.Max(Vector2.One, Vector2.Round(texture.Size * scale));
    }

    static bool IsQuick(Texture texture, int level) =>
        SizeAt(texture, level) is var size && size.X * size.Y <= MostPixelsAtOnce;

    /// <summary>The size of the raster and how to paint it. A broken drawing is logged here, and comes out blank.</summary>
    static (int Width, int Height, Action<SKCanvas> Paint) Recipe(Texture texture, int level)
    {
        var size = SizeAt(texture, level);
        var (width, height) = ((int)size.X, (int)size.Y);
        try
        {
            texture.Check();
            return (width, height, canvas => texture.Paint(canvas, width, height));
        }
        catch (ContentException exception)
        {
            Log.Error(exception.Message);
            return (1, 1, _ => { });
        }
    }

    (Brush, Rect) Rasterise(Glyph glyph, float size, float outline)
    {
        var scale = size / Glyph.ShapeSize;
        var shape = glyph.Shape.Bounds;
        shape.Inflate(outline + 1 / scale, outline + 1 / scale);
        var box = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(shape), outwards: true);
        var raster = new Raster(box.Width, box.Height);
        unpainted.Add(
            (
                raster,
                canvas =>
                {
                    using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                    canvas.Translate(-box.Left, -box.Top);
                    canvas.Scale(scale);
                    canvas.DrawPath(glyph.Shape, paint);
                    if (outline <= 0)
                        return;

                    (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 2 * outline, SKStrokeJoin.Round);
                    canvas.DrawPath(glyph.Shape, paint);
                },
                GlyphName
            )
        );
        return (
            Place(raster).Brush,
            new Rect(box.Left / size, -box.Bottom / size, box.Width / size, box.Height / size)
        );
    }

    (Brush Brush, int X, int Y) Place(Raster raster)
    {
        var isShared = Math.Max(raster.Width, raster.Height) <= LargestShared;
        for (var i = isShared ? 0 : pages.Count; ; i++)
        {
            if (i == pages.Count)
            {
                var (pageWidth, pageHeight) = isShared ? (PageSize, PageSize) : (raster.Width, raster.Height);
                pages.Add(new TexturePage(pageWidth, pageHeight) { IsShared = isShared, LastShown = frame });
                pixelCount += pages[i].Width * pages[i].Height;
            }

            if (pages[i].Reserve(raster.Width, raster.Height) is not var (x, y))
                continue;

            pages[i].Uploads.Enqueue((x, y, raster));
            var pageSize = new Vector2(pages[i].Width, pages[i].Height);
            var (width, height) = (raster.Width - 2 * Raster.Gutter, raster.Height - 2 * Raster.Gutter);
            var bottomLeft = new Vector2(x + Raster.Gutter, y + Raster.Gutter + height);
            return (new Brush(pages[i], bottomLeft / pageSize, new Vector2(width, -height) / pageSize), x, y);
        }
    }
}
