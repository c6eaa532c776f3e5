/*
 * Set scales by the length unit over the time unit, and Get undoes it: 100 units a second, at 50
 * steps a second, is kept as 2.
 */
namespace Vexlane.Game.Bullets;

/// <summary>A speed, kept in base units a step.</summary>
public struct UnitChangeableSpeed
{
    public float value;

    public UnitChangeableSpeed(float x, float lengthUnit, float timeUnit) => Set(x, lengthUnit, timeUnit);

    public void Set(float x, float lengthUnit, float timeUnit) => value = x * lengthUnit / timeUnit;

    public readonly float Get(float lengthUnit, float timeUnit) => value * timeUnit / lengthUnit;
}
