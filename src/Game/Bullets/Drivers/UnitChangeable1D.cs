namespace Vexlane.Game.Bullets;

/// <summary>A length, angle or time, kept in base units.</summary>
public struct UnitChangeable1D
{
    public float value;

    public UnitChangeable1D(float x, float unit) => Set(x, unit);

    public void Set(float x, float unit) => value = x * unit;

    public readonly float Get(float unit) => value / unit;
}
