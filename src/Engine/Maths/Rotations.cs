using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Vexlane.Engine;

/// <summary>Converts between quaternions and Euler angles in degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    /// <summary>
    /// Compiles the vector sine and cosine that every turn takes, which the runtime's precompiled code lacks: compiling
    /// them takes some milliseconds of whichever frame first needs them. A host calls this on another thread as it starts.
    /// </summary>
    /// <remarks>
    /// This method is compiled as it runs, never ahead, for the code that the runtime compiles for a hot turn takes the
    /// wider vectors of this processor, where precompiled code takes the narrower ones; each needs its own. The angles
    /// take each of its paths: none, a small one and one that wants reducing.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void WarmUp()
    {
        foreach (var radians in (ReadOnlySpan<float>)[0, 0.5f, 1e5f])
            _ = Vector128.SinCos(Vector128.CreateScalar(radians));
        _ = Euler(0, 1, 0).Y + Euler(1, 1, 1).Y;
    }

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Euler(float x, float y, float z)
    {
        if (x != 0 || z != 0)
            return Quaternion.CreateFromYawPitchRoll(y * Numbers.DegToRad, x * Numbers.DegToRad, z * Numbers.DegToRad);

        // Figures and bullets turn about y alone, every step. One sine and cosine do, computed as the general form
        // computes them and combined with its zeros, so that the result has the very same bits.
        var (sines, cosines) = Vector128.SinCos(Vector128.CreateScalar(y * Numbers.DegToRad * 0.5f));
        var (sin, cos) = (sines.ToScalar(), cosines.ToScalar());
        return new Quaternion(cos * 0f + sin * 0f, sin - cos * 0f, cos * 0f - sin * 0f, cos + sin * 0f);
    }

    /// <summary>Turns +z to the direction, without roll.</summary>
    public static Quaternion Look(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, direction.XZ().Length()),
            0
        );

    /// <summary>Each angle from 0 to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are one turn: call it yaw.
        return level < 1e-4f
            ? new Vector3(Degrees(pitch), Degrees(MathF.Atan2(-m.M13, m.M11)), 0)
            : new Vector3(Degrees(pitch), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)));
    }

    static float Degrees(float radians) =>
        radians < -1e-6f ? radians * Numbers.RadToDeg + 360 : MathF.Max(0, radians * Numbers.RadToDeg);
}
