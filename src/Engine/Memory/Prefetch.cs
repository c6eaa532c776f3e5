using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Vexlane.Engine;

/// <summary>
/// Asks the processor to start loading an object into its caches, so that a loop over thousands of scattered objects
/// waits for several of them at once rather than for one after another.
/// </summary>
/// <remarks>
/// Only a hint: nothing is read, a stale or null address is harmless, and where the processor has no such hint it does
/// nothing.
/// </remarks>
public static class Prefetch
{
    const int LineBytes = 64;

    /// <summary>The first lines of the object, where its header and its first fields are.</summary>
    public static unsafe void Object(object? target, int lines = 1)
    {
        if (!Sse.IsSupported)
            return;

        var at = (byte*)Unsafe.As<object?, nint>(ref target);
        for (var line = 0; line < lines; line++)
            Sse.Prefetch0(at + line * LineBytes);
    }
}
