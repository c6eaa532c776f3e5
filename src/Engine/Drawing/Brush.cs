namespace Vexlane.Engine;

/// <summary>A sprite made ready for drawing at some size. It is good for the current frame only.</summary>
/// <param name="Outline">Around what the whole picture shows, where the sprite is all of it.</param>
public readonly record struct Brush(TexturePage Page, Vector2 UvOrigin, Vector2 UvSize, Outline? Outline = null);
