namespace Vexlane.Game.Enemies;

/// <summary>Carries a spawn record in a scene.</summary>
public sealed class _EnemySetData : Behaviour
{
    public EnemySetData? data;
}
