namespace Vexlane.Engine;

/// <summary>The edges of a sprite, in pixels, that keep their size when it is sliced.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top);
