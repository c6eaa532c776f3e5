namespace Vexlane.Engine;

/// <summary>A seeded sequence of random numbers that is the same on every platform.</summary>
public sealed class RandomStream(long seed)
{
    ulong state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)0xFFFFFF;

    /// <summary>Both ends are included.</summary>
    public float Range(float from, float to) =>
        Math.Clamp(from + (to - from) * Value, Math.Min(from, to), Math.Max(from, to));

    /// <summary>Includes <paramref name="from"/> and excludes <paramref name="to"/>, whichever is larger.</summary>
    public int Range(int from, int to)
    {
        var span = (long)to - from;
        if (span == 0)
            return from;

        var offset = (long)(Next() % (ulong)Math.Abs(span));
        return (int)(from + Math.Sign(span) * offset);
    }

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    // SplitMix64.
    ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
