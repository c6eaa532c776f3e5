namespace Vexlane.Desktop;

/// <summary>What the painter needs of a camera, taken as the frame was listed.</summary>
public readonly record struct ListedView(
    CameraClear Clear,
    Engine.Color Background,
    Rect PixelRect,
    Projection Projection,
    int FirstCall,
    int CallCount
)
{
    public ListedView(Camera camera, int firstCall, int callCount)
        : this(camera.clear, camera.background, camera.PixelRect, Projection.Of(camera), firstCall, callCount) { }
}
