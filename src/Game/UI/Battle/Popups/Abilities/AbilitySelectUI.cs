namespace Vexlane;

/// <summary>A marker without behaviour; the choice itself is <see cref="LevelUpAbilitySelectUI"/>.</summary>
public sealed class AbilitySelectUI : Component;
