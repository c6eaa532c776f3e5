namespace Vexlane.Game.Enemies;

/// <summary>Carries a <see cref="LootObjectSetData"/> in a scene.</summary>
public sealed class _LootObjectSetData : Behaviour
{
    public LootObjectSetData data = new();
}
