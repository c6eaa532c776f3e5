namespace Vexlane.Game.Stage;

/// <summary>A node of the path finder's search.</summary>
/// <param name="position">On the ground.</param>
/// <param name="parent">Null for the follower's own place.</param>
/// <param name="g">The length of the way here.</param>
/// <param name="h">The straight distance to the target.</param>
public sealed class PathPoint(Vector2 position, PathPoint? parent, float g, float h)
{
    public readonly Vector2 position = position;
    public readonly PathPoint? parent = parent;
    public readonly float g = g;
    public readonly float h = h;
}
