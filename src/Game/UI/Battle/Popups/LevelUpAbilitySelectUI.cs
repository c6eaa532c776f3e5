namespace Vexlane;

/// <summary>The choice of an ability at a level-up.</summary>
public sealed class LevelUpAbilitySelectUI : Behaviour
{
    public bool IsPlay => IsActiveAndEnabled;
}
