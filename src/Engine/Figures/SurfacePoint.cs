namespace Vexlane.Engine;

/// <summary>A point of a solid's skin.</summary>
readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal)
{
    public SurfacePoint Transformed(in Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        return new(
            Vector3.Transform(Position, matrix),
            Vector3.TransformNormal(Normal, Matrix4x4.Transpose(inverse)).Normalized()
        );
    }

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
