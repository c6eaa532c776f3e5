namespace Vexlane.Game.Tables;

/// <summary>The values of the scripted pattern table's value type columns: how a value is drawn for each bullet.</summary>
public static class ValueSpectrum
{
    /// <summary>The first value for every bullet.</summary>
    public const int Fixed = 0;

    /// <summary>A random value between the two for each bullet.</summary>
    public const int Random = 1;

    /// <summary>The two values spread evenly over the bullets.</summary>
    public const int Spread = 2;
}
