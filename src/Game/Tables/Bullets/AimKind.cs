namespace Vexlane.Game.Tables;

/// <summary>The values of the bullet-pattern table's fixed angle column: how the angle value meets the aim.</summary>
public static class AimKind
{
    /// <summary>The pattern fires along the aim.</summary>
    public const int Aimed = 0;

    /// <summary>The pattern fires at the angle value, whatever the aim.</summary>
    public const int Fixed = 1;

    /// <summary>The angle value turns the aim.</summary>
    public const int Offset = 2;
}
