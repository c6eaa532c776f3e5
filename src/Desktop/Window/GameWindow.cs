using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vexlane.Desktop;

/// <summary>The process's one window. Any host, also a headless one on a virtual clock, can paint frames in it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string NoGraphics = "Vexlane cannot open its window: it needs a display with OpenGL 3.3.";
    const float LargestShareOfMonitor = 0.9f;
    const float SmallestScale = 0.25f;

    /// <summary>The frame, after the first screen shows, in which the painter readies itself for a battle's figures.</summary>
    const int WarmUpFrame = 30;

    /// <summary>No display; no OpenGL; too old a version of it; no usable pixel format.</summary>
    static readonly string[] fatalWarnings =
    [
        "GLFW: Failed to initialize",
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Error: 65545",
    ];

    readonly ListedFrame frame;
    readonly Painter painter;

    /// <summary>
    /// In software the rasteriser's threads paint a frame while the game steps and lists the next one, so that frame
    /// is shown only when the next is painted. A graphics card overlaps the two by itself.
    /// </summary>
    readonly bool presentsLate = !HasGraphicsCard;

    readonly double secondsPerFrame;

    /// <summary>
    /// In software, hands each frame to the driver while the game goes on; it starts with the first frame, so that until
    /// then the window library may paint on this thread. Null where the context cannot be handed over.
    /// </summary>
    PaintThread? paintThread;

    bool framePending;
    long lastPaced;
    int painted;

    // Written by the painter's work, and read once it is done.
    TimeSpan painting;
    long newPixels;
    TimeSpan showing;
    PainterWork work;

    /// <param name="paced">False paints as fast as the machine can, not at the game's frame rate.</param>
    /// <param name="smoothEdges">Multisampling; by default only with a graphics card, as it is slow in software.</param>
    public GameWindow(bool paced = true, bool? smoothEdges = null)
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow;
        if (paced)
            flags |= ConfigFlags.VSyncHint;
        if (smoothEdges ?? HasGraphicsCard)
            flags |= ConfigFlags.Msaa4xHint;

        // Elsewhere a window is measured in real pixels anyway.
        if (OperatingSystem.IsMacOS())
            flags |= ConfigFlags.HighDpiWindow;

        NativeHeap.KeepFreedMemory();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(Screen.Width, Screen.Height, GameSetup.Title);
        if (!Raylib.IsWindowReady() || Rlgl.GetShaderIdDefault() == 0)
            throw new StartException(NoGraphics);

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(paced ? GameLoop.FramesPerSecond : 0);
        secondsPerFrame = paced ? 1.0 / GameLoop.FramesPerSecond : 0;
        var multisampled = flags.HasFlag(ConfigFlags.Msaa4xHint);

        // The overlay's picture has one sample a pixel, so it would lose the smoothed edges.
        frame = new ListedFrame(DrawList);
        painter = new Painter(frame, multisampled, overlaysApart: presentsLate && !multisampled);
        if (presentsLate)
            paintThread = PaintThread.ForCurrentContext();
    }

    /// <summary>What the last frame drew.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>Where the time of the last <see cref="Paint"/> went.</summary>
    public PaintTimes LastTimes { get; private set; }

    public bool IsCloseRequested => Raylib.WindowShouldClose();

    public bool HasFocus => Raylib.IsWindowFocused();

    public Letterbox Letterbox => new(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Screen.Size);

    /// <summary>Shows the window with so many pixels to a logical one, or else as large as suits the monitor.</summary>
    public void Show(float? scale = null)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var fit = new Letterbox(room * LargestShareOfMonitor, Screen.Size).Scale;

        // A little over full size gains nothing, and loses the art's whole pixels.
        var size = Vector2.Round(Screen.Size * (scale ?? (fit is > 1 and < 1.2f ? 1 : Math.Max(fit, SmallestScale))));
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max(Vector2.Zero, (room - size) / 2);
        Raylib.SetWindowMinSize((int)(Screen.Width * SmallestScale), (int)(Screen.Height * SmallestScale));
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

        // The new size takes hold with the next swap of the buffers.
        OnContext(
            () =>
            {
                PresentPendingFrame();
                BeginBackBuffer();
                painter.Clear();
                painter.Forget();
                ShowBackBuffer();
            },
            waits: true
        );
    }

    /// <summary>
    /// Paints what the cameras see, waits for the frame's end and fetches the devices' events. It shows the picture at
    /// once, or in software the one before, leaving this one to be shown by the next call; there the paint thread may
    /// still be handing this one to the driver when the call returns.
    /// </summary>
    public void Paint()
    {
        StartPaintThread();
        var letterbox = ListFrame(waitsForArt: false);
        var mayRepeat = IsPaintingApart;
        var warmsUp = ++painted == WarmUpFrame;
        OnContext(
            () =>
            {
                var start = Stopwatch.GetTimestamp();
                PaintClock.Reset();
                showing = TimeSpan.Zero;
                newPixels = 0;
                foreach (var (_, _, _, raster) in frame.Uploads)
                    newPixels += (long)raster.Width * raster.Height;
                var presented = framePending;
                if (warmsUp)
                    painter.WarmUp();
                if (!PaintBackBuffer(letterbox, mayRepeat))
                {
                    // The back buffer keeps the picture when shown in software, and showing it again mends a window
                    // that others covered.
                    if (!presented)
                        ShowBackBuffer();
                }
                else if (presentsLate)
                {
                    Rlgl.DrawRenderBatchActive();
                    Painter.Flush();
                    framePending = true;
                }
                else
                {
                    painter.Compose();
                    ShowBackBuffer();
                }
                painting = Stopwatch.GetElapsedTime(start);
                work = new(
                    showing,
                    painter.Uploading,
                    PaintClock.Draws,
                    PaintClock.Drawing,
                    PaintClock.SlowestDraw,
                    PaintClock.NewMeshes
                );
            },
            waits: false
        );
    }

    /// <summary>
    /// Lists what the cameras see now without painting it, so that the art which it shows is rasterised, and copied to
    /// the graphics card with the next frame, before a frame first shows it.
    /// </summary>
    public void ListAhead()
    {
        var scale = Letterbox.Scale;
        DrawList.Build(scale);
        painter.Foresee(DrawList.Meshes, scale);
    }

    /// <summary>Writes what the cameras see now to a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        var letterbox = ListFrame(waitsForArt: true);
        var saved = false;
        OnContext(
            () =>
            {
                PaintBackBuffer(letterbox, mayRepeat: false);
                painter.Compose();
                var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
                var image = new Raylib_cs.Image
                {
                    Data = Rlgl.ReadScreenPixels(width, height),
                    Width = width,
                    Height = height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                saved = Raylib.ExportImage(image, path);
                Raylib.UnloadImage(image);
                ShowBackBuffer();
            },
            waits: true
        );
        if (!saved)
            throw new IOException($"The picture {path} could not be written.");
    }

    public void Dispose()
    {
        paintThread?.Dispose();
        Raylib.CloseWindow();
    }

    void StartPaintThread()
    {
        if (paintThread is { IsRunning: false } idle && !idle.Start())
        {
            Log.Warning("Frames are painted between the game's steps, as the window's context stays on its thread.");
            paintThread = null;
        }
    }

    bool IsPaintingApart => paintThread is { IsRunning: true };

    /// <summary>
    /// Lists what the cameras see, and copies it for the painter once it is done with the frame before. With a paint
    /// thread this returns the size of the window now; without one, null, since showing the frame before fetches the
    /// events, and with them any new size of the window.
    /// </summary>
    Letterbox? ListFrame(bool waitsForArt)
    {
        var start = Stopwatch.GetTimestamp();
        DrawList.Rasters.WorksInBackground = !waitsForArt;
        var scale = Letterbox.Scale;
        DrawList.Build(scale);
        painter.Foresee(DrawList.Meshes, scale);
        var listed = Stopwatch.GetTimestamp();
        paintThread?.Wait();
        LastTimes = new(
            Stopwatch.GetElapsedTime(start, listed),
            Stopwatch.GetElapsedTime(listed),
            painting,
            newPixels,
            work
        );
        frame.Copy();
        return IsPaintingApart ? Letterbox : null;
    }

    /// <summary>Runs a frame's painting where the context is, and ends the frame.</summary>
    void OnContext(Action work, bool waits)
    {
        if (!IsPaintingApart)
            work();
        else if (waits)
            paintThread!.Run(work);
        else
            paintThread!.Post(work);
        AfterFrame();
    }

    bool PaintBackBuffer(Letterbox? letterbox, bool mayRepeat)
    {
        PresentPendingFrame();
        BeginBackBuffer();
        return painter.Paint(letterbox ?? Letterbox, mayRepeat);
    }

    /// <summary>Shows the frame painted last.</summary>
    void PresentPendingFrame()
    {
        if (framePending)
        {
            var start = Stopwatch.GetTimestamp();
            painter.Compose();
            ShowBackBuffer();
            showing = Stopwatch.GetElapsedTime(start);
        }
        framePending = false;
    }

    void BeginBackBuffer()
    {
        if (!IsPaintingApart)
            Raylib.BeginDrawing();
    }

    /// <summary>
    /// Shows the back buffer. Without a paint thread the window library's end of a frame also fetches the devices'
    /// events and keeps the pace; with one, <see cref="AfterFrame"/> does that on the main thread.
    /// </summary>
    void ShowBackBuffer()
    {
        if (IsPaintingApart)
        {
            Rlgl.DrawRenderBatchActive();
            Raylib.SwapScreenBuffer();
        }
        else
            Raylib.EndDrawing();
    }

    /// <summary>
    /// With a paint thread, keeps the pace of the frames and then fetches the devices' events, on the main thread as
    /// the window library wants. Its handling of a new size touches the context, which is then not current here, and
    /// so does nothing; the painter sets the viewport itself. No other call here may paint.
    /// </summary>
    void AfterFrame()
    {
        if (!IsPaintingApart)
            return;

        var left = secondsPerFrame - Stopwatch.GetElapsedTime(lastPaced).TotalSeconds;
        if (left > 0)
            Raylib.WaitTime(left);
        lastPaced = Stopwatch.GetTimestamp();
        Raylib.PollInputEvents();
    }

    static bool HasGraphicsCard => !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri");

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Warning(text);

        // After one of these the library would go on without a context, and crash before it returns.
        if (!Raylib.IsWindowReady() && fatalWarnings.Any(text.StartsWith))
        {
            Console.Error.WriteLine(NoGraphics);
            Environment.Exit(1);
        }
    }
}
