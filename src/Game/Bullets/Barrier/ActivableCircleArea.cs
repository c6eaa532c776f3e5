namespace Vexlane.Game.Bullets;

/// <summary>A circle on the ground around a transform, which can be switched off. The rim counts as inside.</summary>
public sealed class ActivableCircleArea
{
    public Transform? parent { get; set; }
    public bool IsActived { get; set; }
    public float Radius { get; set; }

    public Vector2 BiasPosition => parent == null ? Vector2.Zero : parent.Position.XZ();

    public static ActivableCircleArea MakeUnactivedFromTransformAndRadius(Transform parent, float radius) =>
        new() { parent = parent, Radius = radius };

    public bool CheckContainPointIgnoreActive(Vector2 point) =>
        Vector2.DistanceSquared(point, BiasPosition) <= Radius * Radius;

    public bool CheckContainPoint(Vector2 point) => IsActived && CheckContainPointIgnoreActive(point);

    public bool CheckContainTransform(Transform other) => CheckContainPoint(other.Position.XZ());
}
