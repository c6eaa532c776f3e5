namespace Vexlane.Game.Stage;

/// <summary>The unit in which door slots and aisles are counted.</summary>
public static class WallUnit
{
    public const float X = 80;

    /// <summary>Not the depth of a floor tile, from which it differs slightly.</summary>
    public const float Z = 113.1368f;

    public static Vector2 Size => new(X, Z);

    /// <summary>The ground vector of length 1 that leaves a room through this wall.</summary>
    public static Vector2 Outward(this DoorDirection direction) =>
        direction switch
        {
            DoorDirection.Up => new Vector2(0, 1),
            DoorDirection.Down => -new Vector2(0, 1),
            DoorDirection.Left => -Vector2.UnitX,
            DoorDirection.Right => Vector2.UnitX,
            _ => Vector2.Zero,
        };

    /// <summary>The axis on which a door's place in this wall is measured.</summary>
    public static Vector2 Along(this DoorDirection direction) =>
        direction.IsUpOrDown() ? Vector2.UnitX : new Vector2(0, 1);

    public static bool IsUpOrDown(this DoorDirection direction) => direction is DoorDirection.Up or DoorDirection.Down;

    public static float DoorLength(this DoorDirection direction) => direction.IsUpOrDown() ? X : Z;

    /// <summary>The ground covered by an aisle of so many units behind a door of this wall.</summary>
    public static Vector2 AisleSize(this DoorDirection direction, int units) =>
        direction.IsUpOrDown() ? new(X, units * Z) : new(units * X, Z);
}
