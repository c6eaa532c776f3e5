namespace Vexlane.Engine;

/// <summary>A corner of a quad. Its uv runs from (0, 0) at the sprite's bottom left to (1, 1) at the top right.</summary>
public readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color Color);
