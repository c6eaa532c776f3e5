namespace Vexlane.Game.Combat;

/// <summary>A value for each abnormal state; <see cref="StatAccessors"/> adds a property for each.</summary>
public interface IAbnormalityData<T>
{
    T this[string key] { get; set; }
}
