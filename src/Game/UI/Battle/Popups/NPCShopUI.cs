namespace Vexlane;

/// <summary>A merchant's shop.</summary>
public sealed class NPCShopUI : Behaviour;
