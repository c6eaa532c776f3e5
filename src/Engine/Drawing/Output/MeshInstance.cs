namespace Vexlane.Engine;

/// <summary>A mesh with its matrix to logical pixels and distance, and the matrix that turns its normals to the camera.</summary>
public readonly record struct MeshInstance(
    Mesh Mesh,
    Matrix4x4 ToScreen,
    Matrix4x4 NormalsToView,
    Color Tint,
    Color Flash,
    float Outline,
    Blend Blend
);
