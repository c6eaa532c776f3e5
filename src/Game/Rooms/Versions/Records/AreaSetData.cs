namespace Vexlane.Game.Rooms;

/// <summary>An older layout's area: its full size and its centre.</summary>
public abstract class AreaSetData
{
    public Vector2 size;
    public Vector2 position;
}
