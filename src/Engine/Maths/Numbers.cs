namespace Vexlane.Engine;

/// <summary>The arithmetic that the standard library lacks. Interpolations clamp their fraction to 0..1.</summary>
public static class Numbers
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float most) =>
        MathF.Abs(to - from) <= most ? to : from + MathF.Sign(to - from) * most;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float most) =>
        Vector2.Distance(from, to) <= most ? to : from + (to - from).Normalized() * most;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float most) =>
        Vector3.Distance(from, to) <= most ? to : from + (to - from).Normalized() * most;

    /// <summary>The value wrapped into 0..length, also when it is negative.</summary>
    public static float Repeat(float value, float length) =>
        Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shortest turn between two angles in degrees, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>Zero, not NaN, for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 v) => v.Length() is var length and > 1e-5f ? v / length : default;

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is var length and > 1e-5f ? v / length : default;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);
}
