namespace Vexlane.Game.DevTools;

/// <summary>An invisible wall of the older stage format: its ground position and its size.</summary>
public sealed class WallSetData(float x, float z, float width, float height, float depth)
{
    public Vector2 position = new(x, z);
    public Vector3 size = new(width, height, depth);
}
