namespace Vexlane.Game.DevTools;

// The name is the one it was given, all in lower case.
#pragma warning disable CS8981

/// <summary>Times the standard sine against the table sine over 10,000 random angles, and logs both.</summary>
public sealed class test : Behaviour
{
    /// <summary>The angles of each timing.</summary>
    public const int Samples = 10000;

    /// <summary>Kept from the trial; it does nothing.</summary>
    public void asdf() { }

    protected override void OnCreate()
    {
        var started = Clock.UtcNow.Ticks;
        for (var i = 0; i < Samples; i++)
            _ = MathF.Sin(Rng.Range(0f, 1f));
        Log.Info($"{Clock.UtcNow.Ticks - started}");

        started = Clock.UtcNow.Ticks;
        for (var i = 0; i < Samples; i++)
            _ = SinCosTable.Sin(Rng.Range(0f, 1f));
        Log.Info($"{Clock.UtcNow.Ticks - started}");
    }
}
