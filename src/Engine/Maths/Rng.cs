namespace Vexlane.Engine;

/// <summary>The game's random numbers. What only affects looks or sound keeps a stream of its own.</summary>
public static class Rng
{
    static RandomStream stream = new(0);

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value => stream.Value;

    public static void Seed(long seed) => stream = new RandomStream(seed);

    /// <summary>Runs work on numbers of its own, and leaves the game's where they were.</summary>
    public static void Aside(Action work)
    {
        var kept = stream;
        stream = new RandomStream(0);
        try
        {
            work();
        }
        finally
        {
            stream = kept;
        }
    }

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float from, float to) => stream.Range(from, to);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int from, int to) => stream.Range(from, to);

    public static Vector2 InsideUnitCircle() => stream.InsideUnitCircle();
}
