using System.Runtime.InteropServices;

namespace Vexlane.Desktop;

/// <summary>Tunes the C library's allocator, where that is the GNU one.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int Megabyte = 1 << 20;

    static delegate* unmanaged[Cdecl]<nuint, int> trim;

    /// <summary>
    /// A software renderer takes and frees megabytes in every frame. Left alone, the allocator hands them back to the
    /// system each time, and the page faults that follow cost more than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var export)
        )
            return;

        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        setOption(TrimThreshold, 32 * Megabyte);
        setOption(MapThreshold, Megabyte);
        if (NativeLibrary.TryGetExport(libc, "malloc_trim", out var trimExport))
            trim = (delegate* unmanaged[Cdecl]<nuint, int>)trimExport;
    }

    /// <summary>
    /// Hands all that is freed back to the system, for when much has been freed at once that the next frames will not
    /// take again, such as the pages of pictures that a screen no longer shows.
    /// </summary>
    public static void HandBackFreedMemory()
    {
        if (trim != null)
            trim(0);
    }
}
