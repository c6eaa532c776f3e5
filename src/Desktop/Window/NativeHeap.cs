using System.Runtime.InteropServices;

namespace Vexlane.Desktop;

/// <summary>Tunes the C library's allocator, where that is the GNU one.</summary>
public static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int ArenaLimit = -8;
    const int Megabyte = 1 << 20;

    /// <summary>
    /// A block this large or larger is mapped on its own and goes back to the system as soon as it is freed. The pixels
    /// of a picture live only from its painting to its upload, and in the shared heap the larger ones leave holes that
    /// later blocks seldom fit: with this the heap holds 5 to 13 MB less through a chapter than with 1 MB. The
    /// renderer's blocks of every frame are smaller, so frames fault in hardly more pages for it.
    /// </summary>
    const int MapThresholdBytes = 256 << 10;

    /// <summary>
    /// The renderer's and the rasteriser's threads would each get an arena of their own, and each arena keeps what its
    /// thread freed; two arenas hold the same work in far less memory, and frames are no slower for it.
    /// </summary>
    const int Arenas = 2;

    /// <summary>
    /// The variable in which the C library finds the limit on its arenas as the process starts. The runtime's own
    /// threads take arenas before Main is called, six of them here, and threads started later are spread over all of
    /// them, whatever <see cref="LimitArenas"/> says; so whatever starts the game sets this too: through a chapter the
    /// process then holds some 9 MB less.
    /// </summary>
    public static readonly (string Name, string Value) ArenaSetting = ("MALLOC_ARENA_MAX", $"{Arenas}");

    static delegate* unmanaged[Cdecl]<int, int, int> setOption;
    static delegate* unmanaged[Cdecl]<nuint, int> trim;

    /// <summary>
    /// Limits the allocator's arenas, where <see cref="ArenaSetting"/> did not already. An arena is made as a thread
    /// first allocates, so this is called first thing in Main, before the process starts threads of its own.
    /// </summary>
    public static void LimitArenas()
    {
        if (Bind())
            setOption(ArenaLimit, Arenas);
    }

    /// <summary>
    /// A software renderer takes and frees megabytes in every frame. Left alone, the allocator hands them back to the
    /// system each time, and the page faults that follow cost more than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!Bind())
            return;

        setOption(TrimThreshold, 32 * Megabyte);
        setOption(MapThreshold, MapThresholdBytes);

        // Once for the process, however many windows it opens.
        Collector.AskedToCollect -= HandBackInBackground;
        Collector.AskedToCollect += HandBackInBackground;
        handingBack ??= new Timer(static _ => HandBackFreedMemory(), null, HandingBackPeriod, HandingBackPeriod);
    }

    /// <summary>
    /// The threads that paint free much of what they took in each frame, and their arenas hold it between the moments
    /// above, growing to some 20 MB freed but resident within a floor; handed back this often, less of it is resident
    /// as play goes on. A trim walks a few thousand free blocks, on a pool thread. Every two seconds, the end of a floor,
    /// which paints its large pictures within a few seconds, still left several megabytes freed but resident at the
    /// chapter's peak.
    /// </summary>
    static readonly TimeSpan HandingBackPeriod = TimeSpan.FromMilliseconds(500);

    static Timer? handingBack;

    /// <summary>
    /// As <see cref="HandBackFreedMemory"/>, on a pool thread: it walks every arena, so it runs beside the frames rather
    /// than in one.
    /// </summary>
    public static void HandBackInBackground() =>
        ThreadPool.UnsafeQueueUserWorkItem(static _ => HandBackFreedMemory(), null);

    /// <summary>
    /// Hands all that is freed back to the system, for when much has been freed at once that the next frames will not
    /// take again, such as the pages of pictures that a screen no longer shows.
    /// </summary>
    public static void HandBackFreedMemory()
    {
        if (trim != null)
            trim(0);
    }

    static bool Bind()
    {
        if (setOption != null)
            return true;
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var export)
        )
            return false;

        setOption = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        if (NativeLibrary.TryGetExport(libc, "malloc_trim", out var trimExport))
            trim = (delegate* unmanaged[Cdecl]<nuint, int>)trimExport;
        return true;
    }
}
