namespace Vexlane.Engine;

/// <summary>A sprite made ready for drawing at some size. It is good for the current frame only.</summary>
public readonly record struct Brush(TexturePage Page, Vector2 UvOrigin, Vector2 UvSize);
