namespace Vexlane.Engine;

/// <summary>A camera and the run of draw calls that make its picture.</summary>
public readonly record struct CameraView(Camera Camera, int FirstCall, int CallCount);
