using System.Runtime.InteropServices;

namespace Vexlane.Desktop;

/// <summary>Tunes the C library's allocator, where that is the GNU one.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int Megabyte = 1 << 20;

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
    }
}
