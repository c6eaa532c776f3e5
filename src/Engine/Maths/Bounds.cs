/*
 * Holds a box as centre and size, from which the corners are computed on each read, and rebuilds
 * it from corners when boxes are joined.
 */
namespace Vexlane.Engine;

/// <summary>A box along the world's axes.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    public readonly Vector3 Extents => Size / 2;

    public readonly Vector3 Min => Center - Extents;

    public readonly Vector3 Max => Center + Extents;

    /// <summary>
    /// The corners are not sorted: a min above max gives a negative size.
    /// </summary>
    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>
    /// For example, x from -1 to 1 joined with 2 to 4 gives centre 1.5 and size 5.
    /// </summary>
    public readonly Bounds Including(Bounds other) =>
        FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box that holds this one after the transformation.</summary>
    public readonly Bounds Transformed(in Matrix4x4 m) =>
        new(
            Vector3.Transform(Center, m),
            Vector3.Abs(new Vector3(m.M11, m.M12, m.M13) * Size.X)
                + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23) * Size.Y)
                + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33) * Size.Z)
        );
}
