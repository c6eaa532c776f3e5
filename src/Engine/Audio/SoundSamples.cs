using System.Runtime.InteropServices;

namespace Vexlane.Engine;

/// <summary>
/// A rendered sound's mono samples, in the C heap: a track of music is megabytes, and a block that large goes back to
/// the system as soon as it is freed, where a managed array would stay resident until the heap shrank.
/// </summary>
public sealed unsafe class SoundSamples : IDisposable
{
    short* start;

    internal SoundSamples(int length)
    {
        Length = length;
        start = (short*)NativeMemory.Alloc((nuint)Math.Max(length, 1), sizeof(short));
    }

    public int Length { get; }

    /// <summary>Valid until disposed of.</summary>
    public Span<short> Span =>
        start == null ? throw new ObjectDisposedException(nameof(SoundSamples)) : new(start, Length);

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    ~SoundSamples() => Free();

    void Free()
    {
        NativeMemory.Free(start);
        start = null;
    }
}
