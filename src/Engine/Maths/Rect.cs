namespace Vexlane.Engine;

/// <summary>A rectangle by its lowest corner and size, written in data as [x, y, width, height].</summary>
public record struct Rect(float X, float Y, float Width, float Height) : IFromData<Rect>
{
    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y) { }

    public readonly float XMin => X;

    public readonly float YMin => Y;

    public readonly float XMax => X + Width;

    public readonly float YMax => Y + Height;

    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => new(XMax, YMax);

    public readonly Vector2 Size => new(Width, Height);

    public Vector2 Center
    {
        readonly get => new(X + Width / 2, Y + Height / 2);
        set => (X, Y) = (value.X - Width / 2, value.Y - Height / 2);
    }

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public static Rect FromData(DataNode node)
    {
        var v = node.As<Vector4>();
        return new Rect(v.X, v.Y, v.Z, v.W);
    }

    /// <summary>The low edges are inside and the high edges outside.</summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    /// <summary>Touching edges do not overlap.</summary>
    public readonly bool Overlaps(Rect other) => other.XMax > X && other.X < XMax && other.YMax > Y && other.Y < YMax;

    /// <summary>Empty, never negative, where the two do not overlap.</summary>
    public readonly Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return FromMinMax(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The smallest rectangle around both.</summary>
    public readonly Rect Union(Rect other) => FromMinMax(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public override readonly string ToString() => $"({X}, {Y}, {Width}, {Height})";
}
