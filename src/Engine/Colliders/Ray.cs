namespace Vexlane.Engine;

/// <summary>A half line in the world; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; } = Direction.Normalized();

    public Vector3 At(float distance) => Origin + Direction * distance;
}
