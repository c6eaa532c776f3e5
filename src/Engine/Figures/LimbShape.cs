namespace Vexlane.Engine;

/// <summary>A list of parts in data, merged into one mesh that all clones share.</summary>
public sealed class LimbShape(Mesh mesh) : IFromData<LimbShape>
{
    const float LeastArea = 1e-4f;

    /// <summary>
    /// In units, how far the chords around the simpler skin may stray from the true curve: where it is painted, a unit
    /// is at most a pixel and a half.
    /// </summary>
    const float CoarseStray = 0.75f;

    public Mesh Mesh { get; } = mesh;

    public static LimbShape FromData(DataNode node)
    {
        var parts = node.OneOrMany.Select(Part.Read).ToArray();
        var full = Build(parts, coarse: null);
        if (full.Vertices.Length > Mesh.MostVertices)
            throw node.Error("The limb has too many parts for one mesh.");

        var simpler = Build(parts, CoarseStray);
        return new LimbShape(
            new Mesh(full.Vertices, full.Indices)
            {
                Simpler =
                    simpler.Indices.Length < full.Indices.Length ? new Mesh(simpler.Vertices, simpler.Indices) : null,
            }
        );
    }

    static (MeshVertex[] Vertices, int[] Indices) Build(Part[] parts, float? coarse)
    {
        List<MeshVertex> vertices = [];
        List<int> indices = [];
        foreach (var part in parts)
        {
            var (glow, outline) = (part.glow ? 1 : 0, part.outline ?? !part.glow ? 1 : 0);
            foreach (var skin in part.Skins(coarse))
            {
                var first = vertices.Count;
                foreach (var point in skin.SelectMany(ring => ring))
                    vertices.Add(new MeshVertex(point.Position, point.Normal, part.color, glow, outline));
                Stitch(first, skin[0].Length);
            }
        }
        return ([.. vertices], [.. indices]);

        void Stitch(int first, int perRing)
        {
            for (var here = first; here < vertices.Count - perRing; here++)
            {
                var next = (here - first + 1) % perRing == 0 ? here + 1 - perRing : here + 1;
                Triangle(here, here + perRing, next);
                Triangle(next, here + perRing, next + perRing);
            }
        }

        // Rings shrink to a point at the poles, and lie on each other at a sphere's equator.
        void Triangle(int a, int b, int c)
        {
            var corner = vertices[a].Position;
            if (Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner).Length() > LeastArea)
                indices.AddRange(a, b, c);
        }
    }
}
