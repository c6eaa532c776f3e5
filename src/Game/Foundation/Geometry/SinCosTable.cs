/*
 * Both tables are filled once, for whole degrees from -180 to 180, and each lookup turns its
 * radians into a key with GetFormatted.
 */
namespace Vexlane.Game.Foundation;

/// <summary>Sine and cosine by whole degree, for angles in radians strictly between -π and π.</summary>
public static class SinCosTable
{
    const int HalfTurn = 180;

    public static IReadOnlyDictionary<int, float> sinTable { get; } = Tabulate(MathF.Sin);

    public static IReadOnlyDictionary<int, float> cosTable { get; } = Tabulate(MathF.Cos);

    public static float Sin(float radValue) => sinTable[GetFormatted(radValue)];

    public static float Cos(float radValue) => cosTable[GetFormatted(radValue)];

    /// <summary>
    /// The cast drops the fraction towards zero, so 29.9 degrees reads key 29 and -29.9 reads -29.
    /// </summary>
    public static int GetFormatted(float radValue) => (int)(radValue * Numbers.RadToDeg) % HalfTurn;

    static Dictionary<int, float> Tabulate(Func<float, float> function) =>
        Enumerable
            .Range(-HalfTurn, 2 * HalfTurn + 1)
            .ToDictionary(degree => degree, degree => function(degree * Numbers.DegToRad));
}
