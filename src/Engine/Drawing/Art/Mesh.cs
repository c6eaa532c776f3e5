namespace Vexlane.Engine;

/// <summary>Coloured triangles that never change. Their normals say which side is out, whatever their winding.</summary>
public sealed class Mesh : Asset
{
    /// <summary>Half of what a 16-bit index reaches: the outline needs a copy of each vertex.</summary>
    public const int MostVertices = short.MaxValue;

    public Mesh(IReadOnlyList<MeshVertex> vertices, IReadOnlyList<int> indices)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(vertices.Count, MostVertices);
        Vertices = vertices;
        Indices = indices;
        if (vertices.Count > 0)
        {
            var positions = vertices.Select(vertex => vertex.Position);
            Bounds = Bounds.FromMinMax(positions.Aggregate(Vector3.Min), positions.Aggregate(Vector3.Max));
            MostOutline = vertices.Max(vertex => vertex.Outline);
        }
    }

    public IReadOnlyList<MeshVertex> Vertices { get; }

    /// <summary>Three to a triangle.</summary>
    public IReadOnlyList<int> Indices { get; }

    public Bounds Bounds { get; }

    /// <summary>The largest factor on the outline's width of any corner, so how far the outline swells at most.</summary>
    public float MostOutline { get; }

    /// <summary>The same shape in fewer triangles, for where it shows small on screen; null if there is none.</summary>
    public Mesh? Simpler { get; init; }
}
