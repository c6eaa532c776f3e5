using System.Buffers;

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

    /// <summary>In units, the side of the cubes in which the corners of the simpler skin are made one.</summary>
    const float MergeDistance = 1.5f;

    public Mesh Mesh { get; } = mesh;

    public static LimbShape FromData(DataNode node)
    {
        var parts = node.OneOrMany.Select(Part.Read).ToArray();

        // The limbs' meshes take much of the first scene's build, so another core makes the simpler skin meanwhile;
        // if none is free by the time the full skin is done, this thread makes it after all.
        var taken = 0;
        var aside = Task.Run(() => Interlocked.Exchange(ref taken, 1) == 0 ? SimplerMesh(parts) : null);
        var full = Build(parts, coarse: null);
        if (full.Vertices.Length > Mesh.MostVertices)
            throw node.Error("The limb has too many parts for one mesh.");

        var simpler = Interlocked.Exchange(ref taken, 1) == 0 ? SimplerMesh(parts) : aside.GetAwaiter().GetResult()!;
        return new LimbShape(
            new Mesh(full.Vertices, full.Indices)
            {
                Simpler = simpler.Indices.Count < full.Indices.Length ? simpler : null,
            }
        );
    }

    static Mesh SimplerMesh(Part[] parts)
    {
        var (vertices, indices) = Merged(Build(parts, CoarseStray));
        return new Mesh(vertices, indices);
    }

    /// <summary>
    /// Moves the corners in each cube of a grid <see cref="MergeDistance"/> wide onto the first of them, and drops the
    /// triangles that then cover nothing: those of a spike's tip and of the rims of small rounded edges, which are a
    /// pixel or two where the simpler skin is painted, under the outline's ink. Each corner keeps its own normal.
    /// </summary>
    static (MeshVertex[] Vertices, int[] Indices) Merged((MeshVertex[] Vertices, int[] Indices) mesh)
    {
        var (source, triangles) = mesh;
        var vertices = (MeshVertex[])source.Clone();
        var cells = Array.ConvertAll(source, vertex => Vector3.Round(vertex.Position / MergeDistance));
        var firstInCell = new Dictionary<Vector3, Vector3>();
        for (var i = 0; i < vertices.Length; i++)
        {
            if (firstInCell.TryGetValue(cells[i], out var first))
                vertices[i] = vertices[i] with { Position = first };
            else
                firstInCell[cells[i]] = vertices[i].Position;
        }

        // A triangle turned over by the move, or turned edgewise to its normals, would no longer tell its outside, so
        // the corners of its cubes go back to where they were, until no such triangle is left. Whole cubes go back,
        // since the skin's seams have corners twice, which must stay together.
        for (var turned = true; turned; )
        {
            turned = false;
            for (var i = 0; i + 2 < triangles.Length; i += 3)
            {
                var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
                var (was, now) = (Face(source, a, b, c), Face(vertices, a, b, c));
                var outward = source[a].Normal + source[b].Normal + source[c].Normal;
                if (now == Vector3.Zero || Vector3.Dot(now, outward) * Vector3.Dot(was, outward) > 0)
                    continue;

                foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
                    firstInCell.Remove(cells[corner]);
                turned = true;
            }
            for (var i = 0; turned && i < vertices.Length; i++)
            {
                if (!firstInCell.ContainsKey(cells[i]))
                    vertices[i] = source[i];
            }
        }

        var kept = ArrayPool<int>.Shared.Rent(triangles.Length);
        var count = 0;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            if (Face(vertices, triangles[i], triangles[i + 1], triangles[i + 2]).Length() > LeastArea)
            {
                kept[count++] = triangles[i];
                kept[count++] = triangles[i + 1];
                kept[count++] = triangles[i + 2];
            }
        }
        var indices = kept.AsSpan(0, count).ToArray();
        ArrayPool<int>.Shared.Return(kept);
        return (vertices, indices);
    }

    static Vector3 Face(MeshVertex[] vertices, int a, int b, int c) =>
        Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);

    static (MeshVertex[] Vertices, int[] Indices) Build(Part[] parts, float? coarse)
    {
        // The arrays are sized from the skins beforehand: lists grown as they went made most of the garbage of the
        // first scene's build.
        var skins = new List<(Part Part, SurfacePoint[][] Skin)>();
        var (corners, mostIndices) = (0, 0);
        foreach (var part in parts)
        {
            foreach (var skin in part.Skins(coarse))
            {
                skins.Add((part, skin));
                var inSkin = 0;
                foreach (var ring in skin)
                    inSkin += ring.Length;
                corners += inSkin;
                mostIndices += 6 * Math.Max(0, inSkin - skin[0].Length);
            }
        }

        var vertices = new MeshVertex[corners];
        var indices = ArrayPool<int>.Shared.Rent(mostIndices);
        var (made, kept) = (0, 0);
        foreach (var (part, skin) in skins)
        {
            var (glow, outline) = (part.glow ? 1 : 0, part.outline ?? !part.glow ? 1 : 0);
            var color = PackedColor.Straight(part.color);
            var first = made;
            foreach (var ring in skin)
            {
                foreach (var point in ring)
                    vertices[made++] = new MeshVertex(point.Position, point.Normal, color, glow, outline);
            }
            Stitch(first, skin[0].Length);
        }
        var result = (vertices, indices.AsSpan(0, kept).ToArray());
        ArrayPool<int>.Shared.Return(indices);
        return result;

        void Stitch(int first, int perRing)
        {
            for (var here = first; here < made - perRing; here++)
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
            {
                indices[kept++] = a;
                indices[kept++] = b;
                indices[kept++] = c;
            }
        }
    }
}
