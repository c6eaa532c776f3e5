namespace Vexlane.Game.Stage;

/// <summary>A wall of a room. Up is +z and Right is +x.</summary>
public enum DoorDirection
{
    Up,
    Left,
    Right,
    Down,
    None,
}
