namespace Vexlane.Engine;

/// <summary>A box in its object's own space that rays and the pointer can hit. It may be flat.</summary>
public sealed class BoxCollider : Component
{
    static readonly List<BoxCollider> active = [];

    public Vector3 center;
    public Vector3 size = Vector3.One;

    /// <summary>Those that are active and enabled, in the order of enabling.</summary>
    public static IReadOnlyList<BoxCollider> Active => active;

    public Bounds Bounds => new Bounds(center, size).Transformed(Transform.LocalToWorld);

    /// <summary>A ray that starts inside the box hits it at distance 0.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
            return false;

        var origin = Vector3.Transform(ray.Origin, toLocal) - center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var half = Vector3.Abs(size) / 2;
        var (enter, leave) = (0f, maxDistance);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half[axis])
                    return false;
                continue;
            }

            var low = (-half[axis] - origin[axis]) / direction[axis];
            var high = (half[axis] - origin[axis]) / direction[axis];
            enter = MathF.Max(enter, MathF.Min(low, high));
            leave = MathF.Min(leave, MathF.Max(low, high));
        }

        if (enter > leave)
            return false;

        hit = new RayHit(this, ray.At(enter), enter);
        return true;
    }

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable() => active.Remove(this);
}
