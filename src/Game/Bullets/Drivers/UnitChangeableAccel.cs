/*
 * Set scales by the length unit over the square of the time unit, and Get undoes it: 100 units a
 * second squared, at 50 steps a second, is kept as 0.04.
 */
namespace Vexlane.Game.Bullets;

/// <summary>An acceleration, kept in base units a step squared.</summary>
public struct UnitChangeableAccel
{
    public float value;

    public UnitChangeableAccel(float x, float lengthUnit, float timeUnit) => Set(x, lengthUnit, timeUnit);

    public void Set(float x, float lengthUnit, float timeUnit) => value = x * lengthUnit / (timeUnit * timeUnit);

    public readonly float Get(float lengthUnit, float timeUnit) => value * timeUnit * timeUnit / lengthUnit;
}
