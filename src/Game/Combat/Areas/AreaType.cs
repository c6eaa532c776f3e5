namespace Vexlane.Game.Combat;

/// <summary>The values of <see cref="Area.areaType"/>.</summary>
public static class AreaType
{
    /// <summary>The body of an enemy or a box.</summary>
    public const int Enemy = 1;
    public const int Hero = 2;
    public const int Bullet = 3;

    /// <summary>Blocks walking.</summary>
    public const int Solid = 4;

    /// <summary>Blocks bullets and loot.</summary>
    public const int Wall = 5;
    public const int WallProbe = 7;
    public const int Npc = 9;
    public const int Dodge = 10;
    public const int SupportRobot = 30;
}
