namespace Vexlane.Game.Stage;

/// <summary>A side of a room: up is +z and right is +x.</summary>
public enum DoorDirection
{
    Up,
    Left,
    Right,
    Down,
    None,
}
