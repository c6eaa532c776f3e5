namespace Vexlane.Game.Bullets;

/// <summary>A growth factor, kept as the factor of one step.</summary>
public struct UnitChangeableRatePerUnitTime
{
    public float value;

    public UnitChangeableRatePerUnitTime(float x, float timeUnit) => Set(x, timeUnit);

    public void Set(float x, float timeUnit) => value = MathF.Pow(x, 1 / timeUnit);

    public readonly float Get(float timeUnit) => MathF.Pow(value, timeUnit);
}
