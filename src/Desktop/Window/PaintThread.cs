using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Vexlane.Desktop;

/// <summary>
/// Hands frames to the graphics driver on a thread of its own, holding the window's context from its start on, so that
/// in software the game steps and lists the next frame while the driver takes this one. The window's events stay with
/// the main thread. One piece of work runs at a time, and a failure in it is thrown to whoever waits next, or logged
/// when the thread stops. The window library's warnings are logged from this thread too.
/// </summary>
sealed class PaintThread : IDisposable
{
    const string GraphicsLibrary = "libGL.so.1";

    readonly nint display;
    readonly nint drawable;
    readonly nint context;
    readonly object gate = new();
    Thread? thread;
    Action? work;
    bool stopping;
    bool? holdsContext;
    ExceptionDispatchInfo? failure;

    PaintThread(nint display, nint drawable, nint context) =>
        (this.display, this.drawable, this.context) = (display, drawable, context);

    public bool IsRunning => thread != null;

    /// <summary>One for the context current on the calling thread, or null where it cannot be handed over.</summary>
    public static PaintThread? ForCurrentContext()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        try
        {
            var (display, drawable, context) = (CurrentDisplay(), CurrentDrawable(), CurrentContext());
            return display != 0 && drawable != 0 && context != 0 ? new(display, drawable, context) : null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Takes the context from the calling thread and starts; false, keeping it there, if that fails.</summary>
    public bool Start()
    {
        if (thread != null)
            return true;
        if (MakeCurrent(display, 0, 0) == 0)
            return false;

        var started = new Thread(Loop) { Name = "Paint", IsBackground = true };
        started.Start();
        lock (gate)
        {
            while (holdsContext == null)
                Monitor.Wait(gate);
            if (holdsContext == true)
            {
                thread = started;
                return true;
            }
        }

        started.Join();
        holdsContext = null;
        TakeBack();
        return false;
    }

    /// <summary>Waits for the work before, and then starts this.</summary>
    public void Post(Action next)
    {
        lock (gate)
        {
            WaitForWork();
            work = next;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until the work posted last is done.</summary>
    public void Wait()
    {
        lock (gate)
            WaitForWork();
    }

    public void Run(Action next)
    {
        Post(next);
        Wait();
    }

    /// <summary>Stops the thread, and gives the context back to the calling thread.</summary>
    public void Dispose()
    {
        if (thread == null)
            return;

        lock (gate)
        {
            while (work != null)
                Monitor.Wait(gate);
            stopping = true;
            Monitor.PulseAll(gate);
        }
        thread.Join();
        thread = null;
        holdsContext = null;
        TakeBack();

        // Nobody waits for the work after the last.
        if (failure is { } failed)
            Log.Error("Painting the last frame", failed.SourceException);
        failure = null;
    }

    void TakeBack()
    {
        if (MakeCurrent(display, drawable, context) == 0)
            Log.Error("The window's context could not be taken back from the paint thread.");
    }

    void WaitForWork()
    {
        while (work != null)
            Monitor.Wait(gate);
        var failed = failure;
        failure = null;
        failed?.Throw();
    }

    void Loop()
    {
        var held = MakeCurrent(display, drawable, context) != 0;
        lock (gate)
        {
            holdsContext = held;
            Monitor.PulseAll(gate);
        }
        if (!held)
            return;

        while (true)
        {
            Action next;
            lock (gate)
            {
                while (work == null && !stopping)
                    Monitor.Wait(gate);
                if (work == null)
                    break;
                next = work;
            }

            try
            {
                next();
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }

            lock (gate)
            {
                work = null;
                Monitor.PulseAll(gate);
            }
        }
        MakeCurrent(display, 0, 0);
    }

    [DllImport(GraphicsLibrary, EntryPoint = "glXGetCurrentDisplay")]
    static extern nint CurrentDisplay();

    [DllImport(GraphicsLibrary, EntryPoint = "glXGetCurrentDrawable")]
    static extern nint CurrentDrawable();

    [DllImport(GraphicsLibrary, EntryPoint = "glXGetCurrentContext")]
    static extern nint CurrentContext();

    [DllImport(GraphicsLibrary, EntryPoint = "glXMakeCurrent")]
    static extern int MakeCurrent(nint display, nint drawable, nint context);
}
