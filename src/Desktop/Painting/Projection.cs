namespace Vexlane.Desktop;

/// <summary>From the engine's left-handed screen space (pixels, and distance away) to the card's cube from -1 to 1.</summary>
public readonly record struct Projection(Vector4 Scale, Vector4 Offset)
{
    public static Projection Of(Camera camera)
    {
        var range = camera.far - camera.near;
        return new(
            new Vector4(2 / Screen.Size.X, 2 / Screen.Size.Y, 2 / range, 0),
            new Vector4(-1, -1, -(camera.far + camera.near) / range, 0)
        );
    }
}
