namespace Vexlane.Engine;

/// <summary>
/// A corner of a mesh. Its colour is kept in the four bytes that the graphics card takes: the figures of all the
/// game's templates keep some quarter of a million corners.
/// </summary>
/// <param name="Glow">From 0 for a shaded surface to 1 for one that shows its plain colour in any light.</param>
/// <param name="Outline">A factor on the renderer's outline width; 0 leaves this part without ink.</param>
public readonly record struct MeshVertex(
    Vector3 Position,
    Vector3 Normal,
    PackedColor Color,
    float Glow = 0,
    float Outline = 1
);
