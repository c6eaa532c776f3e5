namespace Vexlane.Engine;

/// <summary>A finished corner: logical pixels and distance, a place on a texture page, and a premultiplied colour.</summary>
public readonly record struct ScreenVertex(Vector3 Position, Vector2 Uv, PackedColor Color);
