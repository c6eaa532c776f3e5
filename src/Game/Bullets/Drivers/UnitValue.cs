namespace Vexlane.Game.Bullets;

/// <summary>How many base units (scene units, radians, fixed steps) make one of each outer unit.</summary>
public static class UnitValue
{
    public const float Rad = 1;
    public const float Degree = Numbers.DegToRad;
    public const float GameSceneLengthUnit = 1;
    public const float FixedFrame = 1;

    public static readonly float Second = 1 / Time.FixedStep;
}
