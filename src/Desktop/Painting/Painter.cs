using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vexlane.Desktop;

/// <summary>Paints a copy of a draw list with the graphics card, camera by camera.</summary>
/// <param name="overlaysApart">
/// Paints the last cameras' overlays apart first, which in software lets the rasteriser's threads paint a swarm of
/// bullets while the world is still being handed to them.
/// </param>
sealed class Painter(ListedFrame frame, bool multisampled, bool overlaysApart)
{
    static readonly Engine.Color bars = Engine.Color.FromBytes(5, 7, 18);

    readonly QuadPainter quads = new(frame, multisampled);
    readonly MeshPainter meshes = new();
    readonly Layer layer = new();
    readonly Layer world = new(hasDepth: true);
    readonly Coverage coverage = new();
    readonly CallOrder callOrder = new();

    /// <summary>What <see cref="world"/> holds, painted by the cameras under the overlay, before it was smoothed.</summary>
    readonly KeptViews keptWorld = new();
    Letterbox keptLetterbox;

    /// <summary>Whether this frame copies new art to the pages or frees some, which may change what a quad shows.</summary>
    bool changesArt;

    /// <summary>Null where the window's own samples smooth the edges.</summary>
    readonly EdgeSmoother? smoother = multisampled || !OperatingSystem.IsLinux() ? null : new();
    Letterbox? pendingLayer;

    /// <summary>Of the frame painted last.</summary>
    Letterbox painted;

    /// <summary>In window pixels, the only area that this frame paints; null for the whole window.</summary>
    Rect? dirty;

    /// <summary>The meshes that changed since the frame painted last, as they were and as they are.</summary>
    readonly List<(MeshInstance Was, MeshInstance Now)> moved = [];

    /// <summary>
    /// Whether <see cref="world"/> holds, as painted before it was smoothed, the cameras under the smoothing of the
    /// frame that the window shows.
    /// </summary>
    bool worldShowsPainted;

    /// <summary>Whether the smoother has noted the meshes that are being painted, before they were.</summary>
    bool meshesNoted;

    /// <summary>Whether this frame handed the rasteriser what it painted before its first figures.</summary>
    bool flushedBeforeMeshes;

    /// <summary>Whether the next <see cref="Paint"/> first paints a figure off the window; see <see cref="WarmUp"/>.</summary>
    bool warmsUp;

    Cover Cover => field ??= new(quads.Solid);

    /// <summary>
    /// Has the next frame first paint a small figure through the passes that a battle's figures take, where nothing
    /// shows, so that the driver compiles its shaders for them, and the process its code, while a menu stands still
    /// and not in the first frame of a battle; that frame is then painted whole.
    /// </summary>
    public void WarmUp() => warmsUp = true;

    /// <inheritdoc cref="MeshPainter.Foresee"/>
    public void Foresee(ReadOnlySpan<MeshInstance> instances, float pixelsPerLogical) =>
        meshes.Foresee(instances, pixelsPerLogical);

    /// <summary>The time that the last <see cref="Paint"/> took to copy new art to the graphics card.</summary>
    public TimeSpan Uploading { get; private set; }

    public void Clear()
    {
        Rlgl.DisableScissorTest();
        ClearTo(bars);
    }

    /// <summary>
    /// Paints the picture, but for an overlay painted apart, which <see cref="Compose"/> lays on before the picture is
    /// shown or read.
    /// </summary>
    /// <param name="mayRepeat">
    /// Whether the back buffer holds the picture painted last, whole, so that a frame that would paint just the same
    /// may leave it as it is.
    /// </param>
    /// <returns>False if the frame was left unpainted, as it would have painted just what the back buffer holds.</returns>
    public bool Paint(Letterbox letterbox, bool mayRepeat)
    {
        flushedBeforeMeshes = false;
        if (warmsUp)
        {
            warmsUp = false;
            keptWorld.Forget();
            PaintSampleFigure(letterbox);
            frame.ForgetPainted();
            mayRepeat = false;
        }
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        var hasNewArt = frame.Uploads.Count > 0;
        changesArt = hasNewArt || frame.Dropped.Count > 0;
        // Art copied or freed in a frame that does not paint the world, with a full screen over it, may still change
        // what the kept picture would show once it is laid on again.
        if (changesArt)
            keptWorld.Forget();
        var start = Stopwatch.GetTimestamp();
        quads.BeginFrame();
        Uploading = Stopwatch.GetElapsedTime(start);
        var covered = HideCovered(letterbox.Logical);

        var views = frame.Views;
        var overlay = overlaysApart ? FirstOverlay() : views.Length;

        // Where a solid quad lies under all that is painted and nothing is painted apart or smoothed, what changed
        // can be painted again over the picture painted last, the rest kept.
        var mayPaintPart = covered && overlay == views.Length && AfterLastMeshes() == 0;

        // So too where figures are smoothed, as a page's moving figure of the robot is: their picture is then painted
        // again only around what changed, and laid on the window and smoothed there.
        var mayPaintFigures =
            covered
            && overlay == views.Length
            && smoother != null
            && !mayPaintPart
            && !changesArt
            && worldShowsPainted
            && letterbox == keptLetterbox
            && world.Holds(letterbox.Window);

        // A still menu would otherwise cost the rasteriser a whole frame, again and again, and one whose arrow bobs
        // as much again; but new art may have changed what any quad shows. A frame painted whole in any case is not
        // compared at all, and a battle's, where something moves in every frame and so much is painted apart, only
        // until the first change.
        var mayKeep = mayRepeat && !hasNewArt && letterbox == painted;
        if (!mayKeep)
            frame.ForgetPainted();
        moved.Clear();
        var changed = mayKeep
            ? frame.ChangedArea(findsArea: mayPaintPart || mayPaintFigures, mayPaintFigures ? moved : null)
            : null;
        var keeps = changed != null;
        painted = letterbox;
        dirty = null;
        if (keeps && changed!.Value.Width == 0 && moved.Count == 0)
            return false;
        var worldShowedPainted = worldShowsPainted;
        worldShowsPainted = false;

        if (keeps && mayPaintFigures)
        {
            PaintFiguresPart(changed!.Value, letterbox);
            worldShowsPainted = worldShowedPainted;
            return true;
        }

        if (keeps && mayPaintPart)
        {
            dirty = letterbox.ToWindow(changed!.Value.Intersection(new Rect(Vector2.Zero, letterbox.Logical)));
            UseArea(letterbox);
            foreach (ref readonly var view in views)
                Paint(view, letterbox);
            dirty = null;
            return true;
        }

        if (overlay < views.Length && layer.Begin(letterbox.Window))
        {
            UseArea(letterbox);
            foreach (ref readonly var view in views[overlay..])
                Paint(view, letterbox);
            Layer.End();

            // The rasteriser's threads paint the overlay while the rest is being handed to them.
            Flush();
            pendingLayer = letterbox;

            coverage.Clear(letterbox.Logical);
            foreach (ref readonly var view in views[overlay..])
            {
                if (view.Clear == CameraClear.Color)
                    coverage.Add(view.PixelRect);
                foreach (ref readonly var call in frame.Calls.Slice(view.FirstCall, view.CallCount))
                    coverage.Add(call, frame.Vertices);
            }
            coverage.Gather();
        }
        else
            overlay = views.Length;

        UseArea(letterbox);
        if (!IsCoveredByFirstCamera(letterbox))
            Clear();

        // The figures are smoothed before anything is laid over them.
        var smoothed = smoother == null ? 0 : Math.Min(overlay, AfterLastMeshes());
        if (smoothed > 0)
            PaintSmoothed(
                views[..smoothed],
                letterbox,
                laysOverlay: smoothed == overlay && pendingLayer != null,
                keepsWorld: KeepsWorld(letterbox, smoothed)
            );
        foreach (ref readonly var view in views[smoothed..overlay])
            Paint(view, letterbox);
        return true;
    }

    /// <summary>
    /// Paints again where the quads or figures changed since the frame before, widened by the smoothing's patches that
    /// this reaches: the cameras under the smoothing into <see cref="world"/>, which holds the rest from that frame,
    /// then that picture onto the window, smoothed, and the cameras over it. All outside is left as it was, and comes
    /// out as painting the whole would.
    /// </summary>
    void PaintFiguresPart(Rect changedQuads, Letterbox letterbox)
    {
        var views = frame.Views;
        var smoothed = AfterLastMeshes();
        foreach (ref readonly var view in views[..smoothed])
            IncludeMeshes(view, letterbox);
        Rect? changed = changedQuads.Width > 0 ? letterbox.ToWindow(changedQuads) : null;
        foreach (var (was, now) in moved)
        foreach (var instance in (ReadOnlySpan<MeshInstance>)[was, now])
        foreach (ref readonly var view in views[..smoothed])
            if (EdgeSmoother.PatchOf(instance, letterbox, letterbox.ToWindow(view.PixelRect)) is { } patch)
                changed = changed?.Union(patch) ?? patch;
        var around = SmoothedArea.Around(changed, smoother!.LastSmoothed, smoother.Noted, EdgeSmoother.PatchReach);
        var window = letterbox.ToWindow(new Rect(Vector2.Zero, letterbox.Logical));
        var area = around.Intersection(window);

        dirty = area;
        world.Continue();
        UseArea(letterbox);
        meshesNoted = true;
        foreach (ref readonly var view in views[..smoothed])
            Paint(view, letterbox);
        meshesNoted = false;
        Layer.End();
        Flush();
        keptWorld.Note(views[..smoothed], frame.Calls, frame.Vertices, frame.Meshes);

        var logical = new Rect(Vector2.Zero, letterbox.Logical);
        Rlgl.Viewport(0, 0, (int)letterbox.Window.X, (int)letterbox.Window.Y);
        UseDepth(DepthMode.Ignore);
        ClipTo(logical, letterbox);
        Rlgl.DisableColorBlend();
        quads.Paint(world, [logical], letterbox);
        Rlgl.EnableColorBlend();
        smoother.Smooth(letterbox, world.Texture, area);
        foreach (ref readonly var view in views[smoothed..])
            Paint(view, letterbox);
        dirty = null;
    }

    /// <summary>
    /// Paints a small figure into the pictures that smoothed figures go through, and lays them on the back buffer,
    /// which the frame then paints whole.
    /// </summary>
    void PaintSampleFigure(Letterbox letterbox)
    {
        var logical = letterbox.Logical;
        var projection = new Projection(
            new Vector4(2 / logical.X, 2 / logical.Y, 1f / SampleDepth, 0),
            new Vector4(-1, -1, 0, 0)
        );
        var place = Matrix4x4.CreateScale(SampleSize) * Matrix4x4.CreateTranslation(logical.X / 2, logical.Y / 2, 0);
        var figure = new MeshInstance(SampleFigure, place, Matrix4x4.Identity, Engine.Color.White, default, 1, default);
        var view = new Rect(Vector2.Zero, logical);

        // Only the smoothed figures are painted into pictures of their own.
        if (smoother == null || !world.Begin(letterbox.Window))
            return;

        UseArea(letterbox);
        ClearTo(bars);
        ClearDepth();
        UseDepth(DepthMode.CutOut);
        PaintMeshes([figure], projection, view, letterbox);
        Layer.End();
        Rlgl.Viewport(0, 0, (int)letterbox.Window.X, (int)letterbox.Window.Y);
        Rlgl.DisableScissorTest();
        UseDepth(DepthMode.Ignore);
        if (overlaysApart && layer.Begin(letterbox.Window))
        {
            ClearTo(default);
            Layer.End();
            Rlgl.Viewport(0, 0, (int)letterbox.Window.X, (int)letterbox.Window.Y);
            smoother.Lay(letterbox, world.Texture, layer.Texture, [view]);
        }
        else
            smoother.Smooth(letterbox, world.Texture);
    }

    const float SampleSize = 16;
    const float SampleDepth = 1000;

    /// <summary>A small outlined pyramid, white all over.</summary>
    static Engine.Mesh SampleFigure
    {
        get
        {
            var white = PackedColor.Straight(Engine.Color.White);
            var (down, up) = (-Vector3.UnitZ, new Vector3(0, 1, 0));
            return field ??= new(
                [
                    new(new Vector3(-1, -1, 0), down, white),
                    new(new Vector3(1, -1, 0), down, white),
                    new(new Vector3(0, 1, 0), down, white),
                    new(new Vector3(0, 0, 1), up, white),
                ],
                [0, 1, 2, 0, 3, 1, 1, 3, 2, 2, 3, 0]
            );
        }
    }

    /// <summary>Tells that the back buffer was painted otherwise than by <see cref="Paint"/>.</summary>
    public void Forget()
    {
        worldShowsPainted = false;
        frame.ForgetPainted();
        keptWorld.Forget();
    }

    /// <summary>
    /// Paints the cameras into a picture of their own and lays it on the window with the figures smoothed, so that the
    /// rasteriser's threads paint it while the rest is handed to them; or, where no such picture can be had, paints
    /// them straight into the window and smooths them there, which waits for the rasteriser.
    /// </summary>
    /// <param name="laysOverlay">
    /// Whether nothing comes between these cameras and the overlay painted apart, which is then laid on in the same
    /// pass, so that each pixel of the window is painted once.
    /// </param>
    /// <param name="keepsWorld">Whether the picture holds what these cameras paint, from a frame before.</param>
    void PaintSmoothed(ReadOnlySpan<ListedView> views, Letterbox letterbox, bool laysOverlay, bool keepsWorld)
    {
        if (keepsWorld)
        {
            foreach (ref readonly var view in views)
                IncludeMeshes(view, letterbox);
            worldShowsPainted = true;
        }
        else if (!world.Begin(letterbox.Window))
        {
            keptWorld.Forget();
            foreach (ref readonly var view in views)
                Paint(view, letterbox);
            smoother!.Smooth(letterbox);
            return;
        }
        else
        {
            UseArea(letterbox);
            foreach (ref readonly var view in views)
                Paint(view, letterbox);
            Layer.End();
            Flush();
            keptWorld.Note(views, frame.Calls, frame.Vertices, frame.Meshes);
            keptLetterbox = letterbox;
            worldShowsPainted = true;
        }

        if (laysOverlay)
        {
            smoother!.Lay(letterbox, world.Texture, layer.Texture, coverage.Runs);
            pendingLayer = null;
            return;
        }

        Rlgl.Viewport(0, 0, (int)letterbox.Window.X, (int)letterbox.Window.Y);
        Rlgl.DisableScissorTest();
        UseDepth(DepthMode.Ignore);
        Rlgl.DisableColorBlend();
        quads.Paint(world, [new Rect(Vector2.Zero, letterbox.Logical)], letterbox);
        Rlgl.EnableColorBlend();
        smoother!.Smooth(letterbox, world.Texture);
    }

    /// <summary>Lays on the overlay that the last <see cref="Paint"/> painted apart, if it did.</summary>
    public void Compose()
    {
        if (pendingLayer is not { } letterbox)
            return;

        pendingLayer = null;
        Rlgl.Viewport(0, 0, (int)letterbox.Window.X, (int)letterbox.Window.Y);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableScissorTest();
        UseDepth(DepthMode.Ignore);
        quads.Paint(layer, coverage.Runs, letterbox);
    }

    /// <summary>
    /// Leaves out what a menu's solid backdrop or the like hides, the world behind it among all; false if nothing
    /// covers the screen.
    /// </summary>
    bool HideCovered(Vector2 screen)
    {
        var views = frame.Views;
        for (var last = views.Length - 1; last >= 0; last--)
        {
            ref readonly var view = ref views[last];
            var projection = view.Projection;
            var calls = frame.Calls.Slice(view.FirstCall, view.CallCount);
            if (Cover.Find(calls, frame.Vertices, screen, projection.Scale.Z, projection.Offset.Z) is var (call, quad))
            {
                frame.HideUnder(last, view.FirstCall + call, quad);
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The first of the last cameras that paint only quads which need no depth, so that they can be painted apart;
    /// never the first camera, which has nothing under it. Without such quads it is the number of cameras.
    /// </summary>
    int FirstOverlay()
    {
        var views = frame.Views;
        var (first, calls) = (views.Length, 0);
        while (first > 1 && IsOverlay(views[first - 1]))
            calls += views[--first].CallCount;
        return calls > 0 ? first : views.Length;

        bool IsOverlay(in ListedView view)
        {
            foreach (ref readonly var call in frame.Calls.Slice(view.FirstCall, view.CallCount))
                if (call.Page == null || call.Depth == DepthMode.CutOut)
                    return false;
            return true;
        }
    }

    /// <summary>The number of the first camera after the last that paints meshes; 0 if none does.</summary>
    int AfterLastMeshes()
    {
        var views = frame.Views;
        for (var last = views.Length - 1; last >= 0; last--)
            foreach (ref readonly var call in frame.Calls.Slice(views[last].FirstCall, views[last].CallCount))
                if (call.Page == null)
                    return last + 1;
        return 0;
    }

    void Paint(in ListedView view, Letterbox letterbox)
    {
        if (view.Clear == CameraClear.Color)
        {
            ClipTo(view.PixelRect, letterbox);
            ClearTo(view.Background);
        }

        // Each camera has depth of its own, and until it writes some there is nothing to test against.
        var hasDepth = false;
        var projection = view.Projection;
        var calls = frame.Calls.Slice(view.FirstCall, view.CallCount);
        foreach (var index in callOrder.Arrange(calls, frame.Vertices))
        {
            ref readonly var call = ref calls[index];
            var depth = call.Page == null ? DepthMode.CutOut : call.Depth;
            if (depth == DepthMode.CutOut && !hasDepth)
            {
                ClearDepth();
                hasDepth = true;
            }

            UseDepth(hasDepth ? depth : DepthMode.Ignore);
            ClipTo(call.Clip, letterbox);
            if (call.Page == null)
                PaintMeshes(frame.Meshes.Slice(call.First, call.Count), projection, view.PixelRect, letterbox);
            else
                quads.Paint(call, projection);
        }
    }

    /// <summary>
    /// Whether the picture of the cameras to be smoothed holds just what they paint in this frame: under a menu a
    /// paused battle paints the same, frame after frame, and its picture is then laid on again as it is, which spares
    /// the rasteriser the world, and the smoothing its wait for that.
    /// </summary>
    bool KeepsWorld(Letterbox letterbox, int smoothed) =>
        !changesArt
        && letterbox == keptLetterbox
        && world.Holds(letterbox.Window)
        && keptWorld.Match(frame.Views[..smoothed], frame.Calls, frame.Vertices, frame.Meshes);

    /// <summary>Notes where the camera's meshes show for the smoothing, as painting them does.</summary>
    void IncludeMeshes(in ListedView view, Letterbox letterbox)
    {
        var area = letterbox.ToWindow(view.PixelRect);
        foreach (ref readonly var call in frame.Calls.Slice(view.FirstCall, view.CallCount))
            if (call.Page == null)
                foreach (ref readonly var instance in frame.Meshes.Slice(call.First, call.Count))
                    smoother!.Include(instance, letterbox, area);
    }

    void PaintMeshes(ReadOnlySpan<MeshInstance> instances, Projection projection, Rect view, Letterbox letterbox)
    {
        // The floor and all else under the figures then goes to the rasteriser's threads, which paint it while the
        // figures' many triangles are being set up on this one, rather than after them.
        if (!flushedBeforeMeshes)
        {
            Flush();
            flushedBeforeMeshes = true;
        }
        meshes.Paint(instances, projection, letterbox.Scale);
        if (smoother == null || meshesNoted)
            return;

        var area = letterbox.ToWindow(view);
        foreach (ref readonly var instance in instances)
            smoother.Include(instance, letterbox, area);
    }

    static void UseArea(Letterbox letterbox)
    {
        var area = letterbox.Area;
        Rlgl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
    }

    bool IsCoveredByFirstCamera(Letterbox letterbox) =>
        frame.Views is [{ Clear: CameraClear.Color } first, ..]
        && letterbox.ToWindow(first.PixelRect).Size == letterbox.Window;

    void ClipTo(Rect logical, Letterbox letterbox)
    {
        var box = letterbox.ToWindow(logical);
        if (dirty == null && box.Size == letterbox.Window)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        var (left, bottom) = ((int)box.X, (int)box.Y);
        var (right, top) = (left + (int)box.Width, bottom + (int)box.Height);
        if (dirty is { } area)
        {
            var (areaLeft, areaBottom, areaRight, areaTop) = OnWholePixels(area);
            (left, bottom) = (Math.Max(left, areaLeft), Math.Max(bottom, areaBottom));
            (right, top) = (Math.Min(right, areaRight), Math.Min(top, areaTop));
        }
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(left, bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));
    }

    /// <summary>Reaching out to any pixel that the box grazes.</summary>
    static (int Left, int Bottom, int Right, int Top) OnWholePixels(Rect box) =>
        (
            (int)MathF.Floor(box.XMin),
            (int)MathF.Floor(box.YMin),
            (int)MathF.Ceiling(box.XMax),
            (int)MathF.Ceiling(box.YMax)
        );

    static void UseDepth(DepthMode mode)
    {
        if (mode == DepthMode.Ignore)
            Rlgl.DisableDepthTest();
        else
            Rlgl.EnableDepthTest();

        if (mode == DepthMode.CutOut)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
    }

    static void ClearTo(Engine.Color color)
    {
        var bytes = PackedColor.Straight(color);
        Rlgl.ClearColor(bytes.R, bytes.G, bytes.B, byte.MaxValue);
        Rlgl.DisableDepthMask();
        Rlgl.ClearScreenBuffers();
    }

    void ClearDepth()
    {
        // Only what is painted again tests the depth.
        if (dirty is { } area)
        {
            var (left, bottom, right, top) = OnWholePixels(area);
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(left, bottom, right - left, top - bottom);
        }
        else
            Rlgl.DisableScissorTest();
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.EnableDepthMask();
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>Hands what has been painted to the rasteriser without waiting for it.</summary>
    [DllImport("libGL.so.1", EntryPoint = "glFlush")]
    internal static extern void Flush();
}
