namespace Vexlane.Engine;

/// <summary>
/// One coloured solid of a limb, upright and centred on <see cref="at"/>. In data its shape names its size: one number,
/// [width, height] or [width, height, depth].
/// </summary>
sealed class Part
{
    const float LeastRound = 0.3f;
    const float PointedTaper = 0.04f;

    static readonly string[] shapes = ["box", "wedge", "sphere", "capsule", "cylinder", "cone", "torus"];

    public Color color = Color.White;

    /// <summary>Unshaded, and without an outline unless it asks for one.</summary>
    public bool glow = false;
    public bool? outline = null;
    public Vector3 at = default;
    public Vector3 turn = default;

    /// <summary>Lays the solid from its place to this point.</summary>
    public Vector3? to = null;

    /// <summary>The radius of its edges.</summary>
    public float? round = null;

    /// <summary>The size of its top as a share of its foot.</summary>
    public Vector2? taper = null;

    /// <summary>Makes a prism.</summary>
    public int? sides = null;

    /// <summary>Adds a copy across x.</summary>
    public bool mirror = false;

    /// <summary>So many copies around y.</summary>
    public int ring = 1;

    string shape = "";
    Vector3 size;

    public static Part Read(DataNode node)
    {
        var part = node.Fill(new Part(), except: shapes);
        if (Array.FindAll(shapes, shape => node[shape] != null) is not [var only])
            throw node.Error($"A part is exactly one of {string.Join(", ", shapes)}.");

        var written = node[only]!;
        part.shape = only;
        part.size =
            written.IsList && written.Items.Count() == 2 && written.As<Vector2>() is var flat
                ? new Vector3(flat.X, flat.Y, flat.X)
                : written.As<Vector3>();
        if (part.to is { } end)
            part.StretchTo(end);
        if (Least(part.size) <= 0 || part.sides < 3 || part.ring < 1)
            throw node.Error("A part needs a size above 0, at least 3 sides and a ring of at least 1.");
        return part;
    }

    /// <summary>The skin of each copy, in the limb's space.</summary>
    /// <param name="coarse">
    /// In units, how far the chords around a simpler skin may stray from the true curve; null for the full skin.
    /// </param>
    public IEnumerable<SurfacePoint[][]> Skins(float? coarse = null)
    {
        var top = Vector2.Max(taper ?? DefaultTaper(), new Vector2(PointedTaper));
        var skin = Skin(coarse);
        Change(skin, point => point.Tapered(top, size.Y));
        var placed = Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn)) * Matrix4x4.CreateTranslation(at);
        for (var copy = 0; copy < ring; copy++)
        {
            var inRing = placed * Matrix4x4.CreateRotationY(MathF.Tau * copy / ring);
            yield return Transformed(skin, inRing);
            if (mirror)
                yield return Transformed(skin, inRing * Matrix4x4.CreateScale(-1, 1, 1));
        }
    }

    static float Least(Vector3 v) => Math.Min(v.X, Math.Min(v.Y, v.Z));

    static SurfacePoint[][] Map(SurfacePoint[][] skin, Converter<SurfacePoint, SurfacePoint> change) =>
        Array.ConvertAll(skin, points => Array.ConvertAll(points, change));

    /// <summary>In place, for a skin just made, whose rings nothing else holds.</summary>
    static void Change(SurfacePoint[][] skin, Func<SurfacePoint, SurfacePoint> change)
    {
        foreach (var ring in skin)
        {
            for (var i = 0; i < ring.Length; i++)
                ring[i] = change(ring[i]);
        }
    }

    // A skin has hundreds of points, each carried by the same matrix: its inverse is worked out once.
    static SurfacePoint[][] Transformed(SurfacePoint[][] skin, Matrix4x4 matrix)
    {
        var normalMatrix = SurfacePoint.NormalMatrix(matrix);
        return Map(skin, point => point.Transformed(matrix, normalMatrix));
    }

    void StretchTo(Vector3 end)
    {
        var span = end - at;
        size.Y = span.Length() + (shape == "capsule" ? size.X : 0);
        at += span / 2;
        turn = new Vector3(MathF.Atan2(span.XZ().Length(), span.Y), MathF.Atan2(span.X, span.Z), 0) * Numbers.RadToDeg;
    }

    Vector2 DefaultTaper() =>
        shape switch
        {
            "cone" => Vector2.Zero,
            "wedge" => Vector2.UnitX,
            _ => Vector2.One,
        };

    SurfacePoint[][] Skin(float? coarse)
    {
        var radius = size.X / 2;
        var around = sides ?? Math.Clamp(6 + 2 * (int)(Math.Max(size.X, size.Z) / 5), 8, 20);

        // A prism keeps its sides, which are its shape.
        if (coarse != null && sides == null)
            around = Solids.SidesAround(Math.Max(size.X, size.Z) / 2, coarse.Value, around);
        var oval = new Vector3(1, 1, size.Z / size.X);
        return shape switch
        {
            "box" => Solids.Box(size, Round(Least(size) / 4)),
            "wedge" => Solids.Box(size, Round(LeastRound)),
            "torus" => Scaled(Solids.Torus(radius, size.Y, around), oval),
            "sphere" => Scaled(Solids.Cylinder(1, 2, 1, around, Math.Max(radius, 2)), size / 2),
            "capsule" => Cylinder(Math.Min(radius, size.Y / 2)),
            _ => Cylinder(Round(Math.Min(1, Least(size) / 6))),
        };

        SurfacePoint[][] Cylinder(float edge) => Scaled(Solids.Cylinder(radius, size.Y, edge, around, edge), oval);

        static SurfacePoint[][] Scaled(SurfacePoint[][] skin, Vector3 by)
        {
            var matrix = Matrix4x4.CreateScale(by);
            var normalMatrix = SurfacePoint.NormalMatrix(matrix);
            Change(skin, point => point.Transformed(matrix, normalMatrix));
            return skin;
        }
    }

    float Round(float usual) => Math.Min(Math.Max(round ?? usual, LeastRound), Least(size) / 2);
}
