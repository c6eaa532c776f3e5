namespace Vexlane.Engine;

/// <summary>A point of a solid's skin.</summary>
readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal)
{
    /// <summary>The matrix that carries normals along with <paramref name="matrix"/>, for <see cref="Transformed"/>.</summary>
    public static Matrix4x4 NormalMatrix(in Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        return Matrix4x4.Transpose(inverse);
    }

    public SurfacePoint Transformed(in Matrix4x4 matrix, in Matrix4x4 normalMatrix) =>
        new(Vector3.Transform(Position, matrix), Vector3.TransformNormal(Normal, normalMatrix).Normalized());

    /// <summary>For a solid of that height whose top is narrowed to a share of its width and depth.</summary>
    public SurfacePoint Tapered(Vector2 top, float height)
    {
        var slope = (top - Vector2.One) / height;
        var width = Vector2.One + slope * (Position.Y + height / 2);
        var side = Normal.XZ() / width;
        return new(
            Position * new Vector3(width.X, 1, width.Y),
            new Vector3(side.X, Normal.Y - Vector2.Dot(side, Position.XZ() * slope), side.Y).Normalized()
        );
    }
}
