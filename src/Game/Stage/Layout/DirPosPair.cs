namespace Vexlane.Game.Stage;

/// <summary>A place that the next room could take, on one side of the room before it.</summary>
public sealed class DirPosPair(DoorDirection dir, Vector2 pos, Rect aisleRect)
{
    public DoorDirection dir = dir;
    public Vector2 pos = pos;
    public Rect aisleRect = aisleRect;
}
