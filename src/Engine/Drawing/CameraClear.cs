namespace Vexlane.Engine;

/// <summary>What a camera wipes before it draws.</summary>
public enum CameraClear
{
    /// <summary>Only depth, so that it draws over the cameras before it.</summary>
    Depth,

    /// <summary>Depth, and the picture to its background colour.</summary>
    Color,
}
