namespace Vexlane.Desktop;

/// <summary>A mesh on the graphics card, followed by an inside-out copy that the shader swells into its outline.</summary>
sealed class InkedMesh
{
    readonly Geometry<Corner> geometry;
    readonly int surfaceIndices;
    readonly int allIndices;

    /// <summary>Copies a shape worked out by <see cref="Prepare"/> to the graphics card.</summary>
    public InkedMesh(Shape shape)
    {
        (surfaceIndices, allIndices) = (shape.SurfaceIndices, shape.AllIndices);
        geometry = new(shape.Corners, shape.Indices, changes: false, 3, 3, 2);
        Opaque = shape.Corners.All(corner => corner.Color.A == byte.MaxValue);
    }

    /// <summary>Whether every corner hides what lies behind it.</summary>
    public bool Opaque { get; }

    /// <summary>Works out the corners and triangles of a mesh and its outline; this may run on any thread.</summary>
    public static Shape Prepare(Mesh mesh)
    {
        var source = mesh.Vertices;

        // Faces that meet at a hard edge must swell the same way, or the outline tears there.
        var outward = new Dictionary<Vector3, Vector3>();
        foreach (var (place, normal) in source.Select(v => (Welded(v.Position), Welded(v.Normal))).Distinct())
            outward[place] = outward.GetValueOrDefault(place) + normal;

        Corner[] corners =
        [
            .. source.Select(v => new Corner(v.Position, v.Normal, v.Glow, -1, v.Color)),
            .. source.Select(v => new Corner(v.Position, outward[Welded(v.Position)], 0, v.Outline, v.Color)),
        ];

        List<ushort> surface = [];
        List<ushort> hull = [];
        for (var i = 0; i + 2 < mesh.Indices.Count; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            var face = Vector3.Cross(source[b].Position - source[a].Position, source[c].Position - source[a].Position);
            if (face == Vector3.Zero)
                continue;

            // The card takes a triangle as facing us when it runs anticlockwise on screen.
            if (Vector3.Dot(face, source[a].Normal + source[b].Normal + source[c].Normal) > 0)
                (b, c) = (c, b);
            surface.AddRange([(ushort)a, (ushort)b, (ushort)c]);
            if (source[a].Outline > 0)
                hull.AddRange([(ushort)(a + source.Count), (ushort)(c + source.Count), (ushort)(b + source.Count)]);
        }

        var (welded, indices) = Weld(corners, [.. surface, .. hull]);
        return new(welded, indices, surface.Count, surface.Count + hull.Count);
    }

    /// <summary>What goes to the graphics card: the surface's triangles, and then the outline's.</summary>
    public sealed record Shape(Corner[] Corners, ushort[] Indices, int SurfaceIndices, int AllIndices);

    /// <param name="times">How many placings of it the shader's settings hold.</param>
    public void Draw(bool outlined, int times) => geometry.Draw(0, outlined ? allIndices : surfaceIndices, times);

    /// <summary>
    /// Merges corners that are alike in every way, which the card would otherwise shade once for each, and numbers
    /// them in the order in which the triangles first use them.
    /// </summary>
    static (Corner[], ushort[]) Weld(Corner[] corners, ushort[] indices)
    {
        var numbers = new Dictionary<Corner, ushort>();
        List<Corner> kept = [];
        var renumbered = new ushort[indices.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            var corner = corners[indices[i]];
            if (!numbers.TryGetValue(corner, out var number))
            {
                numbers[corner] = number = (ushort)kept.Count;
                kept.Add(corner);
            }
            renumbered[i] = number;
        }
        return ([.. kept], renumbered);
    }

    static Vector3 Welded(Vector3 v) => Vector3.Round(v * 512);

    /// <summary>A negative swell marks a corner of the surface itself.</summary>
    public readonly record struct Corner(Vector3 Position, Vector3 Normal, float Glow, float Swell, PackedColor Color);
}
