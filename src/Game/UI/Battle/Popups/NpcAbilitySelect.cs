namespace Vexlane;

/// <summary>An NPC's offer of an ability.</summary>
public sealed class NpcAbilitySelect : Behaviour;
