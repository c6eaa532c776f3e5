namespace Vexlane.Game.Combat;

/// <summary>A set of stats by <see cref="StatKey"/>; <see cref="StatAccessors"/> adds a property for each.</summary>
public interface IAbilityData<T>
{
    T this[string key] { get; set; }

    bool Contains(string key);
}
